/*
 * Converts colours between the sRGB curve and linear light, and between RGB and hue, saturation
 * and value. Both HSV methods split the hue circle into the same six sectors, so their numbering
 * must stay in step. HSV does not carry alpha, and HSVToRGB returns an alpha of 1.
 */
using System.Numerics;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    public partial struct Color
    {
        public readonly Color linear => new(ToLinear(r), ToLinear(g), ToLinear(b), a);

        public readonly Color gamma => new(ToGamma(r), ToGamma(g), ToGamma(b), a);

        /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
        public static void RGBToHSV(Color c, out float h, out float s, out float v)
        {
            (var sector, v, var next, var last) =
                c.b > c.g && c.b > c.r ? (4, c.b, c.r, c.g)
                : c.g > c.r ? (2, c.g, c.b, c.r)
                : (0, c.r, c.g, c.b);
            h = s = 0;
            if (v == 0)
                return;

            var spread = v - MathF.Min(next, last);
            s = spread / v;
            // For (0, 0.5, 1) the sector is 4 and the spread 1, so h = (4 - 0.5) / 6, about 0.583.
            // Grey has a spread of 0, and dividing by 1 instead leaves its hue at 0.
            h = (sector + (next - last) / (spread == 0 ? 1 : spread)) / 6;
            // Negative when red leads and blue exceeds green.
            if (h < 0)
                h += 1;
        }

        public static Color HSVToRGB(float h, float s, float v, bool hdr = true)
        {
            if (s == 0 || v == 0)
                return new Color(v, v, v);

            var sector = MathF.Floor(h * 6);
            var within = h * 6 - sector;
            var (low, falling, rising) = (v * (1 - s), v * (1 - s * within), v * (1 - s * (1 - within)));
            // A hue of 1 gives 6 and matches red at 0, while a hue just below 0 gives -1 and
            // matches sector 5.
            Color colour = sector switch
            {
                0 or 6 => new(v, rising, low),
                1 => new(falling, v, low),
                2 => new(low, v, rising),
                3 => new(low, falling, v),
                4 => new(rising, low, v),
                5 or -1 => new(v, low, falling),
                _ => black,
            };
            return hdr ? colour : (Color)Vector4.Clamp(colour, Vector4.Zero, Vector4.One);
        }

        // The sRGB transfer curve, both ways.
        private static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

        private static float ToGamma(float c) =>
            c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
    }
}
