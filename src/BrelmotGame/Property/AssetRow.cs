namespace BrelmotGame.Property;

/// <summary>A thing owned or on sale, with its price and state at the right.</summary>
public sealed class AssetRow(Sprite picture, string name, Action? onClick, string note = "")
    : EntryRow(new Picture(picture, PictureSize), name, onClick, note)
{
    private const float PictureSize = 136;

    public AssetRow Priced(long price) => this.With(row => row.Add(new Money(price)));

    /// <summary>Shows the price while there is stock, and a seal in its place when there is none.</summary>
    public AssetRow Stocked(long stock, long price) =>
        stock > 0 ? Priced(price) : this.With(row => row.Trailing.Add(new Stamp(T("售罄"))));

    public AssetRow Tagged(string text, bool shown = true, SKColor? colour = null) =>
        this.With(row => row.Trailing.Add(shown ? new Tag(text, colour) : null));

    /// <summary>Marks a thing that lies in another province.</summary>
    public AssetRow Located(AssetData asset) => Tagged(T("外地"), !asset.IsAtHand, Theme.Indigo);
}
