using BrelmotGame.Property;
using BrelmotGame.Venues;

namespace BrelmotGame.Events;

/// <summary>
/// What the player is told when a purse does not hold a price. Left out, the title and text are the general
/// "buy" and "not enough money".
/// </summary>
public sealed record Shortfall(string? Title = null, string? Text = null, DialogStyle Style = DialogStyle.General)
{
    /// <summary>The picture at the head of the notice, if any.</summary>
    public string? Icon { get; init; }

    public AnimType Anim { get; init; } = AnimType.Scale;

    /// <summary>Whether the life's history keeps the text.</summary>
    public bool Recorded { get; init; }

    /// <summary>Short of money at a place of the activities list, in its look.</summary>
    public static Shortfall At(ActivitiesType place, string? title = null, string? text = null) =>
        new(title, text, DialogStyle.Activity) { Icon = DialogObjExtensions.IconOf(place) };

    /// <summary>Short of money for a house, vehicle or the like, in the look of the assets.</summary>
    public static Shortfall For(AssetsType kind, string? title = null, string? text = null) =>
        new(title, text, DialogStyle.Assets) { Icon = DialogObjExtensions.IconOf(kind) };
}
