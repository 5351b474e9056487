using System.Reflection;

namespace BrelmotGame.Base;

/// <summary>What features declare as public static fields and methods of their public static classes, found by reflection.</summary>
public static class Declared
{
    private static readonly Lazy<Type[]> s_StaticClasses = new(() =>
        [
            .. typeof(Declared)
                .Assembly.GetExportedTypes()
                .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false }),
        ]
    );

    /// <summary>Every such field of type <typeparamref name="T"/>, in no particular order.</summary>
    public static IEnumerable<T> Fields<T>() =>
        s_StaticClasses
            .Value.SelectMany(type =>
                type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
            )
            .Where(field => field.FieldType == typeof(T))
            .Select(field => (T)field.GetValue(null)!);

    /// <summary>Every such field of type <typeparamref name="T"/>, by its place.</summary>
    /// <exception cref="InvalidOperationException">Two stand at one place.</exception>
    public static T[] InOrder<T>(Func<T, int> place) => Placed(Fields<T>(), place);

    /// <summary>The declarations by their place, which no two may share.</summary>
    /// <exception cref="InvalidOperationException">Two stand at one place.</exception>
    public static T[] Placed<T>(IEnumerable<T> declared, Func<T, int> place)
    {
        var placed = declared.OrderBy(place).ToArray();
        if (placed.DistinctBy(place).Count() < placed.Length)
            throw new InvalidOperationException($"Two of {typeof(T).Name} stand at one place.");
        return placed;
    }

    /// <summary>Every public static method marked with <typeparamref name="TMark"/>, in no particular order.</summary>
    public static IEnumerable<MethodInfo> Methods<TMark>()
        where TMark : Attribute =>
        s_StaticClasses
            .Value.SelectMany(type =>
                type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
            )
            .Where(method => method.IsDefined(typeof(TMark)));
}
