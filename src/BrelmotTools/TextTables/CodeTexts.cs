/*
 * Scans C# text with two regular expressions instead of parsing it. Call finds where a
 * localisation call opens, and FirstArgument then walks the tokens from there, tracking brackets,
 * until the first argument ends. Each literal found becomes a SourceText with the call's file and
 * line.
 */
using System.Text.RegularExpressions;

namespace BrelmotTools.TextTables;

/// <summary>Finds the literals that C# code hands to the localisation.</summary>
public static partial class CodeTexts
{
    /// <summary>
    /// The spaces at both ends are not part of the pattern, so a regex that uses it needs
    /// IgnorePatternWhitespace.
    /// </summary>
    private const string Literal = """ "(?:[^"\\\n]|\\.)*" """;

    /// <summary>The literals of each call's first argument, which may be joined by + or chosen by a condition.</summary>
    public static IEnumerable<SourceText> Find(string code, string file) => Find(code, file, _ => true);

    /// <param name="where">Whether a call at this index of the code counts.</param>
    public static IEnumerable<SourceText> Find(string code, string file, Func<int, bool> where)
    {
        foreach (Match call in Call().Matches(code).Where(call => where(call.Index)))
        {
            var before = code.AsSpan(0, call.Index);
            // Skips calls on lines that begin as a // comment; a call after code on its line is
            // still read.
            if (before[(before.LastIndexOf('\n') + 1)..].TrimStart().StartsWith("//"))
                continue;

            var line = before.Count('\n') + 1;
            foreach (var text in FirstArgument(code, call.Index + call.Length))
                yield return new SourceText(text, file, line);
        }
    }

    /// <summary>
    /// Starts just inside the call's bracket. For T(a ? "x" : "y", "z") it yields x and y, then
    /// stops at the comma. Literals within nested parentheses or square brackets are passed over,
    /// while commas within braces, as between switch arms, do not end the argument.
    /// </summary>
    private static IEnumerable<string> FirstArgument(string code, int start)
    {
        var parentheses = 0;
        var braces = 0;
        for (var token = Token().Match(code, start); token.Success; token = token.NextMatch())
        {
            switch (token.Value)
            {
                case ")" when parentheses == 0:
                case "," when parentheses == 0 && braces == 0:
                    yield break;
                case "(" or "[" or ")" or "]":
                    parentheses += token.Value is "(" or "[" ? 1 : -1;
                    break;
                case "{" or "}":
                    braces += token.Value == "{" ? 1 : -1;
                    break;
                case not "," when parentheses == 0:
                    // Literals joined by + are one token with several pieces: "a" + "b" yields ab,
                    // each piece stripped of its quotes and unescaped.
                    yield return string.Concat(
                        token.Groups["piece"].Captures.Select(p => Regex.Unescape(p.Value[1..^1]))
                    );
                    break;
            }
        }
    }

    [GeneratedRegex(@"\b(?:T|Source|GetScriptString)\(")]
    private static partial Regex Call();

    /// <summary>
    /// A literal is matched whole, so brackets and commas inside it are never counted.
    /// </summary>
    [GeneratedRegex(
        $@"(?<piece>{Literal}) (?:\s*\+\s* (?<piece>{Literal}))* | [(),\[\]{{}}]",
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Token();
}
