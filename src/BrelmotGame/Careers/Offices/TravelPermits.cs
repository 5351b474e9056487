/*
 * Sells and renews travel permits at a fixed fee. GetTravelPermit looks in the backpack and offers
 * Issue when there is none, Renew when the one held has under five years, and neither when it has
 * five or more. Both check the purse before they change anything and set the term to YearsGranted.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Careers.Offices;

/// <summary>Issuing and renewing the paper that lets a person through a city gate.</summary>
public static class TravelPermits
{
    /// <summary>
    /// The dialogs spell this out as fifty taels, and Years as five years, so text and constants
    /// must change together.
    /// </summary>
    private const int Fee = 50_000;
    private const int Years = 5;

    private static Person Player => Life.Instance.Self;
    private static string Title => T("办理路引");
    private static int YearsGranted => Years + Life.Instance.TalentValue.TravelPermitTime;

    public static void GetTravelPermit()
    {
        var held = Player.Backpack.AllSlots.FirstOrDefault(slot => slot.ItemData.Id == ItemIds.TravelPermit);
        // A missing slot and item data of another type both fail the pattern, so either counts as
        // having no permit.
        if (held?.ItemData is not MissionData permit)
        {
            Notice
                .Ask(
                    DialogStyle.Official,
                    Title,
                    T(
                        "主簿问你是否要此处办理你的路引，路引可为你证明身份，让你往来城镇之间。\n办理路引需要花费五十两银子"
                    )
                )
                .Option(T("办理"), Issue)
                .Option(T("我再想想"));
        }
        else if (permit.UsageTime < Years)
        {
            Notice
                .Ask(DialogStyle.Official, Title, T("是否要将路引的期限延期到五年？\n办理路引需要五十两银子"))
                .Option(T("确定"), () => Renew(permit))
                .Option(T("我再想想"));
        }
        else
        {
            Tell(T("你的路引期限是满的，不需要重新办理"));
        }
    }

    private static void Issue()
    {
        if (!CanPay())
            return;

        var permit = (MissionData)
            DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Equipment, ItemIds.TravelPermit)!.CreateItemData()!;
        // Tested before the charge, so a full backpack costs nothing.
        if (Player.Backpack.IsFull(permit, 1))
        {
            Tell(T("你查看了背包，发现并无空余可放置路引，还是整理了背包再来吧。"));
            return;
        }
        Player.Purse.Charge(Fee);
        permit.UsageTime = YearsGranted;
        Player.Backpack.AddItem(permit, 1);
        Tell(T("主簿为你准备了一份路引，路引仅可使用五年，望你妥善保管。"));
    }

    private static void Renew(MissionData permit)
    {
        if (!CanPay())
            return;
        Player.Purse.Charge(Fee);
        // The term is set, not added to: with no talent bonus, a permit with 3 years goes to 5,
        // not 8.
        permit.UsageTime = YearsGranted;
        permit.IsBeOverdue = false;
        Tell(T("主簿为你更新了路引的年限。"));
    }

    private static bool CanPay()
    {
        return Player.Purse.Check(Fee, new(Title));
    }

    private static void Tell(string text) => Notice.Tell(DialogStyle.Official, Title, text);
}
