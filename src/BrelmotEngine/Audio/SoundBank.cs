/*
 * Reads all the recipe files into one dictionary on first use, and renders a clip only when Find
 * first meets its name; later calls share that clip. An unknown name gives null.
 */
using System.Collections.Concurrent;
using YamlDotNet.Serialization;

namespace BrelmotEngine.Audio;

/// <summary>The clips of content/sounds, each synthesised from its recipe when first asked for.</summary>
public static class SoundBank
{
    private static readonly Lazy<Dictionary<string, SoundRecipe>> s_Recipes = new(ReadRecipes);
    private static readonly ConcurrentDictionary<string, Clip> s_Clips = [];

    public static IEnumerable<string> Names => s_Recipes.Value.Keys;

    public static Clip? Find(string name) =>
        s_Recipes.Value.TryGetValue(name, out var recipe)
            ? s_Clips.GetOrAdd(name, _ => new Clip(name, Synthesiser.Render(recipe)))
            : null;

    private static Dictionary<string, SoundRecipe> ReadRecipes()
    {
        var reader = new DeserializerBuilder().Build();
        // Names must be unique across all the files: ToDictionary throws on a repeated one, and
        // the Lazy then throws the same exception at each later use.
        return ContentFolder
            .Files("sounds", "*.yaml")
            .SelectMany(file => reader.Deserialize<Dictionary<string, SoundRecipe>>(File.ReadAllText(file)))
            .ToDictionary();
    }
}
