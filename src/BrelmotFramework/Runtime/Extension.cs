using System.Numerics;
using SkiaSharp;

namespace BrelmotFramework.Runtime;

/// <summary>Picks, ranges and look-ups that read as members of common types.</summary>
public static class Extension
{
    /// <summary>Any element, each as likely as another. The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Utility.Random.GetRandom(list.Count)];

    /// <summary>The element that a number drawn elsewhere stands for.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, int randomValue) => list[randomValue % list.Count];

    /// <summary>A whole number of the range, both ends included.</summary>
    public static int Random(this Utility.Vector2Int range) => Utility.Random.GetRandomInclusive(range.x, range.y);

    /// <summary>The point <paramref name="random"/> percent of the way along the range.</summary>
    public static int Random(this Utility.Vector2Int range, int random) =>
        range.x + (int)(random / 100f * (range.y - range.x));

    public static float Random(this Vector2 range) => Utility.Random.GetRandom(range.X, range.Y);

    /// <inheritdoc cref="Random(Utility.Vector2Int, int)"/>
    public static float Random(this Vector2 range, int random) => range.X + (range.Y - range.X) * (random / 100f);

    public static bool IsInRange(this Utility.Vector2Int range, int value) => range.x <= value && value <= range.y;

    public static bool IsInRange(this Utility.Vector2Int range, float value) => range.x <= value && value <= range.y;

    public static bool IsInRange(this Vector2 range, float value) => range.X <= value && value <= range.Y;

    /// <summary>Adds to the sum under a key, which starts at zero.</summary>
    public static void Append<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TValue : INumber<TValue> =>
        dictionary[key] = dictionary.TryGetValue(key, out var sum) ? sum + value : value;

    /// <summary>The value under a key, or the default of its type.</summary>
    public static TValue? Get<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.GetValueOrDefault(key);

    /// <summary>Every element of one type. Elements of other types are skipped; they do not end the walk.</summary>
    public static IEnumerable<TResult>? TakeWhileType<TSource, TResult>(this IEnumerable<TSource>? source) =>
        source?.OfType<TResult>();

    /// <summary>Whether <paramref name="d2"/> falls on any calendar day before that of <paramref name="d1"/>.</summary>
    public static bool IsYesterday(this DateTime d1, DateTime d2) => d2.Date < d1.Date;

    /// <summary>"#rrggbb", without alpha.</summary>
    public static string ToHex(this SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";

    /// <summary>Where a point lies on the ground plane: its x and z.</summary>
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Z);
}
