using BrelmotGame.Events;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.Temple;

/// <summary>The temple has no screen: a visit is a chain of dialogs, which starts here.</summary>
public static class TempleVisit
{
    private const float SceneHeight = 300;

    internal static TempleDatabase Content => DataBase.GetDatabase<TempleDatabase>();
    internal static Person Player => Life.Instance.Self;
    internal static YearData Year => Life.Instance.YearData;

    public static void ShowTemple() => Entrances.Admit("Temple", Player.IsBeBuddhist ? ShowMonksMenu : ShowLaymansMenu);

    internal static DialogObj Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Activity, title, text).SetActivityType(ActivitiesType.Temple);

    internal static DialogObj Tell(string title, string text) =>
        Notice.Tell(DialogStyle.Activity, title, text).SetActivityType(ActivitiesType.Temple);

    internal static void TellAndRecord(string title, string text)
    {
        Tell(title, text);
        Notice.Record(text);
    }

    internal static Shortfall ShortOfMoney(string title, string? text = null) =>
        Shortfall.At(ActivitiesType.Temple, title, text);

    internal static DialogObj WithScene(this DialogObj dialog, Sprite scene) =>
        dialog.AddWidgetAfterTitle(new Picture(scene) { Height = SceneHeight });

    private static void ShowMonksMenu() =>
        Ask(T("寺庙"), T("在寺庙中做什么好呢？"))
            .WithScene("Temple/Gate")
            .AddOption(T("参拜"), Worship.Enter)
            .AddOption(T("修行"), Abbot.Practise)
            .AddOption(T("还俗"), Abbot.OfferToLeave)
            .AddOption(T("我再想想"));

    private static void ShowLaymansMenu() =>
        Ask(T("寺庙"), T("沙弥问施主欲来本寺庙作何？"))
            .WithScene("Temple/Gate")
            .AddOption(T("参拜"), Worship.Enter)
            .AddOption(T("立往生莲位"), Tablets.ShowList)
            .AddOption(T("求签"), FortuneSticks.AskQuestion)
            .AddOption(T("捐香火钱"), Offering.ShowMenu)
            .AddOption(T("找住持聊天"), Abbot.OfferTalk)
            .AddOption(T("我再想想"));
}
