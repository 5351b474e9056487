/*
 * Edits text by passing keys, typed text and pointer moves to a TextEditor, and draws the result
 * with a layout built afresh when needed. Those inputs go through Edit, which redraws and raises
 * Changed if the text differs. Unfinished input-method text is held apart in m_Composition and
 * merged in only for display, so the editor's text holds committed input alone. LayOut and Origin
 * serve both drawing and pointer hits, which keeps a click on the character that is shown there.
 */
namespace BrelmotEngine.Kit;

/// <summary>A box to type in, with caret, selection, clipboard and input-method composition.</summary>
public sealed class TextField : Widget, ITextInput
{
    private static readonly TextStyle s_Style = new(Theme.BodySize);

    private readonly TextEditor m_Editor;
    private readonly int m_Lines;
    private string m_Composition = "";
    private bool m_HasFocus;

    public TextField(string text = "", string placeholder = "", int maxLength = 200, int lines = 1)
    {
        m_Editor = new TextEditor(maxLength, allowsLineBreaks: lines > 1) { Text = text };
        m_Lines = lines;
        Placeholder = placeholder;
        // With the padding below, the inner height is exactly lines times LineHeight: for 3 lines,
        // 88 + 2 LineHeight less 88 - LineHeight leaves 3 LineHeight.
        Height = Theme.Target + (lines - 1) * LineHeight;
        MinWidth = 200;
        Padding = (24, (Theme.Target - LineHeight) / 2);
        Background = SKColors.White.Faded(0.6f);
        BorderColor = Theme.Line;
        BorderWidth = 3;
        CornerRadius = 14;
        Clips = true;
    }

    /// <summary>Hears committed edits by the player, never the input method's unfinished text. It may set <see cref="Text"/>.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Runs when the field loses the focus.</summary>
    public Action<string>? EditEnded { get; set; }

    public string Placeholder { get; }
    public bool DigitsOnly { get; init; }

    /// <summary>Exactly what was typed: escape it before it meets markup.</summary>
    public string Text
    {
        get => m_Editor.Text;
        set
        {
            // Bypasses Edit, so setting the text from code does not raise Changed, and a Changed
            // handler can do it without calling itself again.
            m_Editor.Text = value;
            Redraw();
        }
    }

    public override bool TakesPointer => true;

    public SKRect CaretBounds => CanvasBounds;

    private static float LineHeight => s_Style.Size * s_Style.LineHeight;

    /// <summary>
    /// Counted in runes, like the layout's positions: with the caret at 3 and two runes being
    /// composed, it is shown at 5.
    /// </summary>
    private int ShownCaret => m_Editor.Caret + m_Composition.EnumerateRunes().Count();

    public void Focus() => Stage.Current.Input.Focused = this;

    /// <summary>
    /// Gaining or losing the focus drops an unfinished composition without committing it. A
    /// destroyed field does not report EditEnded.
    /// </summary>
    void ITextInput.OnFocusChanged(bool focused)
    {
        (m_HasFocus, m_Composition) = (focused, "");
        BorderColor = focused ? Theme.Cinnabar : Theme.Line;
        if (!focused && !IsDestroyed)
            EditEnded?.Invoke(Text);
    }

    void ITextInput.OnText(string text)
    {
        // Cleared first, or the finished text would be shown beside the composition it replaces.
        m_Composition = "";
        Edit(() => Insert(text));
    }

    void ITextInput.OnComposition(string text) => SetLook(ref m_Composition, text);

    bool ITextInput.OnKey(Key key, bool shift)
    {
        // While a composition is open, keys must not move the caret or edit the text around it.
        if (m_Composition != "" || key == Key.Space)
            return true;
        // Both keys give up the focus, but Enter returns false where Escape returns true. In a
        // field of several lines Enter goes on to insert a line break.
        if (key == Key.Escape || (key == Key.Enter && m_Lines == 1))
        {
            Stage.Current.Input.Focused = null;
            return key == Key.Escape;
        }
        Edit(() => Apply(key, shift));
        return true;
    }

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override void OnPointerDown(Pointer pointer) => PlaceCaret(pointer, extend: false);

    protected internal override void OnDrag(Pointer pointer) => PlaceCaret(pointer, extend: true);

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var layout = LayOut();
        canvas.Translate(Origin(layout));
        // The line height is divided by the smaller type size, so the placeholder's line is as
        // high as a line of typed text.
        if (Text == "" && m_Composition == "")
            new TextLayout(
                Placeholder,
                s_Style with
                {
                    Size = Theme.SmallSize,
                    LineHeight = LineHeight / Theme.SmallSize,
                },
                WrapWidth
            ).Draw(canvas, 0, Align.Start, Theme.SoftInk.Faded(0.6f));
        if (m_HasFocus)
        {
            // Marks the composition while there is one, otherwise the selection.
            var (from, to) = m_Composition == "" ? m_Editor.Selection : (m_Editor.Caret, ShownCaret);
            for (var i = from; i < to; i++)
            {
                // A rune is as wide as the distance to the next position; if that lies on another
                // line, the type size serves as the width.
                var (start, end) = (layout.PositionOf(i), layout.PositionOf(i + 1));
                canvas.Fill(
                    SKRect.Create(start.X, start.Y, end.Y == start.Y ? end.X - start.X : s_Style.Size, LineHeight),
                    Theme.Chosen
                );
            }
            var caret = layout.PositionOf(ShownCaret);
            canvas.Line(caret + new Vector2(0, 6), caret + new Vector2(0, LineHeight - 6), Theme.Cinnabar, 3);
        }
        layout.Draw(canvas, 0, Align.Start, Theme.Ink);
    }

    /// <summary>
    /// A single line does not wrap; Origin shifts it sideways instead.
    /// </summary>
    private float WrapWidth => m_Lines > 1 ? Padding.Inside(Area).Width : float.PositiveInfinity;

    private TextLayout LayOut()
    {
        var runes = Text.EnumerateRunes().ToList();
        runes.InsertRange(m_Editor.Caret, m_Composition.EnumerateRunes());
        return new TextLayout(runes.ConvertAll(rune => new StyledRune(rune, false, null, null)), s_Style, WrapWidth);
    }

    /// <summary>Where the text begins, shifted so that the caret is in view.</summary>
    private Vector2 Origin(TextLayout layout)
    {
        var area = Padding.Inside(Area);
        // How far the caret lies past the last place where it fits: in an area 300 wide, a caret
        // at 340 shifts the text 40 to the left. Negative values become zero, so text that fits
        // stays at the corner.
        var beyond = layout.PositionOf(ShownCaret) - new Vector2(area.Width, area.Height - LineHeight);
        return new Vector2(area.Left, area.Top) - Vector2.Max(beyond, Vector2.Zero);
    }

    private void PlaceCaret(Pointer pointer, bool extend)
    {
        var layout = LayOut();
        Edit(() => m_Editor.MoveTo(layout.IndexAt(ToLocal(pointer.Position) - Origin(layout)), extend));
    }

    /// <summary>
    /// The digit filter covers typing, pasting and Enter, but not the Text setter: "a1b2" goes in
    /// as "12".
    /// </summary>
    private void Insert(string text) =>
        m_Editor.Insert(DigitsOnly ? string.Concat(text.Where(char.IsAsciiDigit)) : text);

    private void Apply(Key key, bool shift)
    {
        var host = Stage.Current.Host;
        switch (key)
        {
            case Key.Enter:
                Insert("\n");
                break;
            case Key.Paste:
                Insert(host.Clipboard);
                break;
            // With nothing selected the clipboard is left alone, and the key goes to the editor
            // instead.
            case Key.Copy or Key.Cut when m_Editor.Selected != "":
                host.Clipboard = m_Editor.Selected;
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Up or Key.Down:
                var layout = LayOut();
                // Positions are at the top of a line, so -0.5 and 1.5 line heights aim at the
                // middle of the line above and the line below.
                var down = new Vector2(0, LineHeight * (key == Key.Up ? -0.5f : 1.5f));
                m_Editor.MoveTo(layout.IndexAt(layout.PositionOf(m_Editor.Caret) + down), shift);
                break;
            default:
                m_Editor.Apply(key, shift);
                break;
        }
    }

    private void Edit(Action edit)
    {
        // Compared after the edit, so moving the caret or selecting redraws without raising
        // Changed.
        var before = Text;
        edit();
        Redraw();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
