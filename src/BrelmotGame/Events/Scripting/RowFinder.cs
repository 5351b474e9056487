namespace BrelmotGame.Events.Scripting;

/// <summary>
/// How content names the rows of one kind of argument. A feature declares one, as a public static field, beside the
/// database whose rows it finds: <c>public static readonly RowFinder Ferry = RowFinder.Of&lt;FerryPara&gt;(at => …)</c>.
/// </summary>
/// <param name="Para">The parameter's type, which says what kind of row is meant.</param>
/// <param name="Find">The argument for the lookup's key, or null when no row has it.</param>
public sealed record RowFinder(Type Para, Func<RowLookup, object?> Find)
{
    public static RowFinder Of<TPara>(Func<RowLookup, object?> find) => new(typeof(TPara), find);
}

/// <summary>A key that content wrote, to be found among the rows of the databases.</summary>
public sealed class RowLookup(string key, Func<Type, Database> databases)
{
    /// <summary>A key of two ids, such as "2/0".</summary>
    public (int, int)? Pair =>
        key.Split('/') is [var first, var second] && int.TryParse(first, out var x) && int.TryParse(second, out var y)
            ? (x, y)
            : null;

    public TDatabase Get<TDatabase>()
        where TDatabase : Database => (TDatabase)databases(typeof(TDatabase));

    /// <summary>The argument made from the first row whose id or Chinese name is the key.</summary>
    public object? Find<TDatabase, TRow>(
        Func<TDatabase, IEnumerable<TRow>> rows,
        Func<TRow, (int Id, string Name)> identify,
        Func<int, object> make
    )
        where TDatabase : Database =>
        rows(Get<TDatabase>())
            .Select(identify)
            .Where(row => row.Name == key || row.Id.ToString() == key)
            .Select(row => make(row.Id))
            .FirstOrDefault();
}
