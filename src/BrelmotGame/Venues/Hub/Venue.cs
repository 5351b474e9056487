using BrelmotGame.Base;

namespace BrelmotGame.Venues.Hub;

/// <summary>
/// A place of the activities hub. Each is a public static field of a static class where its feature lives, and the hub lists every one it
/// finds, by <paramref name="Order"/>. Its key is also the name of its icon; its texts are source texts.
/// </summary>
/// <param name="Door">What a press on its entry in the hub does; it is handed the hub.</param>
public sealed record Venue(string Key, int Order, string Label, int FromAge, string Note, Action<PanelControl> Door)
    : IKeyed,
        IShowsPictures
{
    private static readonly Lazy<Venue[]> s_All = new(Declared.InOrder<Venue>);

    /// <summary>The look of its dialogs, and of the events of its forests.</summary>
    public ActivitiesType Kind { get; init; }

    /// <summary>The forests whose events happen here.</summary>
    public IReadOnlyList<ForestName> Forests { get; init; } = [];

    public bool IsForMen { get; init; }

    public Func<bool> Exists { get; init; } = () => true;

    /// <exception cref="InvalidOperationException">Two venues claim one key or one place; it names both.</exception>
    public static IReadOnlyList<Venue> All => s_All.Value;

    /// <summary>Its entry's picture in the hub.</summary>
    public Sprite Icon => new("Icon", Key);

    int IPlaced.Place => Order;

    IEnumerable<Sprite> IShowsPictures.Pictures => DialogObjExtensions.IconOf(Kind) is { } look ? [Icon, look] : [Icon];

    public static IEnumerable<Venue> InThisBuild() => All.Where(venue => venue.Exists());

    /// <summary>The venue where the events of a forest happen, if any.</summary>
    public static Venue? Holding(string forest) =>
        All.FirstOrDefault(venue => venue.Forests.Any(held => held.Name == forest));

    /// <summary>Why the entry is greyed out, or null when it is not.</summary>
    public string? RefusalOf(Person player) =>
        IsForMen && player.Gender == Gender.Female ? T("女子须等媒人上门")
        : player.Age < FromAge ? T("年满{0}岁方可前往", FromAge)
        : null;
}
