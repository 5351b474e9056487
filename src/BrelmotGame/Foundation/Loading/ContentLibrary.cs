using System.Collections.Concurrent;
using BrelmotFramework.Compression;

namespace BrelmotGame.Foundation.Loading;

/// <summary>The database and forest files of a content folder, read once and parsed, from which any number of copies can be read.</summary>
public sealed class ContentLibrary
{
    private static readonly Lazy<ContentLibrary> s_Shipped = new(ReadShipped);

    private readonly string m_Root;
    private readonly ConcurrentBag<ContentFault> m_FileFaults = [];
    private readonly SortedDictionary<string, DatabaseDocument> m_Databases;
    private SortedDictionary<string, ContentNode>? m_Forests;
    private readonly Lazy<IReadOnlyList<ContentFault>> m_Faults;
    private readonly Lazy<(IReadOnlyDictionary<string, Forest> Forests, List<ContentFault> Faults)> m_Grown;

    /// <param name="notes">Filled while the trees grow, for the checks.</param>
    /// <param name="cache">Gives the nodes of the files that were parsed before, and keeps those of the others.</param>
    public ContentLibrary(string root, ContentNotes? notes = null, NodeCache? cache = null)
    {
        m_Root = root;
        var forests = System.Threading.Tasks.Task.Run(() => Join(ReadFolder("events"), m_FileFaults, cache));
        m_Databases = new(StringComparer.Ordinal);
        var data = ReadFolder("data");
        foreach (var (name, node) in Join(data, m_FileFaults, cache))
            m_Databases[name] = new DatabaseDocument(data[name], node);
        m_Forests = forests.Result;
        cache?.Save();
        foreach (var (name, document) in m_Databases.Where(file => DatabaseTypes.All(type => type.Name != file.Key)))
            m_FileFaults.Add(new ContentFault(document.FirstPath, 1, $"there is no database class '{name}'"));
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

    /// <summary>The game's own content, read whole once in a process: its trees grown and its faults found.</summary>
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

    private static ContentLibrary ReadShipped()
    {
        using var pause = CollectionPause.ForReading(ContentFolder.Root);
        var library = new ContentLibrary(ContentFolder.Root, cache: NodeCache.BesideProgram());
        // Grows the trees and reads every database, while the collector still waits.
        _ = library.Faults;
        return library;
    }

    /// <summary>
    /// Lets go of the nodes of the shipped database files, if they were read: for a moment when the player stands still. The
    /// copies in use keep what they read.
    /// </summary>
    public static void LetShippedNodesGo()
    {
        if (s_Shipped.IsValueCreated)
            s_Shipped.Value.LetNodesGo();
    }

    /// <summary>Lets go of the nodes of the database files; the next copy of each parses its files again.</summary>
    public void LetNodesGo()
    {
        foreach (var document in m_Databases.Values)
            document.LetNodesGo();
    }

    /// <summary>A new copy with all its rows, locked or not.</summary>
    public Database ReadDatabase(Type type, ContentReader reader)
    {
        reader.DocumentName = type.Name;
        var node = m_Databases.GetValueOrDefault(type.Name)?.Node;
        var database = (Database)(reader.Read(type, node) ?? Activator.CreateInstance(type)!);
        if (node is not null)
            database.OnLoaded();
        return database;
    }

    /// <summary>
    /// A tree stands in every forest that it names. The files are read side by side, the largest first, and their trees,
    /// faults and notes joined in the order of their names.
    /// </summary>
    private IReadOnlyDictionary<string, Forest> ReadForests(ContentReader reader)
    {
        var documents = m_Forests!.ToList();
        var readings = new (ContentReader Reader, List<Tree> Trees)[documents.Count];
        var largestFirst = Enumerable
            .Range(0, documents.Count)
            .OrderByDescending(index => documents[index].Value.Items.Count)
            .ToList();
        Parallel.ForEach(
            Partitioner.Create(largestFirst, loadBalance: true),
            index =>
            {
                var own = reader.Beside();
                own.DocumentName = documents[index].Key;
                readings[index] = (own, own.Read<List<Tree>>(documents[index].Value) ?? []);
            }
        );
        foreach (var (own, _) in readings)
            reader.Take(own);
        return Forest.Gather(readings.SelectMany(reading => reading.Trees));
    }

    private IReadOnlyList<ContentFault> FindFaults()
    {
        var databases = DatabaseTypes
            .Where(type => m_Databases.ContainsKey(type.Name))
            .Select(type => Trial(m_Databases[type.Name].Node, reader => ReadDatabase(type, reader)));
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

    /// <summary>
    /// The YAML files of a folder, read whole, by document: files whose names agree up to the first dot are one document,
    /// joined in the order of their names.
    /// </summary>
    private SortedDictionary<string, List<ContentFile>> ReadFolder(string name)
    {
        var folder = Path.Combine(m_Root, name);
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [];
        SortedDictionary<string, List<ContentFile>> documents = new(StringComparer.Ordinal);
        foreach (
            var path in paths
                .OrderBy(Path.GetFileNameWithoutExtension, StringComparer.Ordinal)
                .ThenBy(ShownPath, StringComparer.Ordinal)
        )
        {
            var document = Path.GetFileNameWithoutExtension(path).Split('.')[0];
            if (!documents.TryGetValue(document, out var files))
                documents[document] = files = [];
            files.Add(new ContentFile(ShownPath(path), File.ReadAllBytes(path)));
        }
        return documents;
    }

    /// <summary>Parses the files of each document, side by side, and joins each document's into one node.</summary>
    private static SortedDictionary<string, ContentNode> Join(
        SortedDictionary<string, List<ContentFile>> documents,
        ConcurrentBag<ContentFault> faults,
        NodeCache? cache
    )
    {
        var parsed = Partitioner
            .Create(documents.SelectMany(document => document.Value).ToList(), loadBalance: true)
            .AsParallel()
            .Select(file => (file, Root: Parse(file, faults, cache)))
            .ToDictionary(pair => pair.file, pair => pair.Root);
        SortedDictionary<string, ContentNode> nodes = new(StringComparer.Ordinal);
        foreach (var (name, files) in documents)
            if (Join(files.Select(file => parsed[file]), faults) is { } node)
                nodes[name] = node;
        return nodes;
    }

    private static ContentNode? Join(IEnumerable<ContentNode?> roots, ConcurrentBag<ContentFault> faults)
    {
        ContentNode? joined = null;
        foreach (var root in roots)
            if (root is { IsNull: false })
                joined = joined is null ? root : Merge(joined, root, faults);
        return joined;
    }

    private static ContentNode? Parse(ContentFile file, ConcurrentBag<ContentFault> faults, NodeCache? cache = null)
    {
        try
        {
            return cache is null ? file.Parse() : cache.Parse(file.ShownPath, file.Bytes, file.Parse);
        }
        catch (ContentException error)
        {
            faults.Add(error.Fault);
            return null;
        }
    }

    private string ShownPath(string path) => Path.GetRelativePath(Path.Combine(m_Root, ".."), path).Replace('\\', '/');

    private static ContentNode Merge(ContentNode first, ContentNode second, ConcurrentBag<ContentFault> faults)
    {
        if (first.IsList && second.IsList)
            return first with { Items = [.. first.Items, .. second.Items] };
        if (!first.IsMap || !second.IsMap)
        {
            faults.Add(new ContentFault(second, $"already given at {first.File}:{first.Line}"));
            return first;
        }
        var entries = first.Entries.ToList();
        foreach (var (key, value) in second.Entries)
        {
            var index = entries.FindIndex(entry => key.IsScalar && entry.Key.Text == key.Text);
            if (index < 0)
                entries.Add((key, value));
            else
                entries[index] = (entries[index].Key, Merge(entries[index].Value, value, faults));
        }
        return first with { Entries = entries };
    }

    /// <summary>A YAML file as read, with the path that faults show.</summary>
    private sealed record ContentFile(string ShownPath, byte[] Bytes)
    {
        // A whole file as one string would be a large object, and each of those brings on a collection of every generation.
        public ContentNode Parse()
        {
            using var text = new StreamReader(new MemoryStream(Bytes), detectEncodingFromByteOrderMarks: true);
            return ContentParser.Parse(text, ShownPath);
        }
    }

    /// <summary>
    /// A database's files, as they were read at the start whatever becomes of them on the disk, and their nodes, which weigh
    /// several times the files, until they are let go. The next copy then parses the files again; their faults were told
    /// the first time.
    /// </summary>
    private sealed class DatabaseDocument(List<ContentFile> files, ContentNode node)
    {
        // Packed, since they are kept for the whole run and read again only now and then: YAML packs to about a third.
        private readonly List<(string ShownPath, byte[] Packed)> m_Files = files.ConvertAll(file =>
            (file.ShownPath, GZipUtil.Compress(file.Bytes))
        );
        private readonly Lock m_Lock = new();
        private ContentNode? m_Node = node;

        public string FirstPath => m_Files[0].ShownPath;

        public ContentNode Node
        {
            get
            {
                lock (m_Lock)
                    return m_Node ??= Join(
                        m_Files.Select(file => Parse(new(file.ShownPath, GZipUtil.Decompress(file.Packed)), [])),
                        []
                    )!;
            }
        }

        public void LetNodesGo()
        {
            lock (m_Lock)
                m_Node = null;
        }
    }
}
