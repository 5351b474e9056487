/*
 * Cuts the visible children into lines of the given number of columns and measures each cell at
 * the shared column width to find its line's height. Arranging repeats this for the final width.
 */
namespace BrelmotEngine.Widgets;

/// <summary>Children in columns of equal width; each line is as tall as its tallest cell.</summary>
public class Grid(int columns, float gap = 16, float? lineGap = null) : Widget
{
    private readonly float m_LineGap = lineGap ?? gap;

    /// <summary>
    /// Keeps a Column that is too tall from taking any of the excess from the grid.
    /// </summary>
    protected internal override bool CanShrink => false;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // An unbounded width cannot be divided into columns, so the base measurement supplies the
        // cell width.
        var cell = float.IsFinite(room.X)
            ? CellWidth(room.X)
            : base.MeasureContent(new Vector2(float.PositiveInfinity)).X;
        // With nothing visible this is minus one line gap, hence the floor of 0 below.
        var height = Lines().Sum(line => LineHeight(line, cell) + m_LineGap) - m_LineGap;
        return new Vector2(cell * columns + gap * (columns - 1), Math.Max(0, height));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cell = CellWidth(area.Width);
        var top = area.Top;
        foreach (var line in Lines())
        {
            var height = LineHeight(line, cell);
            for (var i = 0; i < line.Length; i++)
                line[i].Arrange(SKRect.Create(area.Left + i * (cell + gap), top, cell, height));
            top += height + m_LineGap;
        }
    }

    private static float LineHeight(Widget[] line, float cell) =>
        line.Max(child => child.Measure(new Vector2(cell, float.PositiveInfinity)).Y);

    /// <summary>
    /// Three columns with a gap of 16 in 332 get (332 - 32) / 3 = 100 each.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, (width - gap * (columns - 1)) / columns);

    private IEnumerable<Widget[]> Lines() => Children.Where(child => child.Visible).Chunk(columns);
}
