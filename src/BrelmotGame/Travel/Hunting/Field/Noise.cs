namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>Repeatable irregularity that leaves the game's own source of chance alone.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1, unrelated for neighbouring arguments.</summary>
    public static float Hash(int a, int b)
    {
        var bits = unchecked((uint)a * 0x9E3779B1 + (uint)b * 0x7FEB352D);
        bits = unchecked((bits ^ (bits >> 15)) * 0x846CA68B);
        bits = unchecked((bits ^ (bits >> 13)) * 0x2C1B3C6D);
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth gradient noise between 0 and 1.</summary>
    public static float At(float x, float y)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Fade(x - left), Fade(y - top));
        var upper = float.Lerp(Slope(left, top), Slope(left + 1, top), across);
        var lower = float.Lerp(Slope(left, top + 1), Slope(left + 1, top + 1), across);
        return 0.5f + float.Lerp(upper, lower, down) / MathF.Sqrt(2);

        float Slope(int column, int row)
        {
            var (sin, cos) = MathF.SinCos(Hash(column, row) * MathF.Tau);
            return cos * (x - column) + sin * (y - row);
        }
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
