/*
 * Gives the game an integer pair with componentwise arithmetic, whose operators return new pairs
 * and leave their operands alone. Being a saved record, it goes into a file under its field names,
 * m_X and m_Y, so renaming a field makes the reader skip the old values.
 */
using BrelmotFramework.Saving;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>A pair of integers: a cell of a grid or, most often, a range that includes both ends.</summary>
    [Saved]
    public record struct Vector2Int(int x, int y)
    {
        private int m_X = x;
        private int m_Y = y;

        public int x
        {
            readonly get => m_X;
            set => m_X = value;
        }

        public int y
        {
            readonly get => m_Y;
            set => m_Y = value;
        }

        public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

        /// <summary>
        /// The sum must fit an int, and magnitude takes its root from it: (3, 4) gives 25, then 5.
        /// </summary>
        public readonly int sqrMagnitude => x * x + y * y;

        public static implicit operator Vector2Int((int X, int Y) pair) => new(pair.X, pair.Y);

        public static Vector2Int operator -(Vector2Int v) => new(-v.x, -v.y);

        public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

        public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);

        public static Vector2Int operator *(Vector2Int a, Vector2Int b) => new(a.x * b.x, a.y * b.y);

        public static Vector2Int operator *(Vector2Int v, int factor) => new(v.x * factor, v.y * factor);

        public static Vector2Int operator *(int factor, Vector2Int v) => v * factor;

        /// <summary>
        /// Each part truncates toward zero, so (-3, 5) / 2 is (-1, 2); a zero divisor throws.
        /// </summary>
        public static Vector2Int operator /(Vector2Int v, int divisor) => new(v.x / divisor, v.y / divisor);

        public override readonly string ToString() => Text.Format("({0}, {1})", x, y);
    }
}
