namespace BrelmotGame.Foundation;

/// <summary>
/// The running game's databases and event forests, in the current language and without the rows that are still locked.
/// Each is built from the parsed files when it is first asked for, so no two copies share a row.
/// </summary>
public sealed class DataBase : Singleton<DataBase>
{
    private readonly Dictionary<Type, Database> m_DatabaseDictionary = [];
    private readonly Dictionary<string, Forest> m_EventDictionary = new(ContentLibrary.Shipped.Forests);

    private DataBase() { }

    /// <summary>Reads all content, once in a process, so that a broken file stops the start-up before any save is touched.</summary>
    /// <exception cref="InvalidDataException">The message lists the faults.</exception>
    public static void Load()
    {
        if (ContentLibrary.Shipped.Faults is { Count: > 0 } faults)
            throw new InvalidDataException(string.Join('\n', faults));
    }

    public static T GetDatabase<T>()
        where T : Database => (T)GetDatabase(typeof(T));

    public static Database GetDatabase(Type type)
    {
        if (Instance.m_DatabaseDictionary.TryGetValue(type, out var database))
            return database;
        PushDatabase(ContentLibrary.Shipped.ReadDatabase(type, NewReader()));
        return Instance.m_DatabaseDictionary[type];
    }

    /// <summary>Registers a database less its locked rows. The first of a class wins.</summary>
    public static void PushDatabase(Database database)
    {
        if (Instance.m_DatabaseDictionary.TryAdd(database.GetType(), database))
            database.RemoveLockThings();
    }

    /// <summary>Drops the registered copy, so that the next one holds what has been unlocked since.</summary>
    public static void ReloadDatabase(Type type) => Instance.m_DatabaseDictionary.Remove(type);

    /// <summary>Every forest, by order of name.</summary>
    public static IEnumerable<Forest> Forests =>
        Instance.m_EventDictionary.Values.Where(forest => forest.Trees.Count > 0);

    /// <summary>Registers a forest in place of any other of its name.</summary>
    public static void PushEvent(Forest forest) => Instance.m_EventDictionary[forest.Name] = forest;

    /// <summary>The forest of that name; null when there is none or it has no trees.</summary>
    public static Forest? GetForest(string name) =>
        Instance.m_EventDictionary.GetValueOrDefault(name) is { Trees.Count: > 0 } forest ? forest : null;

    public static Tree? GetRandomEvent(string name) =>
        GetForest(name) is { Trees: var trees } ? trees[Utility.Random.GetRandom(trees.Count)] : null;

    /// <summary>Forgets the databases; one that is asked for next is built in the language of that moment.</summary>
    public static void Clear() => Instance.m_DatabaseDictionary.Clear();

    private static ContentReader NewReader() => new(text => text.ToString());
}
