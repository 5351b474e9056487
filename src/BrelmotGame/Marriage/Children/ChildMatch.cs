/*
 * Settles whom a child of the family marries. Propose handles a matchmaker's candidate and ends in
 * a refusal or in Betroth, which links the pair and queues a ChildMarriage event for a later year.
 * A beloved made by MakeBeloved takes the other path: AskBlessing puts the question, and agreeing
 * calls Wed at once. Betroth and Wed must both set the partner's appellation before calling Link,
 * because Link reads it as the bond for both sides.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Relations.Friendship;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Children;

/// <summary>Betrothing and marrying the player's children and grandchildren.</summary>
public static class ChildMatch
{
    private const int SameGenderPercent = 5;

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>
    /// The other family's refusal is tested first, so the child's own objection is rolled only for
    /// a willing candidate, and only when isActive is true. The chance of objecting falls as the
    /// relationship rises: at 50 it is 75 - 25 = 50, at 100 it is 25.
    /// </summary>
    public static void Propose(Person child, Candidate match, bool isActive)
    {
        if (!match.IsAgree)
            FamilyDialogs.MatchmakerReports(T("{0}家拒绝了你的议亲", match.Person.Surname));
        else if (isActive && Probability((int)(75 - 0.5f * child.Relationship.Value)))
            FamilyDialogs
                .MatchmakerAsks(
                    T("言辞恳切"),
                    T("你的{0}对这桩婚事并不满意，拒绝了你的说亲。", child.KinAndNameInSentence())
                )
                .Option(T("确定"), PanelControl.ReturnMain);
        else
            Betroth(child, match.Person);
    }

    public static void Wed(Person child, Person spouse)
    {
        var isBride = spouse.Gender == Gender.Female;
        // Cases run from nearest kin outwards: the player's own child, then a child of the
        // player's child through the mother, then through the father. With none of these, the
        // spouse keeps the present appellation.
        spouse.Appellation =
            IsPlayers(child) ? (isBride ? Appellation.SonInLaw : Appellation.DaughterInLaw)
            : IsPlayers(child.Mother) ? (isBride ? Appellation.OutGrandsonInLaw : Appellation.OutGranddaughterInLaw)
            : IsPlayers(child.Father) ? (isBride ? Appellation.GrandsonInLaw : Appellation.GranddaughterInLaw)
            : spouse.Appellation;
        Link(child, spouse);
        if (child.CashBox is { } childsChest)
            spouse.AddCashBox(childsChest);
        spouse.Relationship.Value = GetRandomInclusive(50, 80);
        // The pattern also fails on a missing cash box, so a gift needs an unfrozen one with money
        // in it.
        if (Player.CashBox is { IsFrozen: false, Money: > 0 } chest)
            chest.GiveRedEnvelopesActive(child);
        Notice.Record(
            T(
                "我的{0}{1}与{2}岁的{3}成亲了",
                child.AppellationInSentence(),
                child.Name,
                GameUtility.GetAgeToChinese(spouse.Age),
                spouse.Name
            )
        );
    }

    /// <summary>
    /// True for null, for the dead and for anyone who has a lover. The marriage requests use it to
    /// lapse.
    /// </summary>
    internal static bool IsPastMatching(Person? child) => child is not { IsDeath: false, Lover: null };

    internal static Person MakeBeloved(Person child)
    {
        // The roll is made only when R18 is set; otherwise the beloved is of the opposite gender.
        var gender =
            BuildConfiguration.Instance.R18 && Probability(SameGenderPercent) ? child.Gender : child.OppositeGender;
        // For a child of 24 the draw gives 19 to 28, and a result below AdultAge is raised to it.
        return new Person(
            gender,
            null,
            null,
            Math.Max(Person.AdultAge, child.Age + GetRandomInclusive(-5, 4)),
            isInSameCity: true
        )
        {
            Appellation = Appellation.Stranger,
        };
    }

    /// <summary>The child asks the player's blessing. The pattern takes the child's title and the beloved's name.</summary>
    internal static void Present(Person child, Person beloved, string pattern) =>
        new BelovedPresented(child, beloved, pattern).Ask();

    /// <inheritdoc cref="Present"/>
    internal static Question AskBlessing(Person child, Person beloved, string pattern) =>
        Notice
            .Ask(DialogStyle.Love, T("心有所属"), T(pattern, child.GetAppellationAndName(), beloved.Name))
            .Widget(new DoubleAvatar(child, "Icon/LoverHeart", beloved))
            .Option(T("赞同并安排"), () => Wed(child, beloved))
            .Option(T("言辞拒绝"));

    private static void Betroth(Person child, Person betrothed)
    {
        var years = GetRandomInclusive(1, 2);
        FamilyDialogs.MatchmakerTells(
            T("媒人回话"),
            T(
                "{0}家在媒人的推荐下，觉得你的{1}甚合心意，不日便定下了亲事。将在{2}完婚。",
                betrothed.Surname,
                child.KinAndNameInSentence(),
                GameUtility.YearsAhead(years)
            )
        );

        var isGirl = child.Gender == Gender.Female;
        // The event queued below carries ids only, so the betrothed must be findable by id first.
        betrothed.EnsureRegistered();
        betrothed.Appellation =
            IsPlayers(child) ? (isGirl ? Appellation.FiancéOfChild : Appellation.FiancéeOfChild)
            : child.Parents.Any(IsPlayers) ? (isGirl ? Appellation.FiancéOfGrand : Appellation.FiancéeGrand)
            : betrothed.Appellation;
        Link(child, betrothed);

        // A request still pending for this child would otherwise compete with the wedding now
        // arranged.
        Life.EventForOtherInfo.SpecialEvents.RemoveAll(pending =>
            pending is RequestForMarriage request && request.PersonId == child.Id
        );
        // The wedding is set by the child's age: betrothed at 19 with two years drawn, it gets 21.
        Life.EventForOtherInfo.Add(new ChildMarriage(child.Age + years, child.Id, betrothed.Id));
        PanelControl.ReturnMain();
    }

    private static void Link(Person child, Person partner)
    {
        var bond = partner.Appellation;
        partner.SetLover(child, bond);
        child.SetLover(partner, bond);
    }

    /// <summary>
    /// Looks only among the player's own children; a null parent counts as no.
    /// </summary>
    private static bool IsPlayers(Person? child) => child is not null && Player.Children.Contains(child);
}
