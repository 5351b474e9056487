namespace BrelmotGame.Property;

/// <summary>A firm on the market that sells houses or vehicles.</summary>
public abstract class Seller
{
    /// <summary>Equals the position in the list.</summary>
    public int Id { get; set; }

    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";
    public string Introduction { get; set; } = "";
}
