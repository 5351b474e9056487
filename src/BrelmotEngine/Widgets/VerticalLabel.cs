/*
 * Breaks marked-up text into columns that fit a height and draws them from right to left.
 * Measuring and drawing both call Columns, first with the room offered and then with the height
 * layout granted, so the breaks follow the final height.
 */
namespace BrelmotEngine.Widgets;

/// <summary>Chinese text in columns from right to left. Give it a <see cref="Widget.Height"/> for columns to break at.</summary>
public sealed class VerticalLabel(string text = "", float fontSize = 40, SKColor? color = null) : Widget
{
    private const string CornerMarks = "，。、";
    private const string TurnedMarks = "（）《》「」『』【】—…()-";

    public string Text
    {
        get;
        set => SetLayout(ref field, value);
    } = text;
    public float FontSize
    {
        get;
        set => SetLayout(ref field, value);
    } = fontSize;

    /// <summary>The width of a column as a multiple of the font size.</summary>
    public float ColumnWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = 1.5f;

    public bool Bold
    {
        get;
        set => SetLook(ref field, value);
    }
    public SKColor Color
    {
        get;
        set => SetLook(ref field, value);
    } = color ?? Palette.Get("ink");
    /// <summary>
    /// Changes only the look: the size is measured from the whole text, so revealing it glyph by
    /// glyph moves no neighbour.
    /// </summary>
    public int VisibleCharacters
    {
        get;
        set => SetLook(ref field, value);
    } = int.MaxValue;

    private float Step => FontSize * 1.12f;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var columns = Columns(room.Y);
        // Max needs at least one column, which Columns gives even for empty text.
        return new Vector2(columns.Count * FontSize * ColumnWidth, columns.Max(column => column.Count) * Step);
    }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var area = Padding.Inside(Area);
        var columns = Columns(area.Height);
        // Centre of the rightmost column: three columns 60 wide run from MidX + 60 to MidX - 60.
        var x = area.MidX + (columns.Count - 1) * FontSize * ColumnWidth / 2;
        var left = VisibleCharacters;
        foreach (var column in columns)
        {
            // The allowance carries over from column to column; line breaks use none of it, as
            // Columns stores no glyph for them.
            for (var i = 0; i < column.Count && left-- > 0; i++)
                DrawGlyph(canvas, column[i], new Vector2(x, area.Top + (i + 0.5f) * Step));
            x -= FontSize * ColumnWidth;
        }
    }

    private void DrawGlyph(SKCanvas canvas, StyledRune glyph, Vector2 centre)
    {
        var text = glyph.Rune.ToString();
        canvas.Save();
        canvas.Translate(CornerMarks.Contains(text) ? centre + new Vector2(0.55f, -0.55f) * FontSize : centre);
        if (TurnedMarks.Contains(text))
            canvas.RotateDegrees(90);
        canvas.Text(text, Vector2.Zero, FontSize, glyph.Color ?? Color, Bold || glyph.Bold);
        canvas.Restore();
    }

    private List<List<StyledRune>> Columns(float height)
    {
        var columns = new List<List<StyledRune>> { new() };
        foreach (var glyph in Markup.Parse(Text))
        {
            var isBreak = glyph.Rune.Value == '\n';
            // A column's first glyph is taken whatever the height. At font size 40 a step is 44.8,
            // so a height of 140 holds three glyphs (134.4) and a fourth (179.2) opens a new
            // column.
            if (isBreak || (columns[^1].Count > 0 && (columns[^1].Count + 1) * Step > height + 0.1f))
                columns.Add([]);
            if (!isBreak)
                columns[^1].Add(glyph);
        }
        return columns;
    }
}
