/*
 * Builds two dialogs about a person on the same titled base: a profile of facts, stats and
 * talents, and a bill of yearly income and expenses. Both read the person's state as it is when
 * they open, so a dialog already up does not follow later changes. Lines that would have nothing
 * to tell are left out, and an empty bill says why instead.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Shell;

/// <summary>What the main screen tells about the player.</summary>
public static class PlayerDialogs
{
    public static void ShowProfile(Life life)
    {
        var player = life.Self;
        var dialog = Tapped(Markup.Escape(player.Name)).SetHeader(T("资料"));
        if (!string.IsNullOrEmpty(player.StyleName))
            dialog.AddText(T("<size=36>字</size> {0}", Markup.Escape(player.StyleName)));
        dialog
            .AddText(T("<size=36>性别</size> {0}", player.Gender == Gender.Male ? T("男") : T("女")))
            .AddText(T("<size=36>年龄</size> {0}岁", player.Age))
            .AddText(T("<size=36>生于</size> {0}", player.ProvinceName))
            .AddText(T("<size=36>当前位于</size> {0}省", Places.StayProvince.Name));
        // A dead player's job is not listed. The job data is taken as present whenever HasJob is
        // true.
        if (player.CareerPath.HasJob() && player.LifeStatus != LifeStatus.Death)
            dialog.AddText(T("<size=36>职业</size> {0}", player.CareerPath.CurrentJobData!.Name));
        dialog.AddText(T("<size=36>名望</size> {0}", player.GetFameDescribe()));

        foreach (var type in StatGrid.Shown)
        {
            // The bar gets the share of the usual maximum, not clamped here. Each type in
            // StatGrid.Shown must have a value on the player, or this line throws.
            var fraction = player.GetValue(type)!.Value / StatGrid.UsualMaximum;
            dialog.AddWidget(new StatBar(GameUtility.GetStatTypeName(type), fraction, labelWidth: Stat.NameWidth));
        }
        AddTalents(dialog, life.TalentValue);
    }

    public static void ShowBill(Person player)
    {
        // Both calls come before the two books are read below, so the bill shows what they leave
        // there.
        player.AnnualExpenses();
        player.IncomeExpenses();
        var dialog = Tapped(T("账单"));
        foreach (var (book, sign) in new[] { (player.IncomeDictionary, '+'), (player.ExpenditureDictionary, '-') })
        {
            // The sign is only part of the label; the amount is passed on as the book holds it.
            // All income comes before any expense.
            foreach (var (label, amount) in book)
                dialog.AddHorizontalMoney(amount, $"<size=36>{T(label)}</size> <size=50>{sign}</size>");
        }
        // No content means that neither book had an entry.
        if (dialog.Content.Count == 0)
            dialog.AddText(T("你暂未当家，故无账单可查"));
    }

    private static void AddTalents(DialogObj dialog, TalentValue talents)
    {
        if (talents.Talent.Count > 0)
            dialog.AddText(T("天赋"));
        foreach (var (id, level) in talents.Talent)
        {
            var talent = DataBase.GetDatabase<TalentDatabase>().FindTalent(id);
            // The level is an index from 0 into the talent's effects: with three effects, levels 0
            // to 2 find one. An unknown talent or a level out of range is passed over without an
            // error.
            if (talent?.TalentEffect.ElementAtOrDefault(level) is { } effect)
                dialog.AddText(T("{0}（{1}）：{2}", talent.Name, GameUtility.GetBigValue(level), effect.Desc));
        }
    }

    private static DialogObj Tapped(string title) =>
        DialogStylePrefab
            .Dialog(DialogType.AnywhereDestroy, DialogStyle.General, AnimType.UpDown)
            .SetTitle(title)
            .AddLast();
}
