using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Land;

/// <summary>A kind of farmland.</summary>
public sealed class Fields
{
    public const int WasteLandId = 8;

    public Sprite FieldsSprite { get; set; }

    /// <summary>Equals the position in the list.</summary>
    public int ID { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Coins a mu.</summary>
    public Utility.Vector2Int Price { get; set; }

    /// <summary>How well crops do here, in percent; it scales every harvest.</summary>
    public int Percentage { get; set; }

    public List<string> PosDesc { get; set; } = [];
    public List<Crops> Crops { get; set; } = [];

    public Crops? FindCrop(int id) => Crops.Find(crop => crop.ID == id);

    /// <summary>The description that this year's sequence picks for <paramref name="index"/>.</summary>
    public string DescribeThisYear(int index) =>
        PosDesc.ElementAtOrDefault((int)(Utility.Random.GetSequenceValue(index) / 100f * PosDesc.Count)) ?? "";

    /// <summary>Land of this kind where the player stays, at a drawn price.</summary>
    public FieldsData Create(int mu) => Create(mu, Price.Random(), Places.Stay);

    public FieldsData Create(int mu, long price, (int, int) location) => new(Name, ID, price, location, mu, Percentage);
}
