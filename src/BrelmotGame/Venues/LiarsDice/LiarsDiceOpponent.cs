using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Venues.LiarsDice;

/// <summary>How the other side of liar's dice calls and challenges. At the better tables it peeks.</summary>
public sealed class LiarsDiceOpponent
{
    private const int Certain = 100;
    private const int LowestFace = 2;

    private readonly int[] m_Hand;
    private readonly int[] m_PlayersHand;
    private readonly StakeTier m_Tier;

    public LiarsDiceOpponent(int[] hand, int[] playersHand, StakeTier tier)
    {
        (m_Hand, m_PlayersHand, m_Tier) = ([.. hand.Order()], playersHand, tier);

        // A hand of nothing but ones is played as six of some other face.
        if (m_Hand.All(die => die == DiceCall.Wild))
            Array.Fill(m_Hand, Utility.Random.GetRandomInclusive(LowestFace, DiceRoll.Sides));
    }

    private List<DiceCall> Holdings =>
        [.. m_Hand.CountBy(die => die).Select(held => new DiceCall(held.Value, held.Key))];

    /// <summary>A bluff on the face of which it holds fewest.</summary>
    /// <summary>Who calls first, by an even chance.</summary>
    public static bool DrawsFirstCall() => Utility.Random.Probability(50);

    /// <summary>The seconds the opponent thinks before answering.</summary>
    public static int DrawThought() => Utility.Random.GetRandomInclusive(1, 3);

    public DiceCall OpeningCall()
    {
        var holdings = Holdings;
        var fewest = new DiceCall(holdings.Count, LowestFace);
        foreach (var held in holdings)
        {
            if (held.Face != DiceCall.Wild && held.Count < fewest.Count)
                fewest = held;
        }
        return holdings.Exists(held => held.Count == fewest.Count)
            ? fewest with
            {
                Count = fewest.Count + Utility.Random.GetRandomInclusive(2, 3),
            }
            : new DiceCall(DiceCall.LeastCount, LowestFace);
    }

    /// <returns>Its raise, or null for a challenge.</returns>
    public DiceCall? Answer(DiceCall call)
    {
        var isFalse = call.Tally(m_Hand) + call.Tally(m_PlayersHand) < call.Count;
        var doubt = isFalse && Utility.Random.Probability(m_Tier.KnowingChallenge) ? Certain : Doubt(call);
        return Utility.Random.Probability(Certain - doubt) ? Raise(call) : null;
    }

    /// <summary>The chance of a challenge in percent, going by its own dice alone.</summary>
    public int Doubt(DiceCall call) =>
        (call.Count - call.Tally(m_Hand)) switch
        {
            <= 1 => 0,
            <= DiceCall.DiceOnTable / 4 and var gap => (int)(gap / (DiceCall.DiceOnTable * 0.5f) * 90),
            _ => Certain,
        };

    public DiceCall Raise(DiceCall call)
    {
        var best = Holdings.Where(held => held.Face > call.Face).DefaultIfEmpty().MaxBy(held => held.Count);
        return best.Count > call.Count / 2 ? call with { Face = best.Face } : call with { Count = call.Count + 1 };
    }
}
