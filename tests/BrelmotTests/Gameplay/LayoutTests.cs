using System.Text.RegularExpressions;
using BrelmotGame.Foundation;

namespace BrelmotTests.Gameplay;

/// <summary>Where code stands and how the centre finds it, read from the sources and the built game.</summary>
public sealed partial class LayoutTests
{
    private static readonly string s_Game = Path.GetFullPath(Path.Combine(ContentFolder.Root, "../src/BrelmotGame"));

    private static IEnumerable<(string File, string Text)> Sources =>
        Directory
            .EnumerateFiles(s_Game, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (Path.GetRelativePath(s_Game, file).Replace('\\', '/'), File.ReadAllText(file)));

    [Fact]
    public void A_namespace_is_its_folder()
    {
        var strays = Sources
            .Select(source => (source.File, Namespace: NamespaceOf().Match(source.Text).Groups[1].Value))
            .Where(source =>
                source.Namespace != "" && source.Namespace != NamespaceFor(Path.GetDirectoryName(source.File)!)
            )
            .Select(source => $"{source.File}: {source.Namespace}");

        Assert.Empty(strays);
    }

    [Fact]
    public void The_foundation_shows_nothing()
    {
        var screens = typeof(DataBase)
            .Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith("BrelmotGame.Foundation", StringComparison.Ordinal) == true)
            .Where(type => type.IsAssignableTo(typeof(Widget)))
            .Select(type => type.FullName);

        Assert.Empty(screens);
    }

    [Fact]
    public void No_rule_compares_translated_text_and_no_forest_is_asked_for_by_a_bare_string()
    {
        var faults = Sources.SelectMany(source =>
            ComparedTranslation()
                .Matches(source.Text)
                .Concat(ForestAsString().Matches(source.Text))
                .Select(match => $"{source.File}: {match.Value}")
        );

        Assert.Empty(faults);
    }

    private static string NamespaceFor(string folder) =>
        folder == "" ? "BrelmotGame" : $"BrelmotGame.{folder.Replace('/', '.')}";

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceOf();

    [GeneratedRegex(@"[=!]= ?T\(""|T\(""[^""]*""\) ?[=!]=|\.Equals\(T\(")]
    private static partial Regex ComparedTranslation();

    [GeneratedRegex(@"RandomForEvent\(""|ForestKind\.Of\(""|GetForest\(""")]
    private static partial Regex ForestAsString();
}
