/*
 * Holds four float channels and borrows its arithmetic from Vector4: operands are converted,
 * calculated on and converted back implicitly. Results may leave the range 0 to 1, and bright or
 * intermediate values survive until the conversion to SKColor clamps them. Two notions of equality
 * live side by side, a tolerant operator and an exact Equals that agrees with GetHashCode.
 */
using System.Numerics;
using BrelmotFramework.Saving;
using SkiaSharp;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>A colour that can be saved and calculated with. Channels run from 0 to 1 and are not clamped.</summary>
    [Saved]
    public partial struct Color(float r, float g, float b, float a = 1)
    {
        /// <summary>
        /// About the square of 0.00001, since the operator compares the squared distance over the
        /// four channels together. A difference of 0.000005 in one channel counts as equal, 0.00002
        /// does not.
        /// </summary>
        private const float SquaredTolerance = 9.9999994e-11f;

        public float r = r;
        public float g = g;
        public float b = b;
        public float a = a;

        public static Color red => new(1, 0, 0);
        public static Color green => new(0, 1, 0);
        public static Color blue => new(0, 0, 1);
        public static Color white => new(1, 1, 1);
        public static Color black => new(0, 0, 0);
        public static Color cyan => new(0, 1, 1);
        public static Color magenta => new(1, 0, 1);
        public static Color yellow => new(1, 235 / 255f, 4 / 255f);
        public static Color gray => new(0.5f, 0.5f, 0.5f);
        public static Color grey => gray;
        public static Color clear => default;

        public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

        public readonly float maxColorComponent => MathF.Max(r, MathF.Max(g, b));

        public float this[int index]
        {
            readonly get => ((Vector4)this)[index];
            // The conversion yields a copy, so the changed vector must be assigned back as a
            // whole. Index 0 is red and 3 is alpha; an index outside that range throws.
            set => this = ((Vector4)this).WithElement(index, value);
        }

        public static implicit operator Color(SKColor c) => new Vector4(c.Red, c.Green, c.Blue, c.Alpha) / 255;

        public static explicit operator SKColor(Color c) => (SKColor)new SKColorF(c.r, c.g, c.b, c.a).Clamp();

        public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);

        public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

        /// <summary>
        /// The casts select Vector4's operator; without them this one would call itself.
        /// </summary>
        public static Color operator +(Color x, Color y) => (Vector4)x + (Vector4)y;

        public static Color operator -(Color x, Color y) => (Vector4)x - (Vector4)y;

        public static Color operator *(Color x, Color y) => (Vector4)x * (Vector4)y;

        public static Color operator *(Color c, float factor) => (Vector4)c * factor;

        public static Color operator *(float factor, Color c) => c * factor;

        public static Color operator /(Color c, float divisor) => (Vector4)c / divisor;

        /// <summary>Equal to the eye; <see cref="Equals"/> is exact.</summary>
        public static bool operator ==(Color x, Color y) => Vector4.DistanceSquared(x, y) < SquaredTolerance;

        public static bool operator !=(Color x, Color y) => !(x == y);

        public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, float.Clamp(t, 0, 1));

        /// <summary>
        /// A t outside 0 to 1 extrapolates: from 0.2 to 0.6, a t of 1.5 gives 0.8.
        /// </summary>
        public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

        /// <summary>
        /// The factor's alpha defaults to 1, so this colour's own alpha is kept.
        /// </summary>
        public readonly Color RGBMultiplied(float m) => this * new Color(m, m, m);

        public readonly Color RGBMultiplied(Color m) => this * new Color(m.r, m.g, m.b);

        public readonly Color AlphaMultiplied(float m) => new(r, g, b, a * m);

        /// <summary>
        /// Exact, because colours that are merely close can have different hash codes, which would
        /// break look-ups in dictionaries.
        /// </summary>
        public override readonly bool Equals(object? obj) => obj is Color other && ((Vector4)this).Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

        public override readonly string ToString() => ToString("F3");

        public readonly string ToString(string format) =>
            $"RGBA({string.Join(", ", new[] { r, g, b, a }.Select(channel => Text.Number(channel, format)))})";
    }
}
