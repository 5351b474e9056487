using BrelmotGame.Base;

namespace BrelmotGame.Shell;

/// <summary>
/// An entry of <typeparamref name="TScreen"/>'s list that leads into another feature. Each is a public static field of a
/// static class where that feature lives, and the screen lists every one it finds by <paramref name="Order"/>, which two
/// may not share.
/// </summary>
/// <param name="Row">Makes the entry each time the list is made, handed the screen; null where it does not show now.</param>
public sealed record ScreenEntry<TScreen>(int Order, Func<TScreen, EntryRow?> Row) : IPlaced
    where TScreen : PanelControl
{
    private static readonly Lazy<ScreenEntry<TScreen>[]> s_All = new(Declared.InOrder<ScreenEntry<TScreen>>);

    public static IReadOnlyList<ScreenEntry<TScreen>> All => s_All.Value;

    int IPlaced.Place => Order;

    /// <summary>The rows of every entry that shows now, in order.</summary>
    public static IEnumerable<EntryRow> Rows(TScreen screen) =>
        All.Select(entry => entry.Row(screen)).OfType<EntryRow>();
}
