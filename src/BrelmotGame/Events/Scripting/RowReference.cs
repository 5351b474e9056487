using System.Collections.Concurrent;
using BrelmotGame.Base;

namespace BrelmotGame.Events.Scripting;

/// <summary>
/// An argument that names a row of a database by its id or its Chinese name. It is looked up only when it is used,
/// because one database may name the rows of another.
/// </summary>
/// <param name="Type">The parameter's type, which says what kind of row is meant.</param>
public sealed record RowReference(Type Type, string Key)
{
    private static readonly ConcurrentDictionary<Type, Database> s_InChinese = [];

    private static readonly Lazy<Dictionary<Type, Func<RowLookup, object?>>> s_Finders = new(() =>
        Declared.Fields<RowFinder>().ToDictionary(finder => finder.Para, finder => finder.Find)
    );

    public static bool CanName(Type type) => s_Finders.Value.ContainsKey(type);

    /// <exception cref="KeyNotFoundException">There is no such row.</exception>
    public object Resolve() =>
        Find(type =>
            s_InChinese.GetOrAdd(
                type,
                _ => ContentLibrary.Shipped.ReadDatabase(type, new ContentReader(text => text.Source))
            )
        ) ?? throw new KeyNotFoundException($"unknown {Type.Name} '{Key}'");

    /// <summary>The argument for the row, or null when the databases, which must be in simplified Chinese, lack it.</summary>
    public object? Find(Func<Type, Database> databases) => s_Finders.Value[Type](new RowLookup(Key, databases));
}
