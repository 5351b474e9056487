using System.Runtime.CompilerServices;

namespace BrelmotGame.Events.Forests;

/// <summary>
/// A forest that the game asks for by name. Each is a public static field of a static class where its feature lives, and those fields are all
/// the named forests there are: content may hold no other, and <c>./tool check</c> names the declaration of one that
/// content lacks.
/// </summary>
public sealed class ForestName(
    string name,
    ForestKind kind,
    [CallerFilePath] string file = "",
    [CallerLineNumber] int line = 0
)
{
    public string Name { get; } = name;
    public ForestKind Kind { get; } = kind;

    /// <summary>The file that declares it, from the top of the checkout, and the line.</summary>
    public string File { get; } = FromCheckout(file);
    public int Line { get; } = line;

    public string Place => $"{File}:{Line}";

    public static implicit operator string(ForestName forest) => forest.Name;

    public override string ToString() => Name;

    private static string FromCheckout(string file)
    {
        var path = file.Replace('\\', '/');
        var source = path.LastIndexOf("/src/", StringComparison.Ordinal);
        return source < 0 ? path : path[(source + 1)..];
    }
}
