/*
 * Gathers the declared ForestName fields into one dictionary on first use, which All lists and
 * Named searches, giving null for an unknown name.
 */
using BrelmotGame.Base;

namespace BrelmotGame.Events.Forests;

/// <summary>Every <see cref="ForestName"/> of the game, by its name.</summary>
public static class DeclaredForests
{
    /// <summary>
    /// Collect runs once. If it throws over a duplicate name, Lazy keeps that exception and throws
    /// it again at every later access.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ForestName>> s_ByName = new(Collect);

    public static IEnumerable<ForestName> All => s_ByName.Value.Values;

    public static ForestName? Named(string name) => s_ByName.Value.GetValueOrDefault(name);

    /// <exception cref="InvalidOperationException">Two fields declare one name.</exception>
    private static Dictionary<string, ForestName> Collect()
    {
        var declared = new Dictionary<string, ForestName>();
        foreach (var forest in Declared.Fields<ForestName>())
        {
            if (!declared.TryAdd(forest.Name, forest))
                throw new InvalidOperationException(
                    $"{forest.Place}: the forest {forest.Name} is declared again, first at {declared[forest.Name].Place}"
                );
        }
        return declared;
    }
}
