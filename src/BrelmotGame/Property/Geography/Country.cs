namespace BrelmotGame.Property.Geography;

/// <summary>The country of a life, built once and handed down to heirs.</summary>
[Saved]
public sealed class Country
{
    public string Name { get; set; } = "";

    /// <summary>The era.</summary>
    public string Age { get; set; } = "";

    /// <summary>The regions, which own their provinces, prefectures and counties.</summary>
    public List<CityData> Areas { get; set; } = [];
}
