using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace BrelmotFramework.Saving.Records;

/// <summary>The saved fields of one record type, by the names they have in a file.</summary>
internal sealed class RecordLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordLayout?> s_Layouts = new();
    private static readonly ConcurrentDictionary<FieldInfo, NullIsDamageAttribute?> s_Progress = new();

    private readonly Type m_Type;
    private readonly ConstructorInfo? m_Constructor;

    // Reflection on nullability and properties is slow beside reading a record, so it is asked once a type.
    private readonly Dictionary<FieldInfo, NullabilityInfo> m_Nullability = [];
    private readonly Dictionary<FieldInfo, PropertyInfo> m_Readers = [];

    private RecordLayout(Type type)
    {
        m_Type = type;
        m_Constructor = type.GetConstructor(Declared, []);
        var nullability = new NullabilityInfoContext();
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Declared).Where(IsSaved))
            {
                // A base class may have a private field of the same name.
                if (!Fields.TryAdd(NameOf(field), field))
                    Fields.Add($"{owner.Name}.{NameOf(field)}", field);
                if (SaysNullability(field))
                    m_Nullability[field] = nullability.Create(field);
                if (PropertyOf(field) is { CanRead: true } property)
                    m_Readers[field] = property;
            }
        }
        Required = [.. Fields.Where(pair => NullabilityOf(pair.Value)?.WriteState == NullabilityState.NotNull)];
        Progress = [.. Fields.Where(pair => ProgressOf(pair.Value) is not null)];
    }

    public OrderedDictionary<string, FieldInfo> Fields { get; } = [];

    /// <summary>The fields that the code says are never null.</summary>
    public KeyValuePair<string, FieldInfo>[] Required { get; }

    /// <summary>The fields marked <see cref="NullIsDamageAttribute"/>.</summary>
    public KeyValuePair<string, FieldInfo>[] Progress { get; }

    /// <summary>Null for a type that is no saved record.</summary>
    public static RecordLayout? Of(Type type) =>
        s_Layouts.GetOrAdd(
            type,
            static type => SavedTypes.IsRecord(type) && !type.IsAbstract && !type.IsEnum ? new(type) : null
        );

    public object CreateInstance() => m_Constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(m_Type);

    private static bool IsSaved(FieldInfo field) =>
        !HoldsCallbacks(field.FieldType)
        && !field.IsDefined(typeof(NotSavedAttribute))
        && PropertyOf(field)?.IsDefined(typeof(NotSavedAttribute)) != true;

    private static bool HoldsCallbacks(Type type) =>
        type.IsAssignableTo(typeof(Delegate))
        || (type.IsArray ? HoldsCallbacks(type.GetElementType()!) : type.GenericTypeArguments.Any(HoldsCallbacks));

    /// <summary>What the code says of a field's nulls; null where it says nothing that the reader may hold to.</summary>
    public NullabilityInfo? NullabilityOf(FieldInfo field) => m_Nullability.GetValueOrDefault(field);

    /// <summary>The value as the game reads it: through the property of a backing field, which may supply a default.</summary>
    public object? ReadAsGameDoes(FieldInfo field, object record) =>
        m_Readers.TryGetValue(field, out var property) ? property.GetValue(record) : field.GetValue(record);

    /// <summary>Only the game's own records say it: a library type's generic members tell nothing of their use.</summary>
    private static bool SaysNullability(FieldInfo field) =>
        field.DeclaringType is { IsGenericType: false } owner
        && owner.IsDefined(typeof(SavedAttribute), inherit: false)
        && !field.FieldType.IsValueType;

    /// <summary>Whether a null in the file for this member is damage, rather than a reason to keep its default.</summary>
    public static bool RefusesNull(FieldInfo field) => ProgressOf(field) is not null;

    /// <summary>Whether a file of that sub version that lacks the member is damaged, rather than older than the member.</summary>
    public static bool IsOwedBy(FieldInfo field, int subVersion) => ProgressOf(field)?.SinceSubVersion <= subVersion;

    private static NullIsDamageAttribute? ProgressOf(FieldInfo field) =>
        s_Progress.GetOrAdd(
            field,
            static field =>
                field.GetCustomAttribute<NullIsDamageAttribute>()
                ?? PropertyOf(field)?.GetCustomAttribute<NullIsDamageAttribute>()
        );

    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(NameOf(field), Declared) : null;

    // The compiler calls the field behind a property or a constructor parameter "<Name>suffix".
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.LastIndexOf('>')] : field.Name;
}
