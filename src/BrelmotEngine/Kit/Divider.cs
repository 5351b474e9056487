namespace BrelmotEngine.Kit;

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Widget
{
    public Divider()
    {
        Height = 2;
        Background = Theme.Line;
    }
}
