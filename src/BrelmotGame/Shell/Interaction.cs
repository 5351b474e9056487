using BrelmotGame.Base;

namespace BrelmotGame.Shell;

/// <summary>
/// A button of a person's screen that leads into a feature of its own. Each is a public static field of a static class
/// where its feature lives; <paramref name="Order"/> places it among the other buttons of that screen, and two may not
/// share a place. Its key is also the name of its icon; its label is a source text.
/// </summary>
/// <param name="IsOffered">Whether the player may do it with this person now.</param>
/// <param name="Act">What a press does. It is handed the person and their screen, to which a screen it opens may return.</param>
public sealed record Interaction(
    string Key,
    int Order,
    string Label,
    Func<Person, bool> IsOffered,
    Action<Person, PanelControl> Act
) : IPlaced, IShowsPictures
{
    private static readonly Lazy<Interaction[]> s_All = new(Declared.InOrder<Interaction>);

    public static IReadOnlyList<Interaction> All => s_All.Value;

    /// <summary>Its button's picture.</summary>
    public Sprite Icon => new("Icon", Key);

    int IPlaced.Place => Order;

    IEnumerable<Sprite> IShowsPictures.Pictures => [Icon];
}
