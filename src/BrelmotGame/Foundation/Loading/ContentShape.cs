/*
 * Works out by reflection, once per type, how a value of that type can be filled from content.
 * Callers go through Of, which caches the shape. The constructor gathers the settable members by
 * name, then the names that are required, the constructors, and a delegate to the type's own Read
 * if it has one. Only the cache is written after a shape is built by this code.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace BrelmotGame.Foundation.Loading;

/// <summary>What the reader needs to know of a type, looked up once.</summary>
internal sealed class ContentShape
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, ContentShape> s_Shapes = [];

    private ContentShape(Type type)
    {
        foreach (var field in type.GetFields(PublicMembers).Where(field => !field.IsInitOnly))
            Members[field.Name] = new Member(field, field.FieldType, field.SetValue);
        // CanWrite also holds for init and non-public setters, so those properties are listed too.
        // A property replaces a field of the same name.
        foreach (var property in type.GetProperties(PublicMembers).Where(property => property.CanWrite))
            Members[property.Name] = new Member(property, property.PropertyType, property.SetValue);
        Required = [.. Members.Keys.Where(name => Members[name].IsRequired)];
        Constructors =
        [
            .. type.GetConstructors()
                .Select(constructor => new Constructor(constructor, constructor.GetParameters()))
                .OrderBy(constructor => constructor.Parameters.Length),
        ];
        // A struct can be made blank without a declared constructor; a class needs a parameterless
        // one, which may be private.
        HasBlankForm = type.IsValueType || type.GetConstructor(PublicMembers | BindingFlags.NonPublic, []) is not null;

        // The argument must be the type itself, or MakeGenericMethod would break the constraint on
        // ReadOwnForm.
        if (
            type.GetInterfaces()
                .Any(face =>
                    face.IsGenericType
                    && face.GetGenericTypeDefinition() == typeof(IReadsContent<>)
                    && face.GenericTypeArguments[0] == type
                )
        )
            OwnReader = typeof(ContentShape)
                .GetMethod(nameof(ReadOwnForm), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type)
                .CreateDelegate<Func<ContentNode, ContentReader, object?>>();
    }

    public Dictionary<string, Member> Members { get; } = [];
    public string[] Required { get; }

    /// <summary>The public constructors, shortest first.</summary>
    public Constructor[] Constructors { get; }
    public bool HasBlankForm { get; }
    public Func<ContentNode, ContentReader, object?>? OwnReader { get; }

    /// <summary>
    /// Threads that race on a new type may each build a shape, but all get the one that was stored.
    /// </summary>
    public static ContentShape Of(Type type) => s_Shapes.GetOrAdd(type, type => new ContentShape(type));

    /// <summary>
    /// A static abstract method can only be called through a type parameter, hence this generic
    /// step; it also boxes structs.
    /// </summary>
    private static object? ReadOwnForm<T>(ContentNode node, ContentReader reader)
        where T : IReadsContent<T> => T.Read(node, reader);

    /// <summary>A constructor and its parameters, which reflection would otherwise copy out for every row.</summary>
    internal sealed record Constructor(ConstructorInfo Info, ParameterInfo[] Parameters);

    internal sealed class Member(MemberInfo info, Type type, Action<object, object?> set)
    {
        public Type Type { get; } = type;
        public Action<object, object?> Set { get; } = set;
        /// <summary>
        /// The compiler puts this attribute on members declared with the required keyword.
        /// </summary>
        public bool IsRequired { get; } = info.IsDefined(typeof(RequiredMemberAttribute));
        public bool IsChineseOnly { get; } = info.IsDefined(typeof(ChineseOnlyAttribute));
        public bool IsSound { get; } = info.IsDefined(typeof(SoundNameAttribute));
    }
}
