/*
 * Holds edited text as a list of runes, with the selection lying between a fixed anchor and the
 * moving caret; when the two are equal, nothing is selected. Apply turns keys into caret moves and
 * deletions, and MoveTo keeps the caret within the text. New text enters through Insert, which
 * filters control characters and enforces the maximum length.
 */
using System.Text;

namespace BrelmotEngine.Text;

/// <summary>A text with a caret and a selection. Positions and lengths count whole characters, never halves of one.</summary>
internal sealed class TextEditor(int maxLength, bool allowsLineBreaks)
{
    private readonly List<Rune> m_Runes = [];
    private int m_Anchor;

    public int Caret { get; private set; }

    public (int From, int To) Selection => (Math.Min(m_Anchor, Caret), Math.Max(m_Anchor, Caret));

    public string Selected => string.Concat(m_Runes[Selection.From..Selection.To]);

    public string Text
    {
        get => string.Concat(m_Runes);
        set
        {
            // Setting the same text again leaves the caret and selection alone; other text
            // replaces everything and puts the caret at its end.
            if (value == Text)
                return;
            Apply(Key.SelectAll, shift: false);
            Insert(value);
        }
    }

    /// <summary>Replaces the selection with as much of a text as fits.</summary>
    public void Insert(string text)
    {
        var (from, to) = Selection;
        // Removed before the room is counted: a full text with 3 characters selected accepts 3 new
        // ones.
        m_Runes.RemoveRange(from, to - from);
        var added = text.EnumerateRunes()
            .Where(rune => !Rune.IsControl(rune) || (allowsLineBreaks && rune.Value == '\n'))
            .Take(maxLength - m_Runes.Count)
            .ToList();
        m_Runes.InsertRange(from, added);
        MoveTo(from + added.Count, extend: false);
    }

    public void MoveTo(int position, bool extend)
    {
        Caret = Math.Clamp(position, 0, m_Runes.Count);
        if (!extend)
            m_Anchor = Caret;
    }

    public void Apply(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveTo(Caret + (key == Key.Left ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : m_Runes.Count, shift);
                break;
            case Key.SelectAll:
                (m_Anchor, Caret) = (0, m_Runes.Count);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, select one neighbour and delete that. At either end the
                // clamp leaves the selection empty, so nothing goes.
                if (m_Anchor == Caret)
                    MoveTo(Caret + (key == Key.Backspace ? -1 : 1), extend: true);
                Insert("");
                break;
        }
    }
}
