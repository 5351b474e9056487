namespace BrelmotGame.Property.Antiques;

/// <summary>The bidding for one lot against five strangers: a countdown that every bid starts again.</summary>
public sealed class Bidding
{
    public const int Seconds = 10;

    private const int RivalCount = 5;

    private readonly AuctionItem m_Item;
    private readonly List<Person> m_Rivals = [.. Enumerable.Range(0, RivalCount).Select(_ => NewRival())];
    private readonly List<(Person Rival, int BitTime, long BitPrice)> m_Plans = [];
    private float m_TimeLeft;

    public Bidding(AuctionItem item)
    {
        m_Item = item;
        Restart();
    }

    /// <summary>Raised when a bid has become the standing one.</summary>
    public event Action? Raised;

    public int SecondsLeft => (int)MathF.Ceiling(Math.Max(m_TimeLeft, 0));
    public bool IsOver => m_TimeLeft < 0;

    public void Step(float seconds)
    {
        if (IsOver)
            return;

        m_TimeLeft -= seconds;
        if (m_Plans.Find(plan => plan.BitTime == SecondsLeft) is { Rival: not null } due)
            Bit(due.Rival, due.BitPrice);
    }

    /// <summary>A bid counts only above the standing one, but the countdown starts again either way.</summary>
    public void Bit(Person person, long price)
    {
        if (IsOver)
            return;

        var isHigher = price > m_Item.CurrentPrice;
        if (isHigher)
            (m_Item.LastPerson, m_Item.CurrentPrice) = (person, price);
        Restart();
        if (isHigher)
            Raised?.Invoke();
    }

    // The rivals cool as the price climbs: at twice the floor each is half as likely to bid again.
    private void Restart()
    {
        var climb = m_Item.DefaultPrice == 0 ? 1 : m_Item.CurrentPrice / (float)m_Item.DefaultPrice;
        var boldness = (int)MathF.Round(m_Item.Heat / 20f);
        m_TimeLeft = Seconds;
        m_Plans.Clear();
        // With no floor there is no step to raise by, and bids that change nothing would never let the count run out.
        if (m_Item.UpPrice == 0)
            return;

        foreach (var rival in m_Rivals.Where(_ => Utility.Random.Probability((int)(m_Item.Heat / climb))))
        {
            var second = Utility.Random.GetRandomInclusive(2, 8);
            m_Plans.Add(
                (rival, second, m_Item.CurrentPrice + m_Item.UpPrice * (Utility.Random.GetRandom(boldness) + 1))
            );
        }
    }

    private static Person NewRival() =>
        new(Utility.Random.Probability(50) ? Gender.Male : Gender.Female, Utility.Random.GetRandomInclusive(18, 59))
        {
            FirstName = DataBase.GetDatabase<DescriptionDatabase>().GetRandomDesignationDescription(),
        };
}
