namespace BrelmotGame.Property.Land;

/// <summary>Land on sale this year.</summary>
/// <param name="Seller">Null for the government.</param>
/// <param name="Position">Its place among the offers, which picks its description and past yield from the year's sequence.</param>
public sealed record LandOffer(Person? Seller, Fields Kind, int Position)
{
    /// <summary>What is still unsold.</summary>
    public int Mu { get; set; }

    /// <summary>Whether the player has bought any of it.</summary>
    public bool IsBoughtFrom { get; set; }

    /// <summary>The shi it yielded in years past, as the year's sequence tells it.</summary>
    public int PastYield => Utility.Random.GetSequenceValue(Position);

    public long PricePerMu => Kind.Price.ThisYear(Seller == null ? Kind.ID : Position);

    /// <summary>What the purse can pay for, or else what the law lets the player hold; at least one mu.</summary>
    public long MostToBuy
    {
        get
        {
            var (purse, owned) = (Life.Instance.Self.Money.Value, Farming.OwnedMu(Kind));
            var most =
                purse < Mu * PricePerMu ? purse / Math.Max(PricePerMu, 1)
                : owned > 0 ? Math.Min(Mu, FieldsData.LegalLimit - owned)
                : Mu;
            return Math.Max(most, 1);
        }
    }
}
