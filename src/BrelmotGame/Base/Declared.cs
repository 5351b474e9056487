using System.Reflection;

namespace BrelmotGame.Base;

/// <summary>What features declare as public static fields and methods of their public static classes, found by reflection.</summary>
public static class Declared
{
    private static readonly Lazy<Type[]> s_StaticClasses = new(() => [.. StaticClassesOf(typeof(Declared).Assembly)]);

    /// <summary>The game's public static classes, where its features declare what they add.</summary>
    public static IReadOnlyList<Type> StaticClasses => s_StaticClasses.Value;

    /// <summary>The public static classes of an assembly, where declarations stand.</summary>
    private static IEnumerable<Type> StaticClassesOf(Assembly assembly) =>
        assembly
            .GetExportedTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false });

    /// <summary>Every such field of type <typeparamref name="T"/>, in no particular order.</summary>
    public static IEnumerable<T> Fields<T>() => Named<T>().Select(field => field.Value);

    /// <summary>Every such field of type <typeparamref name="T"/>, named as "Class.Field", in no particular order.</summary>
    public static IEnumerable<(string Name, T Value)> Named<T>() =>
        In(s_StaticClasses.Value)
            .Where(field => field.FieldType == typeof(T))
            .Select(field => (NameOf(field), (T)field.GetValue(null)!));

    /// <summary>Every public static field of the classes, of any type.</summary>
    public static IEnumerable<FieldInfo> In(IEnumerable<Type> staticClasses) =>
        staticClasses.SelectMany(type =>
            type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
        );

    /// <summary>How faults and errors name a declaration: its class and field.</summary>
    public static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    /// <summary>Every such field of type <typeparamref name="T"/>, by its place.</summary>
    /// <exception cref="InvalidOperationException">Two stand at one place; it names both.</exception>
    public static T[] InOrder<T>()
        where T : IPlaced => Placed(Named<T>());

    /// <summary>The declarations by their place, which no two may share.</summary>
    /// <exception cref="InvalidOperationException">Two stand at one place, or two keyed ones have one key; it names both.</exception>
    public static T[] Placed<T>(IEnumerable<(string Name, T Value)> declared)
        where T : IPlaced
    {
        var placed = declared.OrderBy(item => item.Value.Place).ToList();
        if (Clashes(placed.Select(item => (item.Name, (IPlaced)item.Value))).FirstOrDefault() is { } clash)
            throw new InvalidOperationException($"{KindOf(typeof(T))}: {clash}.");
        return [.. placed.Select(item => item.Value)];
    }

    /// <summary>
    /// A sentence for each place of one kind that two or more declarations share, and for each key that two keyed ones
    /// share, naming them.
    /// </summary>
    public static IEnumerable<string> Clashes(IEnumerable<(string Name, IPlaced Value)> declared)
    {
        var all = declared.ToList();
        return Shared(all, item => item.Value.Place, "stand at one place")
            .Concat(Shared(all.Where(item => item.Value is IKeyed), item => ((IKeyed)item.Value).Key, "have one key"));
    }

    private static IEnumerable<string> Shared<TKey>(
        IEnumerable<(string Name, IPlaced Value)> declared,
        Func<(string Name, IPlaced Value), TKey> keyOf,
        string what
    ) =>
        declared
            .GroupBy(keyOf)
            .Where(group => group.Count() > 1)
            .OrderBy(group => group.Key)
            .Select(group =>
                $"{string.Join(" and ", group.Select(item => item.Name).Order(StringComparer.Ordinal))} {what}, {group.Key}"
            );

    /// <summary>A kind of declaration as code writes it: <c>ScreenEntry&lt;MenuPanel&gt;</c>.</summary>
    public static string KindOf(Type type) =>
        type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GenericTypeArguments.Select(KindOf))}>"
            : type.Name;

    /// <summary>Every public static method marked with <typeparamref name="TMark"/>, in no particular order.</summary>
    public static IEnumerable<MethodInfo> Methods<TMark>()
        where TMark : Attribute =>
        s_StaticClasses
            .Value.SelectMany(type =>
                type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
            )
            .Where(method => method.IsDefined(typeof(TMark)));
}
