/*
 * Opens the temple with a menu for monks or for laymen, whose options lead to Worship, Abbot,
 * Tablets, FortuneSticks and Offering. It also holds the helpers that Tablets and Worship import
 * statically: shortcuts to the content, player and year, and builders that give dialogs the
 * temple's style and icon.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.Temple;

/// <summary>The temple has no screen: a visit is a chain of dialogs, which starts here.</summary>
public static class TempleVisit
{
    private const float SceneHeight = 300;

    internal static TempleDatabase Content => DataBase.GetDatabase<TempleDatabase>();
    /// <summary>
    /// Looked up through Life.Instance at each use, so nothing here holds on to a person once
    /// another life has taken over.
    /// </summary>
    internal static Person Player => Life.Instance.Self;
    internal static YearData Year => Life.Instance.YearData;

    /// <summary>
    /// The menu is chosen by the player's state on entry and handed to Admit as a callback, not
    /// opened here.
    /// </summary>
    public static void ShowTemple() => Entrances.Admit("Temple", Player.IsBeBuddhist ? ShowMonksMenu : ShowLaymansMenu);

    /// <summary>A question of the temple, with its icon, put at once; the caller adds the options.</summary>
    internal static Question Ask(string title, string text) =>
        Notice.Put(Question.Ask(DialogStyle.Activity, title).WithIcon(ActivitiesType.Temple).Text(text));

    internal static Question Tell(string title, string text) =>
        Notice.Put(Question.Tell(DialogStyle.Activity, title).WithIcon(ActivitiesType.Temple).Text(text));

    /// <summary>
    /// For outcomes whose notice and record read the same; where the two differ, as in
    /// Tablets.Announce, Tell and Notice.Record are called separately.
    /// </summary>
    internal static void TellAndRecord(string title, string text)
    {
        Tell(title, text);
        Notice.Record(text);
    }

    internal static Shortfall ShortOfMoney(string title, string? text = null) =>
        Shortfall.At(ActivitiesType.Temple, title, text);

    internal static Question WithScene(this Question question, Sprite scene) =>
        question.WidgetAfterTitle(new Picture(scene) { Height = SceneHeight });

    private static void ShowMonksMenu() =>
        Ask(T("寺庙"), T("在寺庙中做什么好呢？"))
            .WithScene("Temple/Gate")
            .Option(T("参拜"), Worship.Enter)
            .Option(T("修行"), Abbot.Practise)
            .Option(T("还俗"), Abbot.OfferToLeave)
            .Option(T("我再想想"));

    private static void ShowLaymansMenu() =>
        Ask(T("寺庙"), T("沙弥问施主欲来本寺庙作何？"))
            .WithScene("Temple/Gate")
            .Option(T("参拜"), Worship.Enter)
            .Option(T("立往生莲位"), Tablets.ShowList)
            .Option(T("求签"), FortuneSticks.AskQuestion)
            .Option(T("捐香火钱"), Offering.ShowMenu)
            .Option(T("找住持聊天"), Abbot.OfferTalk)
            .Option(T("我再想想"));
}
