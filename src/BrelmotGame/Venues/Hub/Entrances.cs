/*
 * Tests the player's age, faith, office, money or city before a venue opens, then runs the
 * caller's enter or shows a notice instead. PleasureHouse, GamblingHouse and Party go in through
 * Admit, which counts the visit first, while Adoption calls enter directly and counts nothing
 * here. An official is not refused but asked by WarnOfficial, and goes on only by insisting.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Venues.Hub;

/// <summary>Who is let into a venue. Each runs <c>enter</c> for a player who is, and tells any other why not.</summary>
public static class Entrances
{
    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// The order decides which reason is shown: a Buddhist minor is turned away for age. Both
    /// refusals are final, while an official is merely warned, and only when R18 is set; otherwise
    /// he goes straight in.
    /// </summary>
    public static void PleasureHouse(Action enter)
    {
        var title = T("瓦舍");
        if (!Player.IsAdult)
            RefuseMinor();
        else if (Player.IsBeBuddhist)
            Notice.Tell(
                DialogStyle.Whorehouse,
                title,
                T("此间看似繁花似锦莺歌燕舞，实为噬心魔窟，内里皆是红粉骷髅。出家人应当清心寡欲，不近女色")
            );
        else if (BuildConfiguration.Instance.R18 && Player.IsBeOfficial)
            WarnOfficial(
                DialogStyle.Whorehouse,
                title,
                T("朝廷律法规定，官员不得出入风月场所，是否要执意进入？"),
                GoIn
            );
        else
            GoIn();

        void GoIn() => Admit("Whorehouse", enter);
    }

    public static void GamblingHouse(Action enter)
    {
        if (Player.IsBeOfficial)
            WarnOfficial(
                DialogStyle.Gambling,
                T("博坊"),
                T("朝廷律法规定，官员不得进入博坊，是否要执意进入？"),
                ShowPurse
            );
        else
            ShowPurse();

        // Runs with or without the official's warning, so an official who insists must still have
        // money to play.
        void ShowPurse()
        {
            if (Player.Purse.Holds(1))
            {
                Admit("GamblingHouse", enter);
                return;
            }
            // Reached only when the purse does not hold 1. A balance of exactly 0 is called
            // penniless, and any other, such as -50, is called debt.
            var plight = Player.Money.Value == 0 ? T("身无分文") : T("负债累累");
            Notice.Tell(
                DialogStyle.Gambling,
                T("博坊"),
                T("博坊的人员看你{0}，想你并无钱财可赌，遂将你赶了出去。", plight)
            );
        }
    }

    public static void Party(Action enter)
    {
        if (Player.IsInSelfCity)
            Admit("Party", enter);
        else
            Tell(ActivitiesType.Party, T("会友"), T("你在此处并无门路找到合适的宴会。"));
    }

    public static void Adoption(Action enter)
    {
        // A stranger to the city is turned away before AdoptionRules is asked, so its reasons are
        // heard only at home.
        if (!Player.IsInSelfCity)
            Tell(ActivitiesType.Adopt, T("善堂"), T("此处的嬷嬷见你面生，便拒绝了你的要求。"));
        else if (AdoptionRules.Refusal(Life.Instance) is { } refusal)
            Tell(ActivitiesType.Adopt, T("领养"), refusal);
        else
            enter();
    }

    internal static void RefuseMinor() => Tell(ActivitiesType.Inn, T("瓦舍"), T("未成年不能进入，还是请回吧。"));

    internal static void Tell(ActivitiesType venue, string title, string text) =>
        Notice.Tell(DialogStyle.Activity, title, text).WithIcon(venue);

    /// <summary>Counts the visit on the life's usage counters, and goes in.</summary>
    public static void Admit(string venue, Action enter)
    {
        Life.Instance.AnalyticsData.Event(AnalyticsData.PlayEvent, venue);
        enter();
    }

    private static void WarnOfficial(DialogStyle style, string title, string text, Action goOn) =>
        Notice.Ask(style, title, text).Option(T("我就要去"), goOn).Option(T("为官要正直，我就不去了"));
}
