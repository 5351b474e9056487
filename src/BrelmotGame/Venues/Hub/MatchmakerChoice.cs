/*
 * Lets a suitor choose a matchmaker and passes her name and score to the caller's enter. Show
 * refuses Buddhists and strangers to the city, then lists the paid ones, whom Hire charges for,
 * and the famous one, who goes through OfferFamous and SendFor. Both routes end in
 * Entrances.Admit, so the visit is counted under the same key.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Venues.Hub;

/// <summary>The choice among two paid matchmakers and the famous one, who comes for a video.</summary>
public static class MatchmakerChoice
{
    internal const float FamousScore = 1.5f;
    internal const string Counter = "MatchMaker";

    internal static readonly (long Taels, float Score)[] Paid = [(10, 0), (100, 0.75f)];

    private static Person Player => Life.Instance.Self;

    /// <param name="enter">Opens the matchmaker's screen, given her name and what she adds to the suitor's score.</param>
    public static void Show(Action<string, float> enter)
    {
        if (Player.IsBeBuddhist || !Player.IsInSelfCity)
        {
            // A Buddhist away from home is given the reason of faith, not that of being a
            // stranger.
            var refusal = Player.IsBeBuddhist ? T("出家人应当清心寡欲，不近女色") : T("媒婆见你眼生，摆摆手将你赶走了");
            Entrances.Tell(ActivitiesType.Matchmaker, T("说媒"), refusal);
            return;
        }

        var dialog = Ask(T("媒人"), T("你想找哪位媒人替你说媒？"));
        foreach (var (usualTaels, score) in Paid)
        {
            var name = T("{0}媒人", DataBase.GetDatabase<NameDatabase>().GetRandomLastName().Trim());
            // The factor never falls below 1, so a talent value of 0 leaves the usual 10 and 100
            // taels, while 3 makes them 30 and 300. Each option captures its own taels, and Hire
            // receives them converted to coins.
            var taels = usualTaels * Math.Max(1, Life.Instance.TalentValue.HighExpensesTimes);
            dialog.Option(
                T("{0} {1}两", name, taels),
                () => Hire(taels * GameUtility.CoinsPerSilver, () => enter(name, score))
            );
        }
        dialog.AdOption(T("王结缘"), () => OfferFamous(() => enter(T("王结缘"), FamousScore))).Option(T("我再想想"));
    }

    /// <summary>
    /// Nothing is counted or opened unless the charge succeeds.
    /// </summary>
    private static void Hire(long price, Action enter)
    {
        if (Player.Purse.TryCharge(price, Shortfall.At(ActivitiesType.Matchmaker, T("说媒"))))
            Entrances.Admit(Counter, enter);
    }

    /// <summary>
    /// With decline left null, as Show leaves it, the second option has no action of its own.
    /// </summary>
    internal static void OfferFamous(Action enter, Action? decline = null) =>
        Ask(
                T("月老在世"),
                T(
                    "十里八乡最有名的媒人，人称月老在世。一双慧眼一张巧嘴，撮合世间无数男女。是否稍待片刻，差人将她请来？"
                )
            )
            .AdOption(T("快去寻她！"), () => SendFor(enter))
            .Option(T("我再想想"), decline);

    private static void SendFor(Action enter) =>
        SecondChance.Watch(Counter, T("王结缘"), failure: null, () => Entrances.Admit(Counter, enter));

    private static Question Ask(string title, string text) =>
        Notice.Put(Question.Ask(DialogStyle.Activity, title).WithIcon(ActivitiesType.Matchmaker).Text(text));
}
