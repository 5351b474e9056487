namespace BrelmotEngine.Widgets;

/// <summary>Space on four sides: <c>24</c> for all, <c>(40, 16)</c> for across and down, or all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float Across, float Down) e) => new(e.Across, e.Down, e.Across, e.Down);

    public static implicit operator Edges((float Left, float Top, float Right, float Bottom) e) =>
        new(e.Left, e.Top, e.Right, e.Bottom);

    public SKRect Inside(SKRect rect) =>
        new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
