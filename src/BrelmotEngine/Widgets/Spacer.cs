namespace BrelmotEngine.Widgets;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float grow = 1) => Grow = grow;
}
