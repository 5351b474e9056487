using BrelmotGame.Base;

namespace BrelmotGame.Shell;

/// <summary>
/// What the status button of the main screen opens for a player in some state of life. Each is a public static field of
/// a static class where its feature lives; the button opens the first one by <paramref name="Order"/> that is for the
/// player, and two may not share a place.
/// </summary>
public sealed record StatusScreen(int Order, Func<Person, bool> IsFor, Action Open) : IPlaced
{
    private static readonly Lazy<StatusScreen[]> s_All = new(Declared.InOrder<StatusScreen>);

    public static IReadOnlyList<StatusScreen> All => s_All.Value;

    int IPlaced.Place => Order;

    public static StatusScreen? For(Person player) => All.FirstOrDefault(screen => screen.IsFor(player));
}
