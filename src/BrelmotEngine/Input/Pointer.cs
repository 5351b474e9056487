namespace BrelmotEngine.Input;

/// <summary>The pointer during a press, in canvas units.</summary>
/// <param name="Delta">The movement since the last report.</param>
/// <param name="Start">Where the press began.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 Start)
{
    public Vector2 Travel => Position - Start;
}
