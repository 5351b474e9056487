/*
 * Holds the chances and consequences of the wedding night, while the bridal chamber panel decides
 * when they apply. A groom who bolts is tested by GroomGetsAway; CatchGroom follows a failure and
 * Jilt a success. A night seen through to its end goes to Conclude. Their effects fall directly on
 * the player, the spouse and the other persons of the current life.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Wedding;

/// <summary>The two ways a wedding night can end.</summary>
public static class WeddingNight
{
    private const int LeastEscapePercent = 5;

    private static Person Player => Life.Instance.Self;

    /// <summary>The seconds that a custom of the night lasts when the player lets it run by itself.</summary>
    public static int DrawPause() => GetRandomInclusive(3, 4);

    /// <summary>
    /// One percent for each full ten points of Physique, but at least 5: 85 gives 8, and 30 gives 5
    /// instead of 3.
    /// </summary>
    public static bool GroomGetsAway() =>
        Probability(Math.Clamp((int)(Player.Physique.Value / 10), LeastEscapePercent, 100));

    public static void CatchGroom()
    {
        var text = Utility.Text.Format(
            Kinfolk.Patter.BridalChamberRunAwayDescription.GetRandom(),
            Player.GetFamilyEldersAppellation().Signature
        );
        Notice.TellAndRecord(DialogStyle.Love, T("逃跑失败"), text);
        // The loss also lowers the odds of the next attempt, down to the least percentage.
        Player.Physique.Modify(-GetRandomInclusive(3, 5));
    }

    public static void Jilt(Person bride)
    {
        Player.Mood.Modify(50);
        Player.Virtue.Modify(-50);
        Player.Looks.Modify(-25);
        // The bride is not spared if she is among these persons: the loop makes no exception for
        // anyone.
        foreach (var person in Life.Instance.Persons.Values)
            person.Relationship.Modify(-100);
        // The bond is held on both sides, so it has to be removed from each.
        bride.RemoveLover(Player);
        Player.RemoveLover(bride);

        var disgrace = T(
            "但你并不知道，这任性的行为对你家与{0}家造成多大的影响，在这半月里你们两家成了城里最大的笑柄",
            bride.Surname
        );
        Notice
            .TellAndRecord(
                DialogStyle.Love,
                T("逃婚成功"),
                T("你成功的逃了出去，在城外一山洞里躲了半个月。待你觉得无事后便返城了")
            )
            .Text(disgrace);
        // TellAndRecord was given only the first text; the one added to the dialog afterwards
        // needs a record of its own.
        Notice.Record(disgrace);
    }

    public static void Conclude(Person spouse)
    {
        var text = BuildConfiguration.Instance.R18
            ? T(
                "若问新婚当夜红罗帐里，一对璧人是甚情形。有诗咏曰：{0}{1}",
                Verse(Kinfolk.Patter.FemaleAfterBridalChamberDesc, spouse),
                Verse(Kinfolk.Patter.MaleAfterBridalChamberDesc, Player)
            )
            : T("你们度过了美好的一夜");
        Notice.TellAndRecord(DialogStyle.Love, T("圆房"), text).PictureAfterTitle("Marry/Candles");
    }

    /// <summary>
    /// Picks at random among the verses whose condition the subject meets. The count is checked
    /// first so that GetRandom is not asked to draw from an empty list; with no fitting verse, the
    /// text simply has a gap there.
    /// </summary>
    private static string Verse(List<DescriptionByCondition> verses, Person subject) =>
        verses.FindAll(verse => subject.MyCondition.CheckConditions(verse.Condition)) is { Count: > 0 } fitting
            ? fitting.GetRandom().Msg
            : "";
}
