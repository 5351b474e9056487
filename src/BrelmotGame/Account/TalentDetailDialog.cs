/*
 * Opens a dialog on a talent's present effect and, if it can be raised, adds the next effect, the
 * price and an upgrade option. A successful upgrade opens a second dialog for the new level and
 * then calls back, so that the opener can redraw.
 */
namespace BrelmotGame.Account;

/// <summary>What an owned talent does at its level, and the offer to raise it.</summary>
public static class TalentDetailDialog
{
    public static void Show(ITalent talent, int level, Action upgraded)
    {
        // Keeps the level a valid index: with five levels, 7 becomes 4. The talent must have at
        // least one level, or Clamp throws.
        level = Math.Clamp(level, 0, talent.Levels.Count - 1);
        var dialog = Describe(talent.Name, talent, level);
        if (!talent.CanRaise(level))
        {
            dialog.AddOption(T("确定"));
            return;
        }
        dialog
            .AddText(T("下一级：{0}", talent.Levels[level + 1].Desc))
            .AddHorizontalJade(TalentUpgrade.Cost(level), T("升级消耗"))
            .AddOption(T("升级"), () => Upgrade(talent, level, upgraded))
            .AddOption(T("我再想想"));
    }

    private static void Upgrade(ITalent talent, int level, Action upgraded)
    {
        // TryRaise decides at the moment of the press, so an offer that can no longer be paid for
        // changes nothing and skips the callback.
        if (!talent.TryRaise(level))
        {
            Notice.Tell(DialogStyle.General, T("抱歉"), T("玉佩不足，无法升级"), AnimType.UpDown);
            return;
        }
        Describe(T("升级成功"), talent, level + 1).AddOption(T("确定"));
        upgraded();
    }

    private static DialogObj Describe(string title, ITalent talent, int level) =>
        DialogStylePrefab
            .Dialog(DialogType.OptionDestroy)
            .SetTitle(title)
            .AddWidgetAfterTitle(new TalentCard(talent, level))
            .AddText(T("当前效果：{0}", talent.Levels[level].Desc))
            .AddLast();
}
