/*
 * Builds the list of actions that a person's screen offers. For first settles the cases that
 * replace the whole list, which are a betrothal to the player, another city and a player under one
 * year old. Otherwise it keeps the kinds that IsOffered allows, adds the declared interactions
 * that accept the person, and sorts both by Place. The small predicates below hold the longer
 * rules for IsOffered.
 */
using BrelmotGame.Relations.Family;
using BrelmotGame.Relations.Friendship;
using BrelmotGame.Relations.Post;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations;

/// <summary>Decides what the player may do with a person now.</summary>
public static class InteractionOffers
{
    /// <summary>
    /// Measured on the player, for greeting a parent or asking one for money.
    /// </summary>
    private const int AskingAge = 3;
    /// <summary>
    /// Measured on the younger of the two: a friend of 30 may play with a player of 9, but not with
    /// one of 10.
    /// </summary>
    private const int LastPlayingAge = 9;
    /// <summary>
    /// Measured on the friend; the player's age is not tested for a banquet.
    /// </summary>
    private const int BanquetAge = 16;
    private const int GivingAge = 16;
    /// <summary>
    /// Holds for men only; a woman needs just to be an adult.
    /// </summary>
    private const int GroomsAge = 21;

    private static bool R18 => BuildConfiguration.Instance.R18;

    private static bool IsUnattachedWoman =>
        Player is { Gender: Gender.Female, IsAdult: true, Lover: null, HasFiancée: false };

    /// <summary>In the order of the buttons, with those that other features declare in their places.</summary>
    public static List<InteractionOffer> For(Person person)
    {
        var isNear = GameUtility.IsInSameCity(person);
        // Stands before the distance test, so a betrothed person in another city gets no button at
        // all, not even a letter.
        if (person.IsBetrothedToPlayer)
            return isNear ? [InteractionType.BreakEngagement] : [];
        if (!isNear)
            return Player.IsAdult && Correspondence.CanReceive(person) ? [InteractionType.SendLetter] : [];
        // Also keeps declared interactions from an infant player, as they are gathered only below.
        if (Player.Age < 1)
            return [];
        var own = Enum.GetValues<InteractionType>()
            .Where(type => IsOffered(type, person))
            .Select(type => (InteractionOffer)type);
        var declared = Interaction.All.Where(act => act.IsOffered(person)).Select(act => (InteractionOffer)act);
        // OrderBy is stable, so where a declared Order equals the number of an own kind, the own
        // kind comes first.
        return [.. own.Concat(declared).OrderBy(offer => offer.Place)];
    }

    /// <summary>
    /// Kinds without a rule fall to false. BreakEngagement and SendLetter are among them, because
    /// For hands those out itself; a new kind stays hidden until it gets a line here.
    /// </summary>
    private static bool IsOffered(InteractionType type, Person person) =>
        type switch
        {
            InteractionType.CloseTo => !person.IsFriends(),
            InteractionType.GiveMoney => !person.IsFriends() && Player.Age >= GivingAge,

            InteractionType.Greeting or InteractionType.AskForMoney => RelationshipMap.IsParent(person)
                && Player.Age >= AskingAge,
            InteractionType.ArrangeMarriageForMe => RelationshipMap.IsParent(person) && IsUnattachedWoman,

            InteractionType.Chat => person.IsFriends(),
            InteractionType.Play => person.IsFriends() && Math.Min(person.Age, Player.Age) <= LastPlayingAge,
            InteractionType.ToBanquet => person.IsFriends() && person.Age >= BanquetAge,
            InteractionType.Promote => Pledge.IsPossible(person),
            InteractionType.ShowMyMind => person.IsFriends()
                && person is { IsBecomeIntimateFriend: true, Gender: Gender.Male, IsAdult: true }
                && IsUnattachedWoman,
            InteractionType.TeachingPrescription or InteractionType.Educate or InteractionType.Teach =>
                Teaching.IsPossible(person),

            InteractionType.HaveABaby => Conceiving.IsAllowedWith(person),
            InteractionType.Divorce => person.Appellation is Appellation.Husband or Appellation.Wife,
            InteractionType.AskHusband => person.Appellation == Appellation.Husband && person.IsHaveCashBox(),
            InteractionType.CashBox => person.Appellation == Appellation.Wife && person.IsHaveCashBox(),
            InteractionType.SetCashBox => MaySetUpChest(person),
            InteractionType.GiveAConcubineTheStatusOfLegitimateWife or InteractionType.DivorceWithConcubine =>
                person.Appellation == Appellation.Concubine,
            InteractionType.PlaceSomeone or InteractionType.Demobilize => person.Appellation == Appellation.Mistress,

            InteractionType.ArrangeMarriage => IsMarriageable(person),
            InteractionType.ExhortToLeave => RelationshipMap.IsChild(person) && IsWed(person),
            InteractionType.Abandon => RelationshipMap.IsChild(person) && R18,
            // The crickets and the parties offer their kinds through the interactions they declare.
            InteractionType.CricketBattle or InteractionType.InviteParty => false,
            _ => false,
        };

    /// <summary>
    /// In both cases the flag read is the wife's: the player's own when the spouse is a husband,
    /// the spouse's when she is a wife. A spouse who has a chest now rules it out at once.
    /// </summary>
    private static bool MaySetUpChest(Person spouse) =>
        !spouse.IsHaveCashBox()
        && spouse.Appellation switch
        {
            Appellation.Husband => !Player.IsHaveCashBoxThisLife,
            Appellation.Wife => !spouse.IsHaveCashBoxThisLife,
            _ => false,
        };

    /// <summary>
    /// Covers children and grandchildren without a lover: an adult daughter qualifies at once,
    /// while a son of 20 has to wait until 21.
    /// </summary>
    private static bool IsMarriageable(Person person) =>
        (RelationshipMap.IsChild(person) || person.Appellation.IsGrandchild())
        && person is { Lover: null, IsAdult: true } and ({ Gender: Gender.Female } or { Age: >= GroomsAge });

    /// <summary>
    /// A lover who is still only betrothed does not count as a spouse, and a child with no lover
    /// fails the pattern too, so both give false.
    /// </summary>
    private static bool IsWed(Person child) =>
        child.Lover
            is {
                Appellation: not (
                    Appellation.FiancéOfChild
                    or Appellation.FiancéeOfChild
                    or Appellation.FiancéOfGrand
                    or Appellation.FiancéeGrand
                )
            };
}
