/*
 * Holds each colour as hex text, which ArtSheet writes straight into SVG attributes and Get parses
 * for drawing on a canvas.
 */
namespace BrelmotEngine.Pictures;

/// <summary>The colour names that pictures and text markup may use.</summary>
internal static class Palette
{
    /// <summary>
    /// Names match by exact case. ArtSheet.Extract needs "ink" and Stage.Draw needs "paper", so
    /// removing either key makes them throw.
    /// </summary>
    public static readonly Dictionary<string, string> Named = new()
    {
        ["paper"] = "#F3EAD5",
        ["card"] = "#FCF7EA",
        ["ink"] = "#463728",
        ["soft"] = "#75644E",
        ["line"] = "#D9C9A6",
        ["cinnabar"] = "#B5402F",
        ["jade"] = "#4F7F6B",
        ["gold"] = "#C39A4B",
        ["indigo"] = "#3F5A73",
        ["skin"] = "#F4D7B8",
        ["wood"] = "#9A6B45",
        ["straw"] = "#E4CB8E",
        ["leaf"] = "#8CA866",
        ["sky"] = "#B4CCD0",
        ["plum"] = "#7A5578",
        ["rose"] = "#E3A49A",
        ["stone"] = "#A9A69B",
        ["white"] = "#FFFDF6",
        ["red"] = "#B5402F",
        ["green"] = "#4F7F6B",
    };

    /// <summary>
    /// Parses anew at each call; six digits give an opaque colour, and an unknown name throws
    /// KeyNotFoundException.
    /// </summary>
    public static SKColor Get(string name) => SKColor.Parse(Named[name]);
}
