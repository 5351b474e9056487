namespace BrelmotEngine.Kit;

/// <summary>Ink wash on rice paper: every colour, size and type size of the game.</summary>
public static class Theme
{
    public const float TitleSize = 52;
    public const float HeadingSize = 44;
    public const float BodySize = 40;
    public const float SmallSize = 34;
    public const float CaptionSize = 30;

    /// <summary>The space at the edge of a screen.</summary>
    public const float Margin = 40;

    /// <summary>The space between neighbours in a list.</summary>
    public const float Gap = 20;

    public const float Radius = 22;

    /// <summary>The least height of anything that can be pressed.</summary>
    public const float Target = 88;

    /// <summary>The size of the picture in a row.</summary>
    public const float IconSize = 128;

    public static SKColor Paper { get; } = Palette.Get("paper");
    public static SKColor Card { get; } = Palette.Get("card");
    public static SKColor Ink { get; } = Palette.Get("ink");
    public static SKColor SoftInk { get; } = Palette.Get("soft");
    public static SKColor Line { get; } = Palette.Get("line");
    public static SKColor Cinnabar { get; } = Palette.Get("cinnabar");
    public static SKColor Jade { get; } = Palette.Get("jade");
    public static SKColor Gold { get; } = Palette.Get("gold");
    public static SKColor Indigo { get; } = Palette.Get("indigo");

    /// <summary>A shade darker than paper: the track of a bar, the disc behind a portrait.</summary>
    public static SKColor Wash { get; } = SKColor.Parse("#E6DABB");

    /// <summary>The fill of what is chosen.</summary>
    public static SKColor Chosen { get; } = SKColor.Parse("#F2DFAE");

    /// <summary>Gold dark enough to read as text on paper.</summary>
    public static SKColor Ochre { get; } = SKColor.Parse("#946A1C");

    /// <summary>The ground of night scenes.</summary>
    public static SKColor Night { get; } = SKColor.Parse("#26242B");

    public static SKColor Shadow { get; } = Ink.Faded(0.13f);

    /// <summary>Dims the screen behind a dialog or sheet.</summary>
    public static SKColor Backdrop { get; } = SKColor.Parse("#1E1710").Faded(0.55f);

    public static Label Title(string text) => new(text, TitleSize) { Bold = true };

    public static Label Heading(string text) => new(text, HeadingSize) { Bold = true };

    public static Label Body(string text) => new(text, BodySize);

    /// <summary>Secondary text, in soft ink.</summary>
    public static Label Note(string text) => new(text, SmallSize, SoftInk);

    public static Label Caption(string text) => new(text, CaptionSize, SoftInk);

    public static Label Centred(this Label label) => label.With(l => l.TextAlign = Align.Center);

    public static Label Coloured(this Label label, SKColor colour) => label.With(l => l.Color = colour);

    public static Label OneLine(this Label label) => label.With(l => l.MaxLines = 1);

    /// <summary>The raised plate that cards and rows are drawn on.</summary>
    public static void DrawPlate(SKCanvas canvas, SKRect area, SKColor fill, float radius)
    {
        canvas.Fill(area with { Top = area.Top + 5, Bottom = area.Bottom + 5 }, Shadow, radius);
        canvas.Fill(area, fill, radius);
    }

    /// <summary>The double gold corners of a framed card.</summary>
    public static void DrawCorners(SKCanvas canvas, SKRect area, SKColor colour)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            var corner = new Vector2(x > 0 ? area.Left : area.Right, y > 0 ? area.Top : area.Bottom);
            foreach (var (inset, length) in (ReadOnlySpan<(float, float)>)[(16, 50), (29, 22)])
            {
                var point = corner + new Vector2(x, y) * inset;
                canvas.Line(point, point + new Vector2(x * length, 0), colour, 3);
                canvas.Line(point, point + new Vector2(0, y * length), colour, 3);
            }
        }
    }
}
