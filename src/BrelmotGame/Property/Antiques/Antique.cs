using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Antiques;

/// <summary>The template of an antique.</summary>
public sealed class Antique
{
    public Sprite AntiqueSprite { get; set; }

    /// <summary>Equals the position in the list.</summary>
    public int InstanceID { get; set; }

    public string Name { get; set; } = "";

    /// <summary>From 10,000 coins, so that an auction has a floor price to raise.</summary>
    public Utility.Vector2Int Price { get; set; }

    /// <summary>Typed out letter by letter at the auction: keep it to about forty characters.</summary>
    public string Desc { get; set; } = "";

    /// <summary>How sought-after it is, 20 to 100. Every twenty may add its price once more to an offer.</summary>
    public int RushDegree { get; set; }

    /// <summary>An antique where the player stays, at a drawn price.</summary>
    public AntiqueData Create() => new(Name, InstanceID, Price.Random(), Places.Stay, RushDegree);
}
