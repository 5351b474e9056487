namespace BrelmotGame.Exams.Papers;

/// <summary>A picture whose name is to be spelled; it stands in for the poem in English.</summary>
public sealed class ReadingAndWriting
{
    public const int PoolSize = 16;

    public Sprite ReadingAndWritingSprite { get; set; }
    public Difficulty Difficulty { get; set; }

    /// <summary>The words in capitals, one a row, with at most <see cref="PoolSize"/> letters in all.</summary>
    public List<string> Answer { get; set; } = [];
}
