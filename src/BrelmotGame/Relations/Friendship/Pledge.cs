/*
 * Prices, rolls and settles the player's proposal to a friend. The constructor draws the chances,
 * gains and prices once and keeps them in Offerings and Spots, so that what a dialog shows is what
 * Attempt charges and rolls with. IsSworn splits the two kinds of bond throughout, from the
 * database rows to the ending. Test IsPossible before calling Attempt, which does not repeat that
 * test.
 */
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Friendship;

/// <summary>The player's bid for a closer bond with a friend: sworn siblinghood or, between adults, a secret engagement.</summary>
public sealed class Pledge
{
    private const int BasePercent = 10;

    private readonly Person m_Friend;

    /// <summary>Draws what each tribute and place is worth this time.</summary>
    public Pledge(Person friend)
    {
        // Set before the lists are built, because DrawPrice reads it for each tribute.
        m_Friend = friend;
        var rows = DataBase.GetDatabase<RelationshipPromotionDatabase>();
        Offerings = (IsSworn(friend) ? rows.TributesForHomosexual : rows.TributesForHeterosexual).ConvertAll(
            tribute => new Offering(
                tribute,
                tribute.SuccessfulPro.Random(),
                tribute.RelationshipInf.Random(),
                DrawPrice(tribute)
            )
        );
        Spots = (IsSworn(friend) ? rows.PrivatePlacesForHomosexual : rows.PrivatePlacesForHeterosexual).ConvertAll(
            place => new Spot(place, place.SuccessfulPro.Random(), place.DetectionProbability.Random())
        );
    }

    public List<Offering> Offerings { get; }

    public List<Spot> Spots { get; }

    /// <summary>
    /// Compares genders only; it does not tell whether a bond already exists.
    /// </summary>
    public static bool IsSworn(Person friend) => friend.Gender == Player.Gender;

    public static bool AreOldEnough(Person friend) => IsSworn(friend) || (friend.IsAdult && Player.IsAdult);

    public static bool IsPossible(Person friend) =>
        friend.IsFriends()
        && !friend.IsBecomeIntimateFriend
        && friend.Relationship.Value >= SwornBondOffer.Threshold
        && AreOldEnough(friend);

    public static string TitleFor(Person friend) => IsSworn(friend) ? T("义结金兰") : T("私定终身");

    /// <summary>
    /// Nothing caps the sum here: looks of 60, one offering of 15 and a spot of 20 give 30 + 10 +
    /// 15 + 20 = 75.
    /// </summary>
    public static int Percent(IEnumerable<Offering> offerings, Spot spot) =>
        (int)(Player.Looks.Value / 2) + BasePercent + offerings.Sum(offering => offering.Percent) + spot.Percent;

    /// <returns>Whether the friend agreed. The tributes are spent either way.</returns>
    public bool Attempt(IReadOnlyList<Offering> offerings, Spot spot)
    {
        var title = TitleFor(m_Friend);
        var cost = offerings.Sum(offering => offering.Price);
        // A cost of zero skips the purse check, and a failed check leaves before anything is
        // charged or rolled.
        if (cost != 0 && !Player.Purse.Check(cost, new(title, T("你支付不起这么多贡品"))))
            return false;

        Player.Purse.Charge(cost);
        // Runs before the roll, so an engagement moves virtue even when the friend declines.
        if (!IsSworn(m_Friend))
            Player.Virtue.Modify(GetRandomInclusive(10, 15));
        if (!Probability(Percent(offerings, spot)))
        {
            TellAndRecord(title, T("{0}不愿与你{1}，你尴尬的离开了", m_Friend.HeOrShe, title));
            return false;
        }

        if (IsSworn(m_Friend))
            Oath.Show(m_Friend, spot.Place);
        else
            TellAndRecord(title, T("你已与{0}私定终身，你们寻了个僻静无人的地方，双手紧牵缠绵了会", m_Friend.HeOrShe));
        m_Friend.IsBecomeIntimateFriend = true;
        // IsPossible asks for at least this much, so a friend who passed it already stands at or
        // above the new floor.
        m_Friend.Relationship.Min = SwornBondOffer.Threshold;
        m_Friend.Relationship.Modify(offerings.Sum(offering => offering.Gain));
        // A second roll, separate from the friend's answer: discovery lowers the relationship of
        // everyone in Persons by 3 to 5, yet the pledge still counts as a success.
        if (Probability(spot.DetectionPercent))
        {
            foreach (var person in Life.Instance.Persons.Values)
                person.Relationship.Modify(-GetRandomInclusive(3, 5));
        }
        return true;
    }

    /// <summary>
    /// The multiplier touches only friends of the player's gender, and 0 means none: a rounded 100
    /// becomes 150 at 1.5 and stays 100 at 0.
    /// </summary>
    private long DrawPrice(Tribute tribute)
    {
        var price = GameUtility.MoneyRounding(tribute.Cost.Random());
        var times = Life.Instance.TalentValue.HighExpensesTimes;
        return IsSworn(m_Friend) && times != 0 ? (long)(price * times) : price;
    }

    public sealed record Offering(Tribute Tribute, int Percent, int Gain, long Price);

    public sealed record Spot(PrivatePlace Place, int Percent, int DetectionPercent);
}
