/*
 * Raises a child's wish to marry once the child is an adult and has reached the trigger age drawn
 * in For. Show decides whether there is a beloved, then either asks at once, when player and child
 * share a city, or sends a letter and queues a RequestForMarriageLater. The two static MarriageFor
 * methods open the actual questions, and the later event uses them too.
 */
using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Children;

/// <summary>A grown child of the player asks to marry, in person or by letter.</summary>
[Saved]
public sealed class RequestForMarriage(int triggerAge, int personId, bool isHaveSomeone) : FamilyEvent
{
    private const int LatestAge = 25;
    private const int InLovePercent = 30;

    /// <summary>The child's age, not the player's.</summary>
    public int TriggerAge { get; set; } = triggerAge;
    public int PersonId { get; set; } = personId;

    /// <summary>The child already loves someone.</summary>
    public bool IsHaveSomeone { get; set; } = isHaveSomeone;

    protected override bool HasLapsed => ChildMatch.IsPastMatching(Child);

    private Person? Child => Life.FindPerson(PersonId);

    /// <summary>
    /// Draws the age from AdultAge to 25, both included, and settles now whether the child will be
    /// in love, with a chance of 30. The beloved is made only in Show.
    /// </summary>
    public static RequestForMarriage For(Person child) =>
        new(GetRandomInclusive(Person.AdultAge, LatestAge), child.Id, Probability(InLovePercent));

    public static void MarriageForSomeone(Person findPerson, Person lover) =>
        ChildMatch.Present(
            findPerson,
            lover,
            Source("你的{0}今天突然找你，说其与{1}已私定终身，希望你能同意他们的婚事")
        );

    /// <param name="isActive">The player raised it, so the child has a say in the match.</param>
    public static void MarriageForOthers(Person findPerson, bool isActive) =>
        new MatchOffered(findPerson, isActive).Ask();

    /// <summary>
    /// Uses at least, not exactly, so a child already past the trigger age still qualifies.
    /// </summary>
    public override bool Conditions() => Child is { IsAdult: true } child && child.Age >= TriggerAge;

    public override void Show()
    {
        if (Child is not { } child)
            return;

        child.MatchmakingNumber++;
        // Made before the city test because both the letter and the meeting need the beloved.
        var beloved = IsHaveSomeone ? ChildMatch.MakeBeloved(child) : null;
        if (!GameUtility.IsInSameCity(child))
            Write(child, beloved);
        else if (beloved is null)
            MarriageForOthers(child, isActive: false);
        else
            MarriageForSomeone(child, beloved);
    }

    /// <summary>
    /// The letter replaces the question for now, and the queued event asks it later.
    /// </summary>
    private static void Write(Person child, Person? beloved)
    {
        var province = Kinfolk.ProvinceOf(child.NowStayAreaData);
        var text = beloved is null
            ? T(
                "想来你的{0}已经年事不小，应当成家立业了。此乃大事，当由父母亲自决定，还望你尽早回到{1}省安排此事。",
                child.KinAndNameInSentence(),
                province
            )
            : T(
                "日安，近日孩儿有一事相禀。实不相瞒，孩儿与{0}相悦已久，望能得您应允与其成亲，还望您早日前来{1}省，当面一见，主持姻缘。",
                beloved.Name,
                province
            );
        var letter = GameUtility.NewLetter(child, LetterType.MarriageOfChildren, text);
        // With no beloved the text speaks about the child, so the sender becomes a clan elder with
        // the player's surname.
        if (beloved is null)
            letter.Sender = T("族老 {0}{1}", Player.LastName, Kinfolk.Names.GetRandomMaleFirstName());
        // Passes on only the beloved's names, not the person; null names mean that there is
        // nobody.
        Life.RunningBusinessEventInfo.Add(new RequestForMarriageLater(child.Id, beloved?.LastName, beloved?.FirstName));
    }
}
