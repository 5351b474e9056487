using System.Reflection;

namespace BrelmotFramework.Saving.Records;

/// <summary>
/// Creates the objects of a parsed record, starting from its root. Members it does not know stay unread. Where the
/// code says a member or an element is never null, a null in the file refuses the record, unless the member has a
/// default from its record's constructor, which it then keeps. A member that holds progress refuses the record when it
/// is null or when a file of its sub version should hold it and does not.
/// </summary>
internal sealed class RecordBinder(List<Node> nodes, int subVersion)
{
    private readonly object?[] m_Objects = new object?[nodes.Count];

    /// <summary>What the member that first reached a collection says of its elements.</summary>
    private readonly Dictionary<int, NullabilityInfo[]> m_ElementNullability = [];
    private readonly Dictionary<TypeName, Type> m_Types = [];
    private readonly Queue<int> m_Unfilled = [];
    private readonly List<(object Collection, object?[] Elements)> m_Collections = [];

    public static T? Bind<T>(ParsedRecord record, int subVersion)
        where T : class
    {
        var binder = new RecordBinder(record.Objects, subVersion);
        if (record.Root is not Reference root)
            throw new InvalidDataException("The record has no root object.");
        if (!binder.Resolve(record.Objects[root.Id].Type).IsAssignableTo(typeof(T)))
            return null;

        var result = binder.ObjectAt(root.Id);
        binder.FillAll();
        return (T)result;
    }

    private void FillAll()
    {
        while (m_Unfilled.TryDequeue(out var id))
        {
            if (nodes[id] is MembersNode members)
                SetMembers(m_Objects[id]!, members);
            else if (nodes[id] is ElementsNode collection)
                m_Collections.Add((m_Objects[id]!, BindElements(id, m_Objects[id]!.GetType(), collection.Elements)));
        }

        // Collections come last and innermost first, because a key must be whole before it is hashed or compared.
        foreach (var (collection, elements) in Enumerable.Reverse(m_Collections))
            SavedCollections.Fill(collection, elements);
        foreach (var record in Enumerable.Reverse(m_Objects).OfType<IAfterLoad>())
            record.AfterLoad();
    }

    private object? BindValue(object? parsed, Type declared, NullabilityInfo? nullability = null)
    {
        if (parsed is Reference { Id: var id } && nodes[id] is ElementsNode && nullability is not null)
            m_ElementNullability.TryAdd(id, ElementsOf(nullability));
        var value = parsed switch
        {
            Reference reference => ObjectAt(reference.Id),
            EnumNode member => Enum.ToObject(Resolve(member.Type), member.Value),
            MembersNode members => SetMembers(CreateRecord(Resolve(members.Type)), members),
            _ => parsed,
        };
        var fits = value is null
            ? !declared.IsValueType || Nullable.GetUnderlyingType(declared) is not null
            : declared.IsInstanceOfType(value);
        return fits ? value : throw new InvalidDataException($"{value?.GetType().Name ?? "Null"} is no {declared}.");
    }

    private object ObjectAt(int id)
    {
        if (m_Objects[id] is { } known)
            return known;

        m_Unfilled.Enqueue(id);
        return m_Objects[id] = nodes[id] switch
        {
            BytesNode bytes => bytes.Bytes,
            ElementsNode collection => SavedCollections.Create(Resolve(collection.Type), collection.Elements),
            var record => CreateRecord(Resolve(record.Type)),
        };
    }

    private object SetMembers(object record, MembersNode node)
    {
        var layout = RecordLayout.Of(record.GetType())!;
        foreach (var (name, value) in node.Members)
        {
            if (!layout.Fields.TryGetValue(name, out var field))
                continue;
            var nullability = layout.NullabilityOf(field);
            // A null where the record was made with a value keeps that value, unless that value is progress.
            if (BindValue(value, field.FieldType, nullability) is { } bound)
                field.SetValue(record, bound);
            else if (nullability?.WriteState != NullabilityState.NotNull)
                field.SetValue(record, null);
            else if (RecordLayout.RefusesNull(field))
                throw new InvalidDataException(
                    $"{record.GetType().Name}.{name} is null, where the player's progress is kept."
                );
        }

        // A name changed inside a sound file would otherwise leave the constructor's empty value in place of the progress.
        foreach (var (name, field) in layout.Progress)
        {
            if (RecordLayout.IsOwedBy(field, subVersion) && !Array.Exists(node.Members, member => member.Name == name))
                throw new InvalidDataException(
                    $"{record.GetType().Name}.{name} is missing, where the player's progress is kept."
                );
        }

        // Whatever is still null now was neither in the file nor given by the constructor.
        foreach (var (name, field) in layout.Required)
        {
            if (layout.ReadAsGameDoes(field, record) is null)
                throw new InvalidDataException($"{record.GetType().Name}.{name} is null, which the game cannot use.");
        }
        return record;
    }

    private object?[] BindElements(int id, Type collection, object?[] parsed)
    {
        // A map has two type arguments, and its elements alternate between them.
        Type[] types = collection.IsArray ? [collection.GetElementType()!] : collection.GenericTypeArguments;
        var nullability = m_ElementNullability.GetValueOrDefault(id);
        var elements = parsed.Skip(SavedCollections.HeaderLength(collection));
        return
        [
            .. elements.Select(
                (element, i) =>
                    BindElement(
                        element,
                        types[i % types.Length],
                        nullability?.Length == types.Length ? nullability[i % types.Length] : null
                    )
            ),
        ];
    }

    private object? BindElement(object? parsed, Type declared, NullabilityInfo? nullability) =>
        BindValue(parsed, declared, nullability)
        ?? (
            nullability?.ReadState == NullabilityState.NotNull
                ? throw new InvalidDataException(
                    $"A collection of {declared.Name} holds a null, which the game cannot use."
                )
                : null
        );

    private static NullabilityInfo[] ElementsOf(NullabilityInfo collection) =>
        collection.ElementType is { } element ? [element] : collection.GenericTypeArguments;

    private static object CreateRecord(Type type) =>
        RecordLayout.Of(type)?.CreateInstance() ?? throw new InvalidDataException($"{type} is not a saved record.");

    private Type Resolve(TypeName name)
    {
        if (!m_Types.TryGetValue(name, out var type))
            m_Types[name] = type = SavedTypes.Resolve(name.Name, [.. name.Arguments.Select(Resolve)]);
        return type;
    }
}
