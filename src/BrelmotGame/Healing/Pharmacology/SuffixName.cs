namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A form of medicine with what making it asks for. The windows are in percent, the difficulties 0 to 5.</summary>
public sealed class SuffixName
{
    public ProcessingMode Name { get; set; }
    public Vector2Int CompletionDegree { get; set; }
    public Vector2Int DurationOfFire { get; set; }
    public Vector2Int Dosage { get; set; }
    public int DaoYaoDifficult { get; set; }
    public int AoYaoDifficult { get; set; }
}
