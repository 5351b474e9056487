using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace BrelmotTools.TextTables;

/// <summary>Finds the texts of content files, without needing to know what the files describe.</summary>
public static class YamlTexts
{
    private const string Separator = " | ";

    /// <summary>Every scalar that is written <c>中文 | English</c> or holds Chinese.</summary>
    public static IEnumerable<SourceText> InData(string yaml, string file)
    {
        foreach (var scalar in Scalars(yaml))
        {
            var sides = scalar.Value.Split(Separator, 2);
            if (sides.Length == 2 || !sides[0].All(char.IsAscii))
                yield return new SourceText(sides[0], file, (int)scalar.Start.Line, sides.ElementAtOrDefault(1));
        }
    }

    /// <summary>The entries of a flat map from source texts to their English.</summary>
    public static IEnumerable<SourceText> InGlossary(string yaml, string file) =>
        Scalars(yaml)
            .Chunk(2)
            .Select(entry => new SourceText(entry[0].Value, file, (int)entry[0].Start.Line, entry[^1].Value));

    private static IEnumerable<Scalar> Scalars(string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        while (parser.MoveNext())
        {
            if (parser.Current is Scalar scalar)
                yield return scalar;
        }
    }
}
