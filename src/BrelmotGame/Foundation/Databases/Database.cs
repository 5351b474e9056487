namespace BrelmotGame.Foundation.Databases;

/// <summary>
/// A body of authored content, filled from <c>content/data/&lt;feature&gt;/&lt;ClassName&gt;.yaml</c>. See docs/content.md.
/// </summary>
public abstract class Database
{
    /// <summary>Derives what the file leaves out: ids by position, parents, indices. It must not read other databases.</summary>
    public virtual void OnLoaded() { }

    /// <summary>Removes the rows that the account has not unlocked, with <see cref="RemoveLocked"/>.</summary>
    public virtual void RemoveLockThings() { }

    protected static void RemoveLocked<TRow>(List<TRow> rows, UnlockType type, Func<TRow, int> idOf)
    {
        if (SerializableSaveData.Instance.GetAllUnlockThings(type) is { } unlocked)
            rows.RemoveAll(row => !unlocked.HasUnlock(idOf(row)));
    }

    /// <summary>Gives each row its position, counted from <paramref name="first"/>, as its id.</summary>
    protected static void Number<TRow>(IEnumerable<TRow> rows, Action<TRow, int> setId, int first = 0)
    {
        foreach (var row in rows)
            setId(row, first++);
    }
}
