namespace BrelmotGame.Sharing;

/// <summary>Where sharing plugs into the dialogs.</summary>
public static class SharingCorner
{
    public static readonly DialogCorner Share = new(() => new SharePill());
}
