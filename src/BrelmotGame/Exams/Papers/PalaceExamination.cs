namespace BrelmotGame.Exams.Papers;

/// <summary>A topic that the emperor may set.</summary>
public sealed class PalaceExamination
{
    /// <summary>The marks of the first theme or style; each later one earns a mark less.</summary>
    public const int BestChoice = 4;

    public string Topic { get; set; } = "";

    /// <summary>Best first.</summary>
    public List<string> Theme { get; set; } = [];

    /// <summary>Best first.</summary>
    public List<string> WritingStyle { get; set; } = [];

    /// <summary>Essays on the topic, each a list of lines.</summary>
    public List<List<string>> PalaceExaminationResultDescription { get; set; } = [];

    public List<string> GetRandomPalaceExaminationResultDescription() => PalaceExaminationResultDescription.GetRandom();
}
