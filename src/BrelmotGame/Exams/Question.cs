namespace BrelmotGame.Exams;

/// <summary>A multiple-choice question. With no picture it may be written <c>[question, right, wrong, wrong, wrong]</c>.</summary>
public sealed class Question
{
    public Question() { }

    public Question(string content, string right, string second, string third, string fourth) =>
        (Content, Answer) = (content, [right, second, third, fourth]);

    /// <summary>An optional picture above the answers.</summary>
    public Sprite Icon { get; set; }
    public string Content { get; set; } = "";

    /// <summary>The right answer comes first; they are shuffled when shown.</summary>
    public List<string> Answer { get; set; } = [];
}
