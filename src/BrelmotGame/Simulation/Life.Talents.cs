using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// What talents do to the player.
public sealed partial class Life
{
    public void StatModify(Person person, List<TalentValue.Stat> stats)
    {
        foreach (var change in stats)
        {
            foreach (var stat in person.GetValues(change.StatType))
                stat.Modify(change.Value);
        }
    }

    /// <summary>Forces stats into or out of ranges; a later entry sees what an earlier one did.</summary>
    public void StatFix(Person person, List<TalentValue.StatFix> statFixes)
    {
        foreach (var fix in statFixes)
        {
            foreach (var stat in person.GetValues(fix.StatType))
            {
                if (Correction(fix, stat.Value) is not { } value)
                    continue;

                stat.Value = value;
                stat.Update();
            }
        }
    }

    /// <summary>A keen eye may find a bonus in a sale. It is paid once the notice of the sale is tapped away.</summary>
    public void ExtraRevenueForSaleCheck(Question told, long value, DialogStyle dialogStyle) =>
        ExtraRevenueForSale(value, dialogStyle, pay => told.OnTap(told.Tapped is { } earlier ? earlier + pay : pay));

    /// <summary>The same, after a sale that a screen's dialog announces.</summary>
    public void ExtraRevenueForSaleCheck(DialogObj soldDialogObj, long value, DialogStyle dialogStyle) =>
        ExtraRevenueForSale(value, dialogStyle, pay => soldDialogObj.CustomAction += pay);

    /// <summary>The same, paid at once.</summary>
    public void ExtraRevenueForSaleCheck(long value, DialogStyle dialogStyle) =>
        ExtraRevenueForSale(value, dialogStyle, afterTap: null);

    private void ExtraRevenueForSale(long value, DialogStyle dialogStyle, Action<Action>? afterTap)
    {
        if (TalentValue.ExtraRevenueForSale == 0 || TalentValue.ExtraRevenueForSale * 100 < GetRandom(100))
            return;

        if (afterTap is null)
            Pay();
        else
            afterTap(Pay);

        void Pay()
        {
            var bonus = (long)MathF.Floor(TalentValue.ExtraRevenueSection.Random() / 100f * value);
            Self.Purse.Receive(bonus);
            Notice
                .Tell(dialogStyle, T("慧眼如炬"), T("你独到的目光发现了潜藏在物品中的特殊价值，本次出售额外"))
                .Money(bonus, T("获得"));
        }
    }

    /// <summary>The value that a stat must take to meet the fix; null when it meets it already.</summary>
    private static int? Correction(TalentValue.StatFix fix, float stat) =>
        (fix.Symbol, fix.Value) switch
        {
            (TalentValue.Symbol.MoreThan, int least) when stat < least => least,
            (TalentValue.Symbol.Equal, int exact) when stat != exact => exact,
            (TalentValue.Symbol.LessThan, int most) when stat > most => most,
            (TalentValue.Symbol.Inside, Utility.Vector2Int range) when !range.IsInRange(stat) => range.Random(),
            (TalentValue.Symbol.Outside, Utility.Vector2Int range) when range.x < stat && stat < range.y => DrawOutside(
                range
            ),
            _ => null,
        };

    private static int DrawOutside(Utility.Vector2Int range)
    {
        var draw = GetRandomInclusive(0, Math.Max(range.x, range.x + 99 - range.y));
        return draw <= range.x ? draw : draw + range.y - range.x;
    }

    private void ApplyStartingTalents()
    {
        Self.Purse.Receive(TalentValue.InitialMoney);
        StatModify(Self, TalentValue.Stats);
        StatFix(Self, TalentValue.StatFixes);
        AdditionalLife = TalentValue.AdditionalLife.Random();
    }
}
