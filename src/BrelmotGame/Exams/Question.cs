namespace BrelmotGame.Exams;

/// <summary>A multiple-choice question.</summary>
public sealed class Question
{
    /// <summary>An optional picture above the answers.</summary>
    public Sprite Icon { get; set; }
    public string Content { get; set; } = "";

    /// <summary>The right answer comes first; they are shuffled when shown.</summary>
    public List<string> Answer { get; set; } = [];
}
