using BrelmotGame.Base;

namespace BrelmotGame.Foundation.Account;

/// <summary>
/// A kind of row that a life meets only once the account has unlocked it. The feature that owns the rows declares one, as
/// a public static field beside their database, and <c>./tool check</c> holds each such row to be seeded or some
/// reward's to give.
/// </summary>
/// <param name="Type">What rewards of this kind unlock.</param>
/// <param name="Database">The database that leaves out the locked rows, which the rewards name; null where none does.</param>
/// <param name="Ids">The id of every row of the kind, locked or not.</param>
public sealed record Unlockable(UnlockType Type, Type? Database, Func<ContentAudit, IEnumerable<int>> Ids) : IPlaced
{
    private static readonly Lazy<Unlockable[]> s_All = new(Declared.InOrder<Unlockable>);

    /// <summary>Every declared kind, in the order of <see cref="UnlockType"/>.</summary>
    public static IReadOnlyList<Unlockable> All => s_All.Value;

    int IPlaced.Place => (int)Type;

    /// <summary>Rows that <typeparamref name="TDatabase"/> leaves out until they are unlocked.</summary>
    public static Unlockable In<TDatabase>(UnlockType type, Func<TDatabase, IEnumerable<int>> ids)
        where TDatabase : Database => new(type, typeof(TDatabase), content => ids(content.Get<TDatabase>()));
}
