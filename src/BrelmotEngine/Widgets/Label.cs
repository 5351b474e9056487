namespace BrelmotEngine.Widgets;

/// <summary>Text that wraps, with <c>b</c>, <c>color</c> and <c>size</c> markup. It is centred in spare height.</summary>
public class Label(string? text = "", float fontSize = 40, SKColor? color = null) : Widget
{
    /// <summary>Text that must shrink to fit stops here, and is then reported as overflowing.</summary>
    public const float SmallestFontSize = 26;

    private TextLayout? m_Layout;
    private (TextStyle Style, string Text, float Width, int MaxLines) m_LaidOutFor;

    public string Text
    {
        get;
        set => SetLayout(ref field, value ?? "");
    } = text ?? "";
    public float FontSize
    {
        get;
        set => SetLayout(ref field, value);
    } = fontSize;
    public bool Bold
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The height of a line as a multiple of its font size.</summary>
    public float LineHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = 1.35f;

    public float LetterSpacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The most lines it may take, shrinking its font to keep to them; 0 is any number.</summary>
    public int MaxLines
    {
        get;
        set => SetLayout(ref field, value);
    }

    public SKColor Color
    {
        get;
        set => SetLook(ref field, value);
    } = color ?? Palette.Get("ink");
    public SKColor? Outline
    {
        get;
        set => SetLook(ref field, value);
    }
    public Align TextAlign
    {
        get;
        set => SetLook(ref field, value);
    } = Align.Start;

    /// <summary>How many characters are drawn, for typing a text out without moving it.</summary>
    public int VisibleCharacters
    {
        get;
        set => SetLook(ref field, value);
    } = int.MaxValue;

    public string PlainText => Markup.Strip(Text);

    /// <summary>Whether the text needs more room than layout gave it.</summary>
    public bool Overflows
    {
        get
        {
            var area = Padding.Inside(Area);
            var layout = LayoutFor(area.Width);
            // Half of a line's leading is blank, so losing a little of it hides nothing.
            return Text != "" && (layout.Size.X > area.Width + 1 || layout.Size.Y > area.Height + FontSize * 0.35f);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room) => LayoutFor(room.X).Size;

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var area = Padding.Inside(Area);
        var layout = LayoutFor(area.Width);
        canvas.Save();
        canvas.Translate(area.Left, area.MidY - layout.Size.Y / 2);
        layout.Draw(canvas, area.Width, TextAlign, Color, Outline, VisibleCharacters);
        canvas.Restore();
    }

    private TextLayout LayoutFor(float width)
    {
        var style = new TextStyle(FontSize, Bold, LineHeight, LetterSpacing);
        var last = m_LaidOutFor;
        if (m_Layout != null && (last.Style, last.Text, last.MaxLines) == (style, Text, MaxLines))
        {
            // Any width between what the text took and what it was offered breaks it in the same places.
            var upper = m_Layout.HasWrapped || m_Layout.Style != style ? last.Width : float.PositiveInfinity;
            if (width == last.Width || (width >= m_Layout.Size.X - 0.1f && width <= upper))
                return m_Layout;
        }

        m_LaidOutFor = (style, Text, width, MaxLines);
        m_Layout = new TextLayout(Text, style, width);
        while (MaxLines > 0 && m_Layout.LineCount > MaxLines && m_Layout.Style.Size - 2 >= SmallestFontSize)
            m_Layout = new TextLayout(Text, style with { Size = m_Layout.Style.Size - 2 }, width);
        return m_Layout;
    }
}
