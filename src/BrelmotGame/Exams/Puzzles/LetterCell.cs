/*
 * Draws one square of a blank puzzle, either printed at construction or filled through Show, which
 * sets face, letter, badge and tap together from the tile. It does not watch the board, so Show
 * must be called again after each change.
 */
namespace BrelmotGame.Exams.Puzzles;

/// <summary>A square that holds one character, or waits for one.</summary>
public sealed class LetterCell : Button
{
    private readonly Picture m_Face = new();
    private readonly Picture m_Badge;
    private readonly Label m_Letter;

    public LetterCell(float size, char? printed = null)
    {
        (Width, Height, CornerRadius) = (size, size, 12);
        m_Letter = new Label($"{printed}", size * 0.6f) { TextAlign = Align.Center, AlignY = Align.Center };
        m_Badge = new Picture("SmallGame/AdsImage", size * 0.36f) { Visible = false };
        AddRange([m_Face, m_Letter, m_Badge.Aligned(Align.End, Align.Start)]);
    }

    /// <summary>
    /// An empty, printed or hinted cell has no tap and takes no pointer, which leaves a press on a
    /// poem's line to the button around it.
    /// </summary>
    public override bool TakesPointer => Clicked != null;

    /// <param name="tap">What a press on the tile does.</param>
    public void Show(LetterTile? tile, bool isTarget, Action<LetterTile> tap)
    {
        m_Face.Sprite =
            tile is not null ? "SmallGame/CrosswordPuzzleOut"
            : isTarget ? "SmallGame/CrosswordPuzzleSmallBG"
            : "SmallGame/CrosswordPuzzleIn";
        (m_Letter.Text, m_Letter.Color, m_Letter.Bold) = ($"{tile?.Word}", new SKColor(126, 60, 42), true);
        m_Badge.Visible = tile is { IsHinted: true };
        Clicked = tile is { IsHinted: false } ? () => tap(tile) : null;
    }

    /// <summary>Swells for a moment, as part of a wave.</summary>
    public void Ripple(int place) => this.Punch(0.2f, 0.2f).SetDelay((place + 1) * 0.1f);

    protected override void Awake()
    {
        Scale = Vector2.Zero;
        this.ScaleTo(1, 0.15f);
    }
}
