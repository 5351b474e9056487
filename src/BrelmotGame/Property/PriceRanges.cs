namespace BrelmotGame.Property;

internal static class PriceRanges
{
    /// <summary>The lower bound plus that percentage of the span, the share being cut to whole coins first.</summary>
    public static int Along(this Utility.Vector2Int range, int percent) =>
        range.x + (int)(percent / 100f * (range.y - range.x));

    /// <summary>The point of the range that this year's sequence holds for <paramref name="index"/>.</summary>
    public static int ThisYear(this Utility.Vector2Int range, int index) =>
        range.Random(Utility.Random.GetSequenceValue(index));

    /// <summary>What is left of a price after a broker has taken ten to twenty percent.</summary>
    public static long LessBrokerage(this long price) => (long)(Utility.Random.GetRandom(0.8f, 0.9f) * price);

    public static int ClampToInt(this long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
