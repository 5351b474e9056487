namespace BrelmotGame.Exams.Papers;

/// <summary>A jigsaw picture: one large character on a copybook square.</summary>
public sealed class MetropolitanExamination
{
    private const int SamplesPerPiece = 24;
    private const int FewestSides = 3;

    /// <summary>How many pieces move, by difficulty: what can be put right in half a minute.</summary>
    private static readonly int[] s_MovablePieces = [6, 7, 8];

    public Difficulty Difficulty { get; set; }

    /// <summary>The caption.</summary>
    public string Name { get; set; } = "";
    public string Character { get; set; } = "";

    /// <summary>Pieces along one edge.</summary>
    public int Side => FewestSides + (int)Difficulty;

    /// <summary>The pieces in cell order. Fonts differ between machines, so the inkiest are found by looking.</summary>
    public IReadOnlyList<DivisionSprite> Sprites => field ??= Cut();

    public void Draw(SKCanvas canvas, SKRect square)
    {
        var guide = Theme.Cinnabar.Faded(0.3f);
        canvas.Fill(square, Theme.Card);
        canvas.Line(new(square.Left, square.Top), new(square.Right, square.Bottom), guide, 2);
        canvas.Line(new(square.Right, square.Top), new(square.Left, square.Bottom), guide, 2);
        canvas.Line(new(square.MidX, square.Top), new(square.MidX, square.Bottom), guide, 2);
        canvas.Line(new(square.Left, square.MidY), new(square.Right, square.MidY), guide, 2);
        canvas.Stroke(square, Theme.Cinnabar, square.Width / 100);
        DrawCharacter(canvas, square);
    }

    /// <summary>For each piece, a small grid that tells where it has ink.</summary>
    public List<bool[]> SampleInk()
    {
        var size = Side * SamplesPerPiece;
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawCharacter(canvas, SKRect.Create(size, size));
        return [.. Enumerable.Range(0, Side * Side).Select(Sample)];

        bool[] Sample(int piece) =>
            [
                .. from y in Enumerable.Range(piece / Side * SamplesPerPiece, SamplesPerPiece)
                from x in Enumerable.Range(piece % Side * SamplesPerPiece, SamplesPerPiece)
                select bitmap.GetPixel(x, y).Alpha > byte.MaxValue / 2,
            ];
    }

    private void DrawCharacter(SKCanvas canvas, SKRect square) =>
        canvas.Text(Character, new Vector2(square.MidX, square.MidY), square.Width * 0.96f, Theme.Ink, bold: true);

    private List<DivisionSprite> Cut()
    {
        var ink = SampleInk().ConvertAll(piece => piece.Count(isInked => isInked));
        var cells = Enumerable.Range(0, ink.Count).ToList();
        var movable = cells.OrderByDescending(cell => ink[cell]).Take(s_MovablePieces[(int)Difficulty]).ToHashSet();
        return cells.ConvertAll(cell => new DivisionSprite(cell, IsBlank: ink[cell] == 0 || !movable.Contains(cell)));
    }
}
