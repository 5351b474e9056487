using System.Collections.Concurrent;

namespace BrelmotGame.Foundation.Loading;

/// <summary>The parsed database and forest files of a content folder, from which any number of copies can be read.</summary>
public sealed class ContentLibrary
{
    private static readonly Lazy<ContentLibrary> s_Shipped = new(() => new ContentLibrary(ContentFolder.Root));

    private readonly string m_Root;
    private readonly ConcurrentBag<ContentFault> m_FileFaults = [];
    private readonly SortedDictionary<string, ContentNode> m_Databases;
    private SortedDictionary<string, ContentNode>? m_Forests;
    private readonly Lazy<IReadOnlyList<ContentFault>> m_Faults;
    private readonly Lazy<(IReadOnlyDictionary<string, Forest> Forests, List<ContentFault> Faults)> m_Grown;

    /// <param name="notes">Filled while the trees grow, for the checks.</param>
    public ContentLibrary(string root, ContentNotes? notes = null)
    {
        m_Root = root;
        var forests = System.Threading.Tasks.Task.Run(() => ParseFolder("events"));
        m_Databases = ParseFolder("data");
        m_Forests = forests.Result;
        foreach (var (name, node) in m_Databases.Where(file => DatabaseTypes.All(type => type.Name != file.Key)))
            m_FileFaults.Add(new ContentFault(node.File, 1, $"there is no database class '{name}'"));
        m_Faults = new(FindFaults);
        m_Grown = new(() =>
        {
            var reader = new ContentReader(text => text.Source, notes);
            var forests = ReadForests(reader);
            // The trees are all that the nodes of the event files served, and they outweigh them.
            m_Forests = null;
            return (forests, reader.Faults);
        });
    }

    /// <summary>The game's own content, parsed once in a process.</summary>
    public static ContentLibrary Shipped => s_Shipped.Value;

    public static IReadOnlyList<Type> DatabaseTypes { get; } =
    [
        .. typeof(Database)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Database)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>The forests by name. Trees hold every language and no state, so they are read once and shared.</summary>
    public IReadOnlyDictionary<string, Forest> Forests => m_Grown.Value.Forests;

    /// <summary>Everything that keeps a file from being read whole.</summary>
    public IReadOnlyList<ContentFault> Faults => m_Faults.Value;

    /// <summary>A new copy with all its rows, locked or not.</summary>
    public Database ReadDatabase(Type type, ContentReader reader)
    {
        reader.DocumentName = type.Name;
        var node = m_Databases.GetValueOrDefault(type.Name);
        var database = (Database)(reader.Read(type, node) ?? Activator.CreateInstance(type)!);
        if (node is not null)
            database.OnLoaded();
        return database;
    }

    /// <summary>A tree stands in every forest that it names.</summary>
    private IReadOnlyDictionary<string, Forest> ReadForests(ContentReader reader) =>
        Forest.Gather(
            m_Forests!.SelectMany(document =>
            {
                reader.DocumentName = document.Key;
                return reader.Read<List<Tree>>(document.Value) ?? [];
            })
        );

    private IReadOnlyList<ContentFault> FindFaults()
    {
        var databases = DatabaseTypes
            .Where(type => m_Databases.ContainsKey(type.Name))
            .Select(type => Trial(m_Databases[type.Name], reader => ReadDatabase(type, reader)));
        var trials = databases.Prepend(() => m_Grown.Value.Faults).ToList();
        return [.. m_FileFaults, .. trials.AsParallel().SelectMany(trial => trial())];
    }

    private static Func<List<ContentFault>> Trial(ContentNode document, Action<ContentReader> read) =>
        () =>
        {
            var reader = new ContentReader(text => text.Source);
            try
            {
                read(reader);
            }
            catch (Exception error)
            {
                // Deriving ids and links can trip over a row that a fault left out; name the file rather than crash.
                reader.Fault(document, $"cannot be loaded: {error}");
            }
            return reader.Faults;
        };

    /// <summary>Files whose names agree up to the first dot are one document, joined in the order of their names.</summary>
    private SortedDictionary<string, ContentNode> ParseFolder(string name)
    {
        var folder = Path.Combine(m_Root, name);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [];
        var parsed = Partitioner
            .Create(files, loadBalance: true)
            .AsParallel()
            .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Root: ParseFile(file)))
            .ToList()
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .ThenBy(file => file.Root?.File, StringComparer.Ordinal);

        SortedDictionary<string, ContentNode> documents = new(StringComparer.Ordinal);
        foreach (var (fileName, root) in parsed)
        {
            var document = fileName.Split('.')[0];
            if (root is { IsNull: false })
                documents[document] = documents.TryGetValue(document, out var earlier) ? Merge(earlier, root) : root;
        }
        return documents;
    }

    private ContentNode? ParseFile(string path)
    {
        try
        {
            var shownPath = Path.GetRelativePath(Path.Combine(m_Root, ".."), path).Replace('\\', '/');
            return ContentParser.Parse(File.ReadAllText(path), shownPath);
        }
        catch (ContentException error)
        {
            m_FileFaults.Add(error.Fault);
            return null;
        }
    }

    private ContentNode Merge(ContentNode first, ContentNode second)
    {
        if (first.IsList && second.IsList)
            return first with { Items = [.. first.Items, .. second.Items] };
        if (!first.IsMap || !second.IsMap)
        {
            m_FileFaults.Add(new ContentFault(second, $"already given at {first.File}:{first.Line}"));
            return first;
        }
        var entries = first.Entries.ToList();
        foreach (var (key, value) in second.Entries)
        {
            var index = entries.FindIndex(entry => key.IsScalar && entry.Key.Text == key.Text);
            if (index < 0)
                entries.Add((key, value));
            else
                entries[index] = (entries[index].Key, Merge(entries[index].Value, value));
        }
        return first with { Entries = entries };
    }
}
