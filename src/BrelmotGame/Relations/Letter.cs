namespace BrelmotGame.Relations;

/// <summary>A letter to the player, on its way or waiting at the post station.</summary>
[Saved]
public sealed class Letter
{
    /// <summary>The signature.</summary>
    public string Sender { get; set; } = "";
    public string Msg { get; set; } = "";

    /// <summary>Coins sent along; 0 once collected.</summary>
    public long Money { get; set; }

    /// <summary>Whether it has become visible at the post station.</summary>
    public bool IsShow { get; set; }

    /// <summary>The month named in the signature, 1 to 12.</summary>
    public int WriteMonth { get; set; }

    /// <summary>The month from which it can be collected, 1 to 12.</summary>
    public int Month { get; set; }
    public LetterType LetterType { get; set; } = LetterType.None;
    public int CityRegionId { get; set; }
    public int CityProvinceId { get; set; }
    public bool IsRead { get; set; }

    /// <summary>Whether it answers a letter of the player's.</summary>
    public bool IsReply { get; set; }

    /// <summary>Years since it was posted.</summary>
    public int PassYear { get; set; }

    public bool IsDue => PostRoad.ElapsedMonths >= Month;

    /// <summary>The reader takes the coins sent along, once.</summary>
    public void Collect(Person reader)
    {
        reader.Purse.Receive(Money);
        Money = 0;
    }

    /// <summary>The name of the province it came from; empty when there is no such province.</summary>
    public string ProvinceName => PostRoad.ProvinceName(CityRegionId, CityProvinceId);
}
