using System.Collections.Concurrent;
using System.Text;

namespace BrelmotEngine.Text;

/// <param name="Advance">The width at a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The installed Chinese face, and others for the characters that it lacks.</summary>
public static class Fonts
{
    private const float MeasuringSize = 100;
    private const int SampleCharacter = '砚';

    private static readonly string[] s_Preferred =
    [
        "LXGW WenKai",
        "KaiTi",
        "Kaiti SC",
        "STKaiti",
        "AR PL UKai CN",
        "Noto Serif CJK SC",
        "Songti SC",
        "SimSun",
        "Noto Sans CJK SC",
        "PingFang SC",
        "Microsoft YaHei",
    ];

    private static readonly Lazy<SKTypeface?> s_Main = new(FindMain);
    private static readonly ConcurrentDictionary<int, Glyph> s_Glyphs = [];
    private static readonly Dictionary<(SKTypeface, float, bool), SKFont> s_Fonts = [];
    private static readonly Dictionary<(string, int, SKFontStyleSlant), SKTypeface> s_ReadFaces = [];

    public static bool HasChinese => s_Main.Value != null;

    /// <summary>Whether the main face itself has a character.</summary>
    public static bool Covers(Rune rune) => Find(rune) is { Id: not 0 } glyph && glyph.Face == s_Main.Value;

    /// <summary>Draws one line of plain text centred on a point: for widgets that draw themselves.</summary>
    public static void Text(
        this SKCanvas canvas,
        string text,
        Vector2 centre,
        float size,
        SKColor colour,
        bool bold = false
    )
    {
        var x = centre.X - Width(text, size) / 2;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = Find(rune);
            canvas.DrawText(
                rune.ToString(),
                x,
                centre.Y + size * TextLayout.BaselineBelowMiddle,
                SKTextAlign.Left,
                Font(glyph.Face, size, bold),
                CanvasExtensions.Paint(colour)
            );
            x += glyph.Advance * size;
        }
    }

    /// <summary>The width of one line of plain text.</summary>
    public static float Width(string text, float size) => text.EnumerateRunes().Sum(rune => Find(rune).Advance) * size;

    internal static Glyph Find(Rune rune) => s_Glyphs.GetOrAdd(rune.Value, Measure);

    internal static SKFont Font(SKTypeface face, float size, bool bold)
    {
        size = MathF.Round(size);
        if (!s_Fonts.TryGetValue((face, size, bold), out var font))
            s_Fonts[(face, size, bold)] = font = NewFont(face, size, bold);
        return font;
    }

    // Unhinted and linear, so that text keeps its measured width at any window size.
    private static SKFont NewFont(SKTypeface face, float size, bool bold = false) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Embolden = bold,
        };

    private static Glyph Measure(int character)
    {
        var face = s_Main.Value ?? SKTypeface.Default;
        if (!Has(face, character) && !Rune.IsControl(new Rune(character)))
            face = SKFontManager.Default.MatchCharacter(character) is { } other ? ReadThroughFile(other) : face;
        using var font = NewFont(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface? FindMain()
    {
        var face =
            s_Preferred
                .Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Normal))
                .FirstOrDefault(face => face != null && Has(face, SampleCharacter))
            ?? SKFontManager.Default.MatchCharacter(SampleCharacter);
        return face is null ? null : ReadThroughFile(face);
    }

    /// <summary>
    /// The same face, reading its file a glyph at a time where the system can say which file it is, one for each face. The
    /// drawing library otherwise maps the whole file into memory, and every page it has read stays counted in the game's
    /// memory: after every screen of the game, 11 MB of a Chinese face's 16.
    /// </summary>
    private static SKTypeface ReadThroughFile(SKTypeface mapped)
    {
        var key = (mapped.FamilyName, mapped.FontWeight, mapped.FontSlant);
        lock (s_ReadFaces)
        {
            if (!s_ReadFaces.TryGetValue(key, out var face))
                s_ReadFaces[key] = face = OpenFile(mapped) ?? mapped;
            return face;
        }
    }

    private static SKTypeface? OpenFile(SKTypeface mapped)
    {
        if (FontFiles.Find(mapped.FamilyName) is not var (path, index) || !File.Exists(path))
            return null;
        var read = SKFontManager.Default.CreateTypeface(new SKFileStream(path), index);
        if (
            read is not null
            && read.FamilyName == mapped.FamilyName
            && read.FontWeight == mapped.FontWeight
            && read.FontSlant == mapped.FontSlant
            && read.GlyphCount == mapped.GlyphCount
        )
            return read;
        read?.Dispose();
        return null;
    }
}
