using System.Reflection;

namespace BrelmotGame.Events.Forests;

/// <summary>Every <see cref="ForestName"/> of the game, found by reflection, with the look its venue gives it.</summary>
public static class DeclaredForests
{
    private static readonly Lazy<Dictionary<string, ForestName>> s_ByName = new(Collect);

    public static IEnumerable<ForestName> All => s_ByName.Value.Values;

    public static ForestName? Named(string name) => s_ByName.Value.GetValueOrDefault(name);

    /// <exception cref="InvalidOperationException">Two fields declare one name.</exception>
    private static Dictionary<string, ForestName> Collect()
    {
        var declared = new Dictionary<string, ForestName>();
        var fields = typeof(ForestName)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false })
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly))
            .Where(field => field.FieldType == typeof(ForestName));
        foreach (var forest in fields.Select(field => (ForestName)field.GetValue(null)!))
        {
            if (!declared.TryAdd(forest.Name, forest))
                throw new InvalidOperationException(
                    $"{forest.Place}: the forest {forest.Name} is declared again, first at {declared[forest.Name].Place}"
                );
        }
        return declared;
    }
}
