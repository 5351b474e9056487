namespace BrelmotGame.Property.Land;

/// <summary>Names a kind of field in content.</summary>
public sealed class FieldsPara
{
    public int Field { get; set; }
}
