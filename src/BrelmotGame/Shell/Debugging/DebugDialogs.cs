/*
 * Opens the testers' dialogs for picking a talent, sending a log, going back to an earlier age and
 * viewing the dialog styles. Each method builds its input widget first and lets the confirming
 * option read it when pressed, so the choice is taken at that moment.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Shell.Debugging;

/// <summary>The dialogs of the <see cref="DebugPanel"/>.</summary>
public static class DebugDialogs
{
    private const float ChooserHeight = 500;

    public static void ChooseTalent()
    {
        // One entry for each level of a talent, counted from 0: a talent with three effects is
        // listed with 0, 1 and 2 after its name. Core talents have a single entry at level 1.
        var talents = DataBase
            .GetDatabase<TalentDatabase>()
            .Tables.SelectMany(t =>
                t.TalentEffect.Select((_, level) => (Name: $"{t.Name}{level}", t.Id, Level: level))
            );
        var stars = DataBase.GetDatabase<CoreTalentDatabase>().Tables.Select(star => (star.Name, star.Id, Level: 1));
        var grid = new ChoiceGrid<(string Name, int Id, int Level)>(
            talents.Concat(stars),
            talent => new CardButton { Theme.Note(talent.Name).Centred().Centered() },
            columns: IsEnglish ? 2 : 3
        );
        Notice
            .Ask(DialogStyle.Family, T("天赋"), T("选择你想要的天赋"), AnimType.Scale)
            .Widget(new ScrollView { grid }.Sized(null, ChooserHeight))
            .Option(T("确定"), Unlock)
            .Option(T("我再想想"));

        void Unlock()
        {
            var (_, id, level) = grid.Chosen.FirstOrDefault();
            SerializableSaveData.Instance.UnlockTalent(id, level);
        }
    }

    public static void SendLog()
    {
        var input = new TextField();
        DialogStylePrefab
            .Dialog(DialogType.CloseDestroy, DialogStyle.General, AnimType.UpDown)
            .SetTitle(T("发送日志"))
            .AddText(T("输入相关内容"))
            .AddWidget(input)
            .AddOption(T("发送"), () => Game.Debugger.SendLog(input.Text))
            .AddLast();
    }

    public static void TimeMachine()
    {
        var ages = Game.BackUp.Ages();
        // Without backups the dropdown would be empty and there would be no age to index, so a
        // plain notice is shown instead.
        if (ages.Count == 0)
        {
            Notice.Tell(DialogStyle.General, T("时光机"), T("此生还没有可以回去的年岁"));
            return;
        }
        // The labels keep the order of the ages, so the chosen index leads back to the bare age.
        // Restore needs that one, for example "12", as it is part of the backup's file name.
        var choice = new Dropdown(ages.ConvertAll(age => T("{0}岁", age)));
        Notice
            .Ask(DialogStyle.General, T("时光机"), T("你想回到几岁呢？"))
            .Widget(choice)
            .Option(T("确定"), () => GoBackTo(ages[choice.Value]))
            .Option(T("我拒绝"));
    }

    public static void ShowEveryStyle()
    {
        foreach (var style in Enum.GetValues<DialogStyle>())
            Notice.Ask(style, T("测试"), T("正文正文正文正文正文正文正文正文正文正文正文")).Option(T("确定"));
    }

    /// <summary>
    /// The life is swapped first, so that the main screen resumes on the restored one, and the
    /// blink covers the screen while the panels are put away. If the backup cannot be read, the
    /// current life stays and the other steps still run.
    /// </summary>
    private static void GoBackTo(string age)
    {
        Game.BackUp.Restore(age);
        Blink.Show();
        MainCanvasPanel.Instance.Resume();
        PanelControl.HideAllPanel();
    }
}
