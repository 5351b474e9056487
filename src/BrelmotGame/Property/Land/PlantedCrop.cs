namespace BrelmotGame.Property.Land;

[Saved]
public sealed class PlantedCrop
{
    /// <summary>The crop's id within its kind of field.</summary>
    public int Id { get; set; }

    /// <summary>Mu.</summary>
    public int Number { get; set; }
}
