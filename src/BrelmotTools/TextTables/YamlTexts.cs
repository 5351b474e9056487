using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace BrelmotTools.TextTables;

/// <summary>Finds the texts of content files, without needing to know what the files describe.</summary>
public static partial class YamlTexts
{
    private const string Separator = " | ";

    /// <summary>
    /// Every scalar that is written <c>中文 | English</c> or holds Chinese. In a call such as
    /// <c>prison 1 夹带私盐 | smuggling salt</c>, the texts are its quoted arguments and its last one.
    /// </summary>
    public static IEnumerable<SourceText> InData(string yaml, string file)
    {
        foreach (var scalar in Scalars(yaml))
        {
            var line = (int)scalar.Start.Line;
            foreach (
                var text in Call().Match(scalar.Value) is { Success: true } call ? Arguments(call) : [scalar.Value]
            )
            {
                var sides = text.Split(Separator, 2);
                if (sides.Length == 2 || !sides[0].All(char.IsAscii))
                    yield return new SourceText(sides[0], file, line, sides.ElementAtOrDefault(1));
            }
        }
    }

    private static IEnumerable<string> Arguments(Match call)
    {
        foreach (Capture quoted in call.Groups["quoted"].Captures)
            yield return quoted.Value;
        if (call.Groups["last"].Success)
            yield return call.Groups["last"].Value;
    }

    /// <summary>The entries of a flat map from source texts to their English.</summary>
    public static IEnumerable<SourceText> InGlossary(string yaml, string file) =>
        Scalars(yaml)
            .Chunk(2)
            .Select(entry => new SourceText(entry[0].Value, file, (int)entry[0].Start.Line, entry[^1].Value));

    // A method's name, then words that are numbers, ranges or names, or texts in double quotes; a text may end it.
    [GeneratedRegex(
        """^[A-Za-z][A-Za-z0-9_.]*(?: (?:"(?<quoted>[^"]*)"|[\x21-\x7E-[{"]]+))*(?: (?<last>[^"]*[^\x00-\x7F][^"]*))?$"""
    )]
    private static partial Regex Call();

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
