/*
 * Offers a lobby guest up to three meals, asks the player to confirm the price, then charges for
 * it and tells how it went. Offer leads to Confirm and Confirm to Serve, with the same liking and
 * price passed along, so the amount confirmed is the amount charged.
 */
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>Standing a guest of the lobby a meal.</summary>
public static class GuestBanquet
{
    public static void Offer(InnManData guest)
    {
        var menu = Ask(
            T("宴请"),
            guest.InnMan.IsAnimal
                ? T("请问你要请{0}吃什么东西？", guest.Pronoun)
                : T("请问你要请{0}吃什么酒席？", guest.Pronoun)
        );
        var likings = Utility.Random.Shuffled(guest.InnMan.BanquetId);
        foreach (var liking in likings.Take(Suggestions))
        {
            // Take has already run, so a liking without a matching banquet leaves one option fewer
            // and is not replaced. InnCheck requires each type to exist.
            if (Content.FindBanquet(liking.BanquetType) is not { } banquet)
                continue;
            var price = banquet.Cost.Random();
            menu.Option(banquet.Name.GetRandom(), () => Confirm(guest, liking, price));
        }

        menu.Option(T("我再想想"));
    }

    public static void Serve(InnManData guest, LoveBanquet liking, long price)
    {
        var player = Life.Instance.Self;
        // Returns to the main screen before charging, so this happens even when the player cannot
        // pay.
        PanelControl.ReturnMain();
        var shortfall = ShortOfMoney(T("宴请"), T("你所带银两付不起这桌宴席，人家拂袖而去")) with { Recorded = true };
        if (!player.Purse.TryCharge(price, shortfall))
            return;
        // The guest's LoveLevel picks the text: 24 is dislike, 25 to 49 no progress, 50 to 74 a
        // pleasant talk, and 75 or more the warmest.
        TellAndRecord(
            T("宴请"),
            liking.LoveLevel switch
            {
                < 25 => T("你能感受到{0}并不喜欢这场宴席", guest.Pronoun),
                < 50 => T("你宴请了{0}，并无更多进展", guest.InSentence),
                < 75 => T("你宴请了{0}，席间相谈甚欢", guest.InSentence),
                _ => T("{0}非常喜欢这场宴席，席间相谈甚欢，并指点了你一二", guest.Pronoun),
            }
        );
        // The results apply only at the year's first meal for a guest of this name; later meals
        // cost money and show the same texts without them.
        if (Year.IsFirstDoSomething(YearKeys.Eating(guest.Person.Name)))
            player.MyInfluence.Apply(liking.Results);
    }

    private static void Confirm(InnManData guest, LoveBanquet liking, long price) =>
        Notice.Put(
            Question
                .Confirm(
                    DialogStyle.Activity,
                    T("宴请"),
                    T("此宴席需要{0}，确定要宴请吗？", GameUtility.GetMoneyDesc(price)),
                    () => Serve(guest, liking, price)
                )
                .WithIcon(ActivitiesType.Inn)
        );
}
