namespace BrelmotGame.Simulation;

public static class StatTypeExtensions
{
    /// <summary>The single stats that a set of flags holds, from mood upwards.</summary>
    public static IEnumerable<StatType> Each(this StatType flags)
    {
        for (var bit = StatType.Mood; bit <= StatType.Sex; bit = (StatType)((int)bit << 1))
        {
            if (flags.HasFlag(bit))
                yield return bit;
        }
    }
}
