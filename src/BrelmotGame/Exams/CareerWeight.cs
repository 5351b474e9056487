namespace BrelmotGame.Exams;

/// <summary>A career and its weight in a draw.</summary>
public sealed class CareerWeight
{
    public int CareerId { get; set; }
    public int Weight { get; set; }
}
