/*
 * Packs visible children into lines in order and stacks the lines downwards. Measuring and
 * arranging each rebuild the lines for their own width, so no layout is kept between them.
 */
namespace BrelmotEngine.Widgets;

/// <summary>Children at their own sizes, side by side, going on to a new line when one is full.</summary>
public class Flow(float gap = 12, Align justify = Align.Start) : Widget
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var lines = Lines(room.X);
        return lines.Count == 0
            ? Vector2.Zero
            : new Vector2(lines.Max(LineWidth), lines.Sum(line => line.Max(cell => cell.Size.Y) + gap) - gap);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var top = area.Top;
        foreach (var line in Lines(area.Width))
        {
            var height = line.Max(cell => cell.Size.Y);
            var left = area.Left + justify.Lead(area.Width - LineWidth(line));
            foreach (var (child, size) in line)
            {
                child.Arrange(SKRect.Create(left, top, size.X, height), alignY: Align.Center);
                left += size.X + gap;
            }
            top += height + gap;
        }
    }

    /// <summary>
    /// Each cell adds a gap and the last one is taken off again.
    /// </summary>
    private float LineWidth(List<(Widget Child, Vector2 Size)> line) => line.Sum(cell => cell.Size.X + gap) - gap;

    private List<List<(Widget Child, Vector2 Size)>> Lines(float width)
    {
        var lines = new List<List<(Widget, Vector2)>>();
        foreach (var child in Children.Where(child => child.Visible))
        {
            var size = child.Measure(new Vector2(width, float.PositiveInfinity));
            // With a gap of 12 and a width of 100, children 40, 40 and 30 wide break after the
            // second: 92 fits, 134 does not. The 0.1 keeps rounding from breaking a line arranged
            // at its measured width.
            if (lines.Count == 0 || LineWidth(lines[^1]) + gap + size.X > width + 0.1f)
                lines.Add([]);
            lines[^1].Add((child, size));
        }
        return lines;
    }
}
