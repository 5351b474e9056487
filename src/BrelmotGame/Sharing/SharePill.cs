namespace BrelmotGame.Sharing;

/// <summary>
/// The share button of a dialog, in a place of its own on the dialog, so that it covers nothing of the screen below. It
/// shows the jade marker while today's reward for sharing is still to be had.
/// </summary>
public sealed class SharePill : Button
{
    private const float PillHeight = 72;

    private readonly Picture m_Jade = new("Kit/Jade", 44) { Visible = false };
    private EventBanner? m_Banner;

    public SharePill()
    {
        Clicked = Share;
        Add(
            new Row(gap: 8)
            {
                new Picture("Framework/Share", 44),
                StaticLocalizer.Bind(Theme.Note(""), Source("分享")).OneLine(),
                m_Jade,
            }
        );
        (Height, Padding, AlignY) = (PillHeight, (24, 0), Align.Center);
        (Background, BorderColor, CornerRadius) = (Theme.Card, Theme.Gold, PillHeight / 2);
    }

    private EventBanner? Banner => m_Banner ??= Stage.Current.Find<EventBanner>();

    protected override void Update() => m_Jade.Visible = Banner?.OffersJade ?? false;

    private void Share()
    {
        // The picture is taken within the call, and shows the game's name at the top instead of this button.
        Visible = false;
        Banner?.Share();
        Visible = true;
    }
}
