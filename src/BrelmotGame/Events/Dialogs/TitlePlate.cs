/*
 * Draws the title plate in the shape and colours of a dialog's look. The constructor fixes the
 * size limits and adds the label, whose text starts empty and is set through Label; Draw then
 * paints the board, scroll or banner that the look's Plate asks for, with Banner giving the
 * outline of the last kind.
 */
namespace BrelmotGame.Events.Dialogs;

/// <summary>The plate that sits astride a dialog's top edge and bears its title.</summary>
internal sealed class TitlePlate : Widget
{
    public const float PlateHeight = 96;
    private const float Notch = 30;

    private readonly DialogStyleData m_Look;

    public TitlePlate(DialogStyleData look)
    {
        m_Look = look;
        Label = Theme.Heading("").Coloured(look.TitleColor).Centred().OneLine();
        (Height, MinWidth, MaxWidth, Padding) = (PlateHeight, 400, 860, (64, 0));
        (AlignX, AlignY) = (Align.Center, Align.Start);
        Add(Label);
    }

    public Label Label { get; }

    protected override void Draw(SKCanvas canvas)
    {
        var trim = Theme.Chosen.Faded(0.85f);
        var inner = SKRect.Inflate(Area, -9, -9);
        switch (m_Look.Plate)
        {
            case PlateShape.Plaque or PlateShape.Pebble:
                // A plaque has corners of 10 and a trim line of 4; a pebble has 48, half the
                // height, which rounds its ends fully, and a trim line of 42.
                var radius = m_Look.Plate == PlateShape.Plaque ? 10 : PlateHeight / 2;
                Theme.DrawPlate(canvas, Area, m_Look.TitleBackground, radius);
                canvas.Stroke(inner, trim, 2, radius - 6);
                break;
            case PlateShape.Scroll:
                canvas.Fill(SKRect.Inflate(Area, -8, -4), m_Look.TitleBackground);
                canvas.Stroke(SKRect.Inflate(Area, -32, -13), trim, 2);
                // One rod at each end, 20 wide. The gold core goes first and reaches 14 beyond the
                // plate above and below; the darker roller over it reaches only 2, so 12 of gold
                // shows at each tip.
                foreach (var x in (ReadOnlySpan<float>)[0, Size.X - 20])
                {
                    canvas.Fill(SKRect.Create(x + 4, -14, 12, PlateHeight + 28), Theme.Gold, 6);
                    canvas.Fill(
                        SKRect.Create(x, -2, 20, PlateHeight + 4),
                        m_Look.TitleBackground.Blend(Theme.Night, 0.4f),
                        6
                    );
                }
                break;
            default:
                using (var outline = Banner(Area))
                    canvas.Fill(outline, m_Look.TitleBackground);
                using (var line = Banner(SKRect.Inflate(inner, m_Look.Plate == PlateShape.Ribbon ? -9 : -3, 0)))
                    canvas.Stroke(line, trim, 2);
                break;
        }
    }

    private SKPath Banner(SKRect area)
    {
        // A ribbon draws the middle of each end inwards, a tally its corners. At 400 wide, the
        // ribbon's right end runs through x 400, 370, 400 and the tally's through 370, 400, 370.
        var (corner, middle) = m_Look.Plate == PlateShape.Ribbon ? (0, Notch) : (Notch, 0f);
        using var path = new SKPathBuilder();
        path.AddPoly([
            new(area.Left + corner, area.Top),
            new(area.Right - corner, area.Top),
            new(area.Right - middle, area.MidY),
            new(area.Right - corner, area.Bottom),
            new(area.Left + corner, area.Bottom),
            new(area.Left + middle, area.MidY),
        ]);
        return path.Detach();
    }
}
