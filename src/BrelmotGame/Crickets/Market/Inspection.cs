/*
 * Tracks what the player has learned about one cricket, with chance deciding what each touch of
 * the straw brings. The constructor shuffles the other qualities and reveals Sound; Touch may then
 * reveal the next hidden one, deepen a known one, or both. Reveal moves a quality from m_Hidden to
 * m_Known at depth 1, so it is in just one of them, and Deepen raises the depth and rewrites the
 * text. The indexer reads the result.
 */
namespace BrelmotGame.Crickets.Market;

/// <summary>What the straw has shown of a cricket: each quality first in words, then as a range, then exactly.</summary>
public sealed class Inspection
{
    private const int RevealPercent = 50;
    private const int DeepenPercent = 25;
    private const int KnownBeforeDeepening = 4;
    private const int MostDeepenings = 5;
    private const int Attempts = 10;
    private const int SpentDepth = 4;

    private readonly CricketData m_Cricket;
    /// <summary>
    /// Skips Sound, the first member, which the constructor reveals.
    /// </summary>
    private readonly List<CricketQuality> m_Hidden = [.. Enum.GetValues<CricketQuality>().Skip(1)];
    private readonly Dictionary<CricketQuality, (int Depth, string Text)> m_Known = [];
    private int m_Deepenings;

    public Inspection(CricketData cricket)
    {
        m_Cricket = cricket;
        Utility.Random.RealRandomList(m_Hidden);
        Reveal(CricketQuality.Sound);
    }

    /// <summary>A depth of 0 is hidden.</summary>
    public (int Depth, string Text) this[CricketQuality quality] =>
        m_Known.GetValueOrDefault(quality, (0, T("？？？")));

    /// <summary>One touch of the straw; false when the cricket did not stir.</summary>
    public bool Touch()
    {
        var reveals = Utility.Random.Probability(RevealPercent) && m_Hidden.Count > 0;
        if (reveals)
            Reveal(m_Hidden[0]);

        // Rolled apart from the reveal but checked after it, so a touch that uncovers the fourth
        // quality can also deepen one.
        var deepens =
            Utility.Random.Probability(DeepenPercent)
            && m_Known.Count >= KnownBeforeDeepening
            && m_Deepenings < MostDeepenings;
        if (deepens)
            Deepen();
        return reveals || deepens;
    }

    private void Reveal(CricketQuality quality)
    {
        m_Hidden.Remove(quality);
        m_Known[quality] = (
            1,
            DataBase.GetDatabase<CricketSaleDatabase>().GetRandomPhrase(quality, Measure(quality).Value)
        );
    }

    private void Deepen()
    {
        // Counted before the search, so one of the five is used up even if no attempt finds a
        // suitable quality.
        m_Deepenings++;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Picks among all qualities; a hidden one is passed over but costs an attempt.
            var quality = Utility.Random.GetRandom<CricketQuality>();
            if (!m_Known.TryGetValue(quality, out var known))
                continue;

            var (label, value) = Measure(quality);
            // Words give way to a range, then to the exact number. The slacks are drawn
            // separately, so the value need not be in the middle: 70 with slacks of 4 and 9 reads
            // 66—79.
            var figure = known.Depth == 1 ? $"{Math.Max(value - Slack(), 0)}—{value + Slack()}" : $"{value}";
            m_Known[quality] = (known.Depth + 1, T("{0}：{1}", label, figure));
            // Judged by the depth before this step; a quality already at 4 or more does not end
            // the search.
            if (known.Depth < SpentDepth)
                return;
        }

        static int Slack() => Utility.Random.GetRandomInclusive(3, 10);
    }

    /// <summary>
    /// Supplies the value both for choosing a phrase and for the figures; the fallback is the
    /// lifespan.
    /// </summary>
    private (string Label, int Value) Measure(CricketQuality quality) =>
        quality switch
        {
            CricketQuality.Sound => (T("威势"), m_Cricket.ImposingManner),
            CricketQuality.Attack => (T("打牙"), m_Cricket.Tease),
            CricketQuality.Arms => (T("牙口"), m_Cricket.Clamp),
            CricketQuality.FightingSpirit => (T("斗志"), m_Cricket.Aggressive),
            CricketQuality.Physique => (T("体魄"), m_Cricket.Endurance),
            _ => (T("寿命"), m_Cricket.Life),
        };
}
