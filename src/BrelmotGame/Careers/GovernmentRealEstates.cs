namespace BrelmotGame.Careers;

/// <summary>The official residence that goes with a rank.</summary>
public sealed class GovernmentRealEstates
{
    public Sprite RealEstateSprite { get; set; }

    /// <summary>The position in the list; the house keeps it as its template id.</summary>
    public int ID { get; set; }
    public int Rank { get; set; }

    /// <summary>The layout: courtyards in depth, gates, halls.</summary>
    public List<int> BrLrBa { get; set; } = [];

    /// <summary>How many people it houses.</summary>
    public int Population { get; set; }

    /// <summary>The grounds, in mu.</summary>
    public int SquareMeter { get; set; }
    public string Desc { get; set; } = "";
}
