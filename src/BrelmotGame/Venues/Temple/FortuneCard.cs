/*
 * Lays out the number, grade, title and verse of a lot on a slip, with a button that hands over to
 * the caller's action. The constructor places the slip away from its resting point, and Start
 * slides it home once the widget is running.
 */
namespace BrelmotGame.Venues.Temple;

/// <summary>The printed slip of a fortune stick: its verse in columns, or in English in lines.</summary>
public sealed class FortuneCard : Widget
{
    private const float SlideDistance = 1500;

    private readonly Stack m_Slip;

    public FortuneCard(LotResult lot, Action open)
    {
        (BlocksInput, Background) = (true, Theme.Night);
        var text = new Column(gap: 18)
        {
            new Row(gap: 30, Align.Center)
            {
                Theme.Body(lot.NumberText()),
                new Stamp(GameUtility.GetAskForSignDescription(lot.Type)!),
            },
            Theme.Title(lot.Key).Centred().Coloured(Theme.Cinnabar).OneLine(),
            new Divider(),
            new Stack { Verse(lot.Value).Centered() }.Growing(),
            TextButton.Primary(T("解签"), Open),
        };
        m_Slip = new Stack { new Picture("Temple/Slip"), text.Padded((90, 300, 90, 100)) };
        // Only the starting point of the slide: Start moves the slip to zero, its resting place,
        // so without that move it would stay displaced.
        m_Slip.Offset = new Vector2(0, SlideDistance);
        AddRange([new Picture("Temple/Altar") { Opacity = 0.5f }, m_Slip.Sized(780, 1300).Centered()]);

        void Open()
        {
            // The card blocks input, so it is removed before the caller's action puts up anything
            // of its own.
            Destroy();
            open();
        }
    }

    protected override void Start() => m_Slip.MoveTo(Vector2.Zero, 0.5f);

    private static Widget Verse(string verse) =>
        IsEnglish
            ? new Label(verse, 38) { LineHeight = 1.7f }.Centred()
            : new VerticalLabel(verse, fontSize: 66) { ColumnWidth = 1.9f };
}
