using BrelmotGame.Events;
using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>Those who decide the player's marriage: the parents, else an elder brother, else the head of the clan.</summary>
internal static class Elders
{
    private const float UnknownFondness = 50;

    /// <summary>What the player calls them.</summary>
    public static string Address => Player.GetFamilyEldersAppellation().Elder;

    /// <summary>The mean fondness of the parents who live.</summary>
    public static float Fondness => FondnessOf(Player.Parents.Where(parent => !parent.IsDeath));

    public static bool AreBothAtHand =>
        GameUtility.IsInSameCity(Player.Mother) && GameUtility.IsInSameCity(Player.Father);

    private static Person Player => Life.Instance.Self;

    public static float FondnessOf(IEnumerable<Person> parents) =>
        parents.Select(parent => parent.Relationship.Value).DefaultIfEmpty(UnknownFondness).Average();

    public static Question Say(string text) => FamilyDialogs.AskAndRecord(T("谈婚论嫁"), text);

    /// <summary>Says it again, with no second line in the history.</summary>
    public static Question SayAgain(string text) => FamilyDialogs.Ask(T("谈婚论嫁"), text);

    /// <summary>They will present a match next year.</summary>
    public static void TakeOver() => Life.Instance.EventInfo.Add(new ArrangeMarriageTwo(Player.Age + 1));

    public static void TakeOverAgainstHerWill()
    {
        TakeOver();
        Player.Mood.Modify(-GetRandomInclusive(25, 45));
    }

    public static void WriteFromBirthplace(string text)
    {
        var writer = Player.GetFamilyEldersPerson()?.Name ?? Player.LastName + Kinfolk.Names.GetRandomMaleFirstName();
        var letter = GameUtility.NewLetter(
            Player.BirthArea.RegionIndex,
            Player.BirthArea.ProvinceIndex,
            LetterType.MarriageOfSelf,
            text
        );
        letter.Sender = $"{Address} {writer}";
    }

    /// <summary>Tells a man what the matchmaker found. The caller adds the way on; null when she found nobody.</summary>
    public static Question? AnnounceBrides(int count, string matchmaker)
    {
        if (count > 0)
            return Say(T("{0}为你找寻了几位门当户对，正适婚配的女子", matchmaker));
        Notice.TellAndRecord(
            DialogStyle.Family,
            T("谈婚论嫁"),
            T("公子太过优秀，{0}找不到与你家室才干相匹配的女子", matchmaker)
        );
        return null;
    }
}
