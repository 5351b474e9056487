using BrelmotGame.Base;

namespace BrelmotGame.Foundation.Loading;

/// <summary>All the content in simplified Chinese, locked rows included, as the checks see it; and the faults they find.</summary>
public sealed class ContentAudit
{
    private readonly Dictionary<Type, Database> m_Databases = [];
    private readonly List<ContentFault> m_Faults;

    /// <param name="root">A content folder, read afresh.</param>
    public ContentAudit(string root)
    {
        // Reading content already rests on the declarations, such as the venue where a forest's events happen.
        m_Faults = [.. DeclarationFaults.Places(Declared.StaticClasses), .. DeclarationFaults.YearSteps()];
        if (m_Faults.Count > 0)
            return;
        var library = new ContentLibrary(root, Notes);
        m_Faults = [.. library.Faults];
        if (m_Faults.Count > 0)
            return;
        var reader = new ContentReader(text => text.Source, Notes);
        foreach (var type in ContentLibrary.DatabaseTypes)
            m_Databases[type] = library.ReadDatabase(type, reader);
        Forests = library.Forests;
    }

    public ContentNotes Notes { get; } = new();
    public IReadOnlyCollection<Database> Databases => m_Databases.Values;
    public IReadOnlyDictionary<string, Forest> Forests { get; } = new Dictionary<string, Forest>();

    public IReadOnlyList<ContentFault> Faults =>
        [.. m_Faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Line)];

    public T Get<T>()
        where T : Database => (T)Get(typeof(T));

    public Database Get(Type type) => m_Databases[type];

    /// <summary>Runs every <see cref="IContentCheck"/> of the game, unless some file could not be read.</summary>
    public void RunChecks()
    {
        if (m_Faults.Count > 0)
            return;
        var checks = typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract);
        foreach (var type in checks)
        {
            try
            {
                ((IContentCheck)Activator.CreateInstance(type)!).Check(this);
            }
            catch (Exception error)
            {
                m_Faults.Add(new ContentFault(type.Name, 0, $"the check could not finish: {error}"));
            }
        }
    }

    /// <summary>Reports a fault at the place where <paramref name="at"/> (a database, list, row or node) was written.</summary>
    public void Fault(object at, string what) =>
        m_Faults.Add(
            (at as ContentNode ?? Notes.Places.GetValueOrDefault(at)) is { } node
                ? new ContentFault(node, what)
                : new ContentFault(at.GetType().Name, 0, what)
        );

    public void Fault(ContentFault fault) => m_Faults.Add(fault);

    /// <summary>Reports a fault at a place in the code.</summary>
    public void Fault(string file, int line, string what) => m_Faults.Add(new ContentFault(file, line, what));

    public bool Require(bool holds, object at, string what)
    {
        if (!holds)
            Fault(at, what);
        return holds;
    }

    /// <summary>Reports each row whose key an earlier row has.</summary>
    public void RequireUnique<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, string what)
        where TRow : notnull
    {
        HashSet<TKey> seen = [];
        foreach (var row in rows.Where(row => !seen.Add(keyOf(row))))
            Fault(row, $"duplicate {what} '{keyOf(row)}'");
    }

    /// <summary>For a picture whose name a rule puts together; those in <c>Sprite</c> properties are checked anyway.</summary>
    public void RequirePicture(Sprite picture, object at) =>
        Require(Art.Exists(picture), at, $"unknown picture '{picture}'");
}
