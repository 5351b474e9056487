namespace BrelmotGame.Marriage.Grab;

/// <summary>One thing that a child may grab.</summary>
public sealed class DrawLots
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }

    /// <summary>The career it points to, if any. A hidden career is offered in no other way.</summary>
    public int CareerId { get; set; } = Person.NoId;
    public string Content { get; set; } = "";

    /// <summary>The stats that grow faster in childhood.</summary>
    public StatType RequireStatType { get; set; }
    public GenderSpecial GenderLimit { get; set; } = GenderSpecial.Neutral;
}
