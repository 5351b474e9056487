namespace BrelmotGame.Exams.Papers;

/// <summary>A poem to be completed.</summary>
public sealed class WritingGame
{
    public Difficulty Difficulty { get; set; }

    /// <summary>Author and title, for whoever checks the quotation.</summary>
    public string Name { get; set; } = "";

    /// <summary>The lines, without punctuation, since any character may be left out.</summary>
    public List<string> Content { get; set; } = [];
}
