using BrelmotGame.Events;

namespace BrelmotGame.Death.NextLife;

/// <summary>The last question before a planned life begins.</summary>
public static class NewLifeDialogs
{
    /// <summary>After a death: go on as a descendant, or start afresh.</summary>
    public static void ContinueOrNewLife(TalentValue talents)
    {
        var heirs = Heirs.Successors(Life.Instance.Self);
        var dialog = Ask(
            T("新人生"),
            heirs.Count > 0 ? T("你可以选择继承下列角色或者开始新的一生") : T("你确定要开始新人生吗？")
        );
        if (heirs.Count > 0)
        {
            var choice = PersonChoice.Grid(heirs);
            dialog
                .Widget(PersonChoice.Scrolling(choice))
                .AdOption(T("继承"), () => Start(talents, choice.HasChoice ? choice.Chosen[0] : heirs[0]));
        }
        dialog.AdOption(T("开始新人生"), () => Start(talents)).Option(T("我再想想"));
    }

    /// <summary>From the menu, whether the player lives or not.</summary>
    public static void ConfirmNewLife(TalentValue talents) =>
        Ask(T("开始新人生"), T("你确定要开始新人生吗？"))
            .AdOption(T("确定"), () => Start(talents))
            .Option(T("我再想想"));

    private static Question Ask(string title, string text) =>
        Notice.Ask(DialogStyle.General, title, text, AnimType.Scale).WithHeader(T("提 示"));

    private static void Start(TalentValue talents, Person? heir = null)
    {
        PanelControl.HideAllPanel();
        Game.StartNewLife.NextLife(talents, heir);
    }
}
