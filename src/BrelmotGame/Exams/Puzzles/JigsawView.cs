/*
 * Lets the player drag pieces on a square grid and reports when the picture is whole. The
 * JigsawBoard knows which piece lies in which cell, while m_Pieces holds one widget a piece, found
 * by the piece's Home and not by its present cell. Drop turns the release point into a cell, asks
 * the board to swap, lays the widgets out again from the board and calls m_Solved if all is in
 * order.
 */
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>The grid of a jigsaw, whose pieces are swapped by dragging one onto another.</summary>
public sealed class JigsawView : Widget
{
    public const float SideLength = 800;

    private const float LiftSeconds = 0.2f;

    private readonly MetropolitanExamination m_Picture;
    private readonly Action m_Solved;
    private readonly List<Widget> m_Pieces;

    public JigsawView(MetropolitanExamination picture, Action solved)
    {
        (m_Picture, m_Solved, Board) = (picture, solved, new JigsawBoard(picture.Sprites));
        (Width, Height, Background) = (SideLength, SideLength, Theme.Line);
        // Sprites must be listed by Home, or m_Pieces[piece.Home] would find another piece's
        // widget. The handlers look it up only during a drag, as the list is still being built
        // here.
        m_Pieces = [.. picture.Sprites.Select(MakePiece)];
        AddRange(m_Pieces);
        LayPieces();
    }

    public JigsawBoard Board { get; }

    private float Step => SideLength / m_Picture.Side;

    /// <summary>The middle of a cell on the canvas.</summary>
    public Vector2 CentreOf(int cell) =>
        new Vector2(CanvasBounds.Left, CanvasBounds.Top) + CornerOf(cell) + new Vector2(Step / 2);

    protected override void Awake()
    {
        foreach (var piece in m_Pieces)
        {
            piece.Scale = Vector2.Zero;
            piece.ScaleTo(1, 0.3f);
        }
    }

    private Vector2 CornerOf(int cell) => new Vector2(cell % m_Picture.Side, cell / m_Picture.Side) * Step;

    private int CellOf(DivisionSprite piece) => Board.Cells.Index().First(cell => cell.Item == piece).Index;

    /// <summary>
    /// With a Side of 4 a cell is 200 wide, so the local point (450, 210) gives 1 * 4 + 2 = cell 6.
    /// Outside the grid it gives -1, which the board refuses to swap.
    /// </summary>
    private int CellAt(Vector2 canvasPoint) =>
        ToLocal(canvasPoint) is { X: >= 0 and < SideLength, Y: >= 0 and < SideLength } point
            ? (int)(point.Y / Step) * m_Picture.Side + (int)(point.X / Step)
            : -1;

    private Widget MakePiece(DivisionSprite piece)
    {
        var widget = piece.IsBlank
            ? new Widget()
            : new DragArea
            {
                Hint = T("拖动字块"),
                Pressed = _ => Lift(m_Pieces[piece.Home]),
                Dragged = pointer => m_Pieces[piece.Home].Offset = CornerOf(CellOf(piece)) + pointer.Travel,
                Released = pointer => Drop(piece, CellAt(pointer.Position)),
            };
        widget.Add(new Drawing((canvas, area) => DrawPiece(canvas, area, piece)));
        return widget.Sized(Step, Step).Aligned(Align.Start, Align.Start);
    }

    private void DrawPiece(SKCanvas canvas, SKRect area, DivisionSprite piece)
    {
        var face = SKRect.Inflate(area, -2, -2);
        canvas.ClipRect(face);
        // The whole picture is shifted until the piece's home part falls in this widget, and the
        // clip cuts off the rest: with a Side of 4, home 6 shifts it by (-400, -200).
        m_Picture.Draw(canvas, SKRect.Create(-CornerOf(piece.Home), new SKSize(SideLength, SideLength)));
        if (piece.IsBlank)
            canvas.Fill(face, Theme.Wash.Faded(0.6f));
        else
            canvas.Stroke(face, Theme.Gold, 4);
    }

    private static void Lift(Widget piece)
    {
        piece.BringToFront();
        piece.StopTweens();
        piece.ScaleTo(1.2f, LiftSeconds);
        Game.Audio.PlayUISound(AudioEnum.PuzzleUp);
    }

    private void Drop(DivisionSprite piece, int target)
    {
        // The time may have run out with the piece still held.
        if (IsDestroyed)
            return;

        // If the target is off the grid, blank or the piece's own cell, the swap changes nothing
        // and LayPieces sends the piece back.
        Board.Swap(CellOf(piece), target);
        LayPieces();
        m_Pieces[piece.Home].StopTweens();
        m_Pieces[piece.Home].ScaleTo(1, LiftSeconds);
        Game.Audio.PlayUISound(AudioEnum.PuzzleDown);
        if (Board.IsSolved)
            m_Solved();
    }

    private void LayPieces()
    {
        foreach (var (cell, piece) in Board.Cells.Index())
            m_Pieces[piece.Home].Offset = CornerOf(cell);
    }
}
