namespace BrelmotEngine.Widgets;

public enum Align
{
    /// <summary>Fills the room given; what has a fixed size is centred in it.</summary>
    Stretch,
    Start,
    Center,
    End,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room goes before the content.</summary>
    public static float Lead(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
