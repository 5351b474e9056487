namespace BrelmotGame.Sharing;

/// <summary>Where sharing plugs into the game: a button on every dialog, and the banner that a shared picture shows over them.</summary>
public static class SharingCorner
{
    public static readonly DialogCorner Share = new(() => new SharePill());

    public static readonly NoticesOverlay Banner = new(() => new EventBanner());
}
