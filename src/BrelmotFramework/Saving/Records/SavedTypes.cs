/*
 * Maps types to the names that a record holds, and back. RecordWriter gets a name and type
 * arguments from Describe, and Resolve builds the type again from such a pair. Both look names up
 * through Find, which knows the listed library types and what loaded assemblies with the game's
 * prefix define. The predicates sort types into records, sequences and maps by their open generic
 * definition.
 */
using System.Numerics;
using SkiaSharp;

namespace BrelmotFramework.Saving.Records;

/// <summary>The allow-list: which types a file may name, and which of those a reader may create.</summary>
internal static class SavedTypes
{
    private const string OwnAssemblyPrefix = "Brelmot";
    private const int MaxArrayRank = 3;

    /// <summary>Library types that are saved field by field, as if they were marked.</summary>
    private static readonly HashSet<Type> s_PlainRecords =
    [
        typeof(KeyValuePair<,>),
        typeof(ValueTuple<,>),
        typeof(ValueTuple<,,>),
        typeof(ValueTuple<,,,>),
        typeof(ValueTuple<,,,,>),
        typeof(Tuple<,>),
        typeof(Tuple<,,>),
        typeof(Vector2),
        typeof(Vector3),
        typeof(SKColor),
        typeof(Sprite),
    ];

    /// <summary>
    /// Only these exact definitions match, not classes derived from them. A type added here needs a
    /// parameterless constructor for SavedCollections.Create and a way in through
    /// SavedCollections.Fill.
    /// </summary>
    private static readonly HashSet<Type> s_Sequences =
    [
        typeof(List<>),
        typeof(HashSet<>),
        typeof(SortedSet<>),
        typeof(Queue<>),
        typeof(Stack<>),
        typeof(LinkedList<>),
    ];

    /// <summary>
    /// Members must also implement the non-generic IDictionary, through which RecordWriter reads
    /// them and SavedCollections fills them.
    /// </summary>
    private static readonly HashSet<Type> s_Maps =
    [
        typeof(Dictionary<,>),
        typeof(OrderedDictionary<,>),
        typeof(SortedDictionary<,>),
        typeof(SortedList<,>),
    ];

    /// <summary>Library types that appear only as the element type of a collection.</summary>
    private static readonly Type[] s_ElementTypes =
    [
        typeof(object),
        typeof(string),
        typeof(bool),
        typeof(char),
        typeof(sbyte),
        typeof(byte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(decimal),
        typeof(BigInteger),
        typeof(DateTime),
        typeof(TimeSpan),
        typeof(Guid),
        typeof(Nullable<>),
        typeof(IList<>),
        typeof(IReadOnlyList<>),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the lists it
    /// joins. A type that stood in two of them would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Type> s_LibraryTypes = s_ElementTypes
        .Concat([.. s_PlainRecords, .. s_Sequences, .. s_Maps])
        .ToDictionary(type => type.FullName!);

    /// <summary>
    /// The mark is not inherited: a class derived from a marked one needs its own.
    /// </summary>
    public static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SavedAttribute), inherit: false) || s_PlainRecords.Contains(Definition(type));

    public static bool IsSequence(Type type) => s_Sequences.Contains(Definition(type));

    public static bool IsMap(Type type) => s_Maps.Contains(Definition(type));

    /// <summary>
    /// Turns List&lt;int&gt; into List&lt;&gt;, the form in which the sets hold generic types; a
    /// type that is not generic comes back as it is.
    /// </summary>
    public static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>The name and the type arguments under which a file knows a type.</summary>
    public static (string Name, Type[] Arguments) Describe(Type type)
    {
        // An int[,] becomes "[2]" with int as its argument, and an int[][] becomes "[1]" with
        // int[]. An array of higher rank falls through to Find, which refuses the brackets in its
        // name, so it ends in the exception below.
        if (type.IsArray && type.GetArrayRank() <= MaxArrayRank)
            return (ArrayName(type.GetArrayRank()), [type.GetElementType()!]);

        var name = Definition(type).FullName!;
        return Find(name) is null
            ? throw new NotSupportedException($"{type} cannot be saved.")
            : (name, type.GenericTypeArguments);
    }

    /// <summary>The reverse of <see cref="Describe"/>.</summary>
    public static Type Resolve(string name, Type[] arguments)
    {
        for (var rank = 1; rank <= MaxArrayRank; rank++)
        {
            // MakeArrayType(1) would give int[*], a different type from int[], hence the separate
            // call for rank 1.
            if (name == ArrayName(rank) && arguments is [var element])
                return rank == 1 ? element.MakeArrayType() : element.MakeArrayType(rank);
        }

        // A generic definition needs its arguments, while any other type must come with none. An
        // unknown name is null here and falls to the refusal.
        return Find(name) switch
        {
            { IsGenericTypeDefinition: true } definition => definition.MakeGenericType(arguments),
            { } type when arguments.Length == 0 => type,
            _ => throw new InvalidDataException("The record names a type that is not saved."),
        };
    }

    private static string ArrayName(int rank) => $"[{rank}]";

    private static Type? Find(string name)
    {
        if (s_LibraryTypes.TryGetValue(name, out var known))
            return known;

        // Anything but a bare name could make the runtime load an assembly of the file's choosing.
        if (!name.All(c => char.IsLetterOrDigit(c) || c is '.' or '+' or '_' or '`'))
            return null;

        // Searches only assemblies that are already loaded, and takes the first match. No mark is
        // asked for, so enums and interfaces can be named too; IsRecord is a separate question.
        return AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal))
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is not null);
    }
}
