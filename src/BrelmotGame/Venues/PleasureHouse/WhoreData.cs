namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>One courtesan of one house.</summary>
[Saved]
public sealed class WhoreData
{
    private Person? m_Person;

    public int PersonId { get; set; } = Person.NoId;
    public bool SellBody { get; set; }

    /// <summary>Her liking for the player; its maximum is the ceiling of her grade.</summary>
    public OnIntChanged Favorability { get; set; } = new(0, 0, 100);
    public int BehaviorNumbers { get; set; }
    public long Price { get; set; }
    public int DiscountType { get; set; }

    public Person? Person => m_Person ??= Life.Instance.FindPerson(PersonId);
    public int Age => Person?.Age ?? 0;
    public float FavorabilityPercentage => 100f * Favorability.Value / Favorability.Max;
    public float Discount =>
        DiscountType switch
        {
            1 => 0.8f,
            2 => 0.64f,
            _ => 1,
        };
}
