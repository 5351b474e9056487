using BrelmotGame.Base;

namespace BrelmotGame.Shell;

/// <summary>
/// A button among the tools at the top of the main screen, which stay above every panel: those that features declare
/// stand between the bag and the menu, by <paramref name="Order"/>. Each is a public static field of a static class where
/// its feature lives; its caption is a source text.
/// </summary>
/// <param name="Icon">Its icon until <see cref="Refreshed"/> first says otherwise.</param>
public sealed record HeaderTool(int Order, Sprite Icon, string Caption, Action Open)
{
    private static readonly Lazy<HeaderTool[]> s_All = new(() => Declared.InOrder<HeaderTool>(tool => tool.Order));

    public static IReadOnlyList<HeaderTool> All => s_All.Value;

    /// <summary>Its icon as the account stands now, asked whenever that may have changed; null for one that never changes.</summary>
    public Func<Sprite>? Refreshed { get; init; }
}
