namespace BrelmotGame.Exams.Puzzles;

/// <summary>A character that can be put into a blank.</summary>
public sealed class LetterTile(char word, int home)
{
    public char Word { get; } = word;

    /// <summary>Its slot among the candidates.</summary>
    public int Home { get; set; } = home;

    /// <summary>The blank it stands in; none while it is at home.</summary>
    public int? Blank { get; set; }

    /// <summary>Placed by the hint, and there for good.</summary>
    public bool IsHinted { get; set; }
}
