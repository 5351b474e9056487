namespace BrelmotGame.Venues.GhostMarket;

/// <summary>The night look of the ghost market's screens: a lantern-lit scene and a few words over the list.</summary>
public sealed class GhostScreen : ListScreen
{
    public GhostScreen(string title, Action onClose, float sceneHeight, string banner = "")
        : base(title, onClose)
    {
        Ground = Theme.Night;
        Actions.Add(new Picture("UI/BlackMarketTitleStar", 72));
        Header.Add(
            new Picture("UI/BlackMarketPanel")
            {
                Fit = PictureFit.Cover,
                Height = sceneHeight,
                CornerRadius = Theme.Radius,
                Clips = true,
            }
        );
        if (banner != "")
            Header.Add(Theme.Note(banner).Centred().Coloured(Glow));
    }

    public static SKColor Glow { get; } = new(243, 233, 204);
}
