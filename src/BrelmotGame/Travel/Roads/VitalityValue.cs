namespace BrelmotGame.Travel.Roads;

/// <summary>How much of the year is left for travelling.</summary>
public sealed class VitalityValue : Stack
{
    public VitalityValue()
    {
        var vitality = Life.Instance.YearData.Vitality.Value;
        var left = (float)vitality / YearData.FullVitality;
        Add(new Card(framed: true) { new StatBar(T("活力值"), left, $"{vitality}/{YearData.FullVitality}") });
    }
}
