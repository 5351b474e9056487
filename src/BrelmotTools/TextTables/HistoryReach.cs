using System.Text.RegularExpressions;

namespace BrelmotTools.TextTables;

/// <summary>
/// Finds the code's texts that can reach the life's history, by reading the code rather than running it. A text
/// reaches it when it is written inside the call that records a line; inside the value of a name that such a call
/// is handed (a local, a field, a property or a method of the same file); or inside a call of a method that hands
/// one of its own text parameters on to such a call, in any file. It reads the code as text, so it may name a few
/// texts that never get there, and none is missed that is written in one of these ways.
/// </summary>
public static partial class HistoryReach
{
    /// <summary>The calls that write a line of the history themselves.</summary>
    private static readonly string[] s_Recorders = ["AddDescribe", "Record", "TellAndRecord"];

    /// <summary>Names in an argument that are not the line's own value.</summary>
    private static readonly HashSet<string> s_NotValues =
    [
        "T",
        "Source",
        "Sum",
        "GameUtility",
        "DialogStyle",
        "AnimType",
        "Markup",
        "string",
        "Format",
        "Join",
        "IsEnglish",
        "new",
        "null",
        "true",
        "false",
        "is",
        "var",
        "Notice",
        "Player",
        "Life",
        "Instance",
        "Name",
    ];

    /// <param name="files">The code of each file, by its name.</param>
    public static IEnumerable<SourceText> Find(IReadOnlyDictionary<string, string> files)
    {
        // A method that passes its text on records too, and so may make another one a recorder.
        var recorders = s_Recorders.ToHashSet();
        for (var count = 0; count < recorders.Count; )
        {
            count = recorders.Count;
            recorders.UnionWith([.. files.Values.SelectMany(code => PassingOn(code, recorders))]);
        }

        var regions = files.ToDictionary(file => file.Key, file => Regions(file.Value, recorders));

        foreach (var (file, code) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            foreach (var text in CodeTexts.Find(code, file, at => regions[file].Exists(region => region.Contains(at))))
                yield return text;
        }
    }

    /// <summary>The stretches of code whose texts reach the history, and the names that its recording calls are handed.</summary>
    private static List<Range> Regions(string code, HashSet<string> recorders)
    {
        var regions = Recordings(code, recorders);
        var values = regions.SelectMany(region => Names(code[region.Start..region.End])).ToHashSet();

        // A value may be filled with other values of the file, such as a clause that a local holds.
        for (var named = new HashSet<string>(); named.Count < values.Count; )
        {
            foreach (var name in values.Except(named).ToList())
            {
                named.Add(name);
                foreach (var (region, isBody) in Values(code, name))
                {
                    regions.Add(region);
                    values.UnionWith(isBody ? FilledWith(code, region) : Names(code[region.Start..region.End]));
                }
            }
        }

        return regions;
    }

    /// <summary>The arguments of the file's recording calls.</summary>
    private static List<Range> Recordings(string code, HashSet<string> recorders)
    {
        var call = new Regex($@"(?<!\w)(?:{string.Join('|', recorders.Select(Regex.Escape))})\(");
        return
        [
            .. call.Matches(code)
                .Select(recording => new Range(
                    recording.Index + recording.Length,
                    Closing(code, recording.Index + recording.Length)
                )),
        ];
    }

    /// <summary>Where the file gives a name its value: an assignment, an expression body or a block body.</summary>
    private static IEnumerable<(Range Region, bool IsBody)> Values(string code, string name)
    {
        var escaped = Regex.Escape(name);
        foreach (Match value in Regex.Matches(code, $@"(?<![\w.]){escaped}\s*(?:=(?!=)|=>|\([^;{{}}]*?\)\s*=>|\?\?=)"))
            yield return (new(value.Index + value.Length, StatementEnd(code, value.Index + value.Length)), false);
        foreach (Match body in Regex.Matches(code, $@"(?<![\w.]){escaped}\s*(?:\([^;{{}}]*?\))?\s*\{{"))
            yield return (new(body.Index + body.Length, Closing(code, body.Index + body.Length)), true);
    }

    /// <summary>The names in the items of the texts written in a stretch of code.</summary>
    private static IEnumerable<string> FilledWith(string code, Range region) =>
        TextCall()
            .Matches(code[region.Start..region.End])
            .SelectMany(call =>
            {
                var items = region.Start + call.Index + call.Length;
                return Names(code[items..Math.Min(Closing(code, items), region.End)]);
            });

    private static IEnumerable<string> Names(string code) =>
        Word().Matches(LiteralText().Replace(code, "")).Select(word => word.Value).Where(w => !s_NotValues.Contains(w));

    /// <summary>Methods of the file that hand a text parameter on to a recording call.</summary>
    private static IEnumerable<string> PassingOn(string code, HashSet<string> recorders)
    {
        var regions = Recordings(code, recorders);
        foreach (Match method in Method().Matches(code))
        {
            var start = method.Index + method.Length;
            var end = method.Groups["arrow"].Success ? StatementEnd(code, start) : Closing(code, start);
            var parameters = TextParameter().Matches(method.Groups["parameters"].Value).Select(p => p.Groups[1].Value);
            var passed = parameters.Any(parameter =>
                Regex
                    .Matches(code[start..end], $@"\b{Regex.Escape(parameter)}\b")
                    .Any(use => regions.Any(region => region.Contains(start + use.Index)))
            );
            if (passed)
                yield return method.Groups["name"].Value;
        }
    }

    /// <summary>The index of the bracket that closes the one just before <paramref name="start"/>.</summary>
    private static int Closing(string code, int start)
    {
        var depth = 1;
        var at = start;
        for (; at < code.Length && depth > 0; at++)
        {
            at = SkipLiteral(code, at);
            if (at < code.Length && code[at] is '(' or '[' or '{')
                depth++;
            else if (at < code.Length && code[at] is ')' or ']' or '}')
                depth--;
        }
        return at;
    }

    /// <summary>The semicolon that ends the statement begun at <paramref name="start"/>, or the bracket it lies in.</summary>
    private static int StatementEnd(string code, int start)
    {
        var depth = 0;
        for (var at = start; at < code.Length; at++)
        {
            at = SkipLiteral(code, at);
            if (at >= code.Length)
                return at;
            switch (code[at])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}' when --depth < 0:
                    return at;
                case ';' when depth == 0:
                    return at;
            }
        }
        return code.Length;
    }

    /// <summary>The last character of a string literal that starts at <paramref name="at"/>, or <paramref name="at"/>.</summary>
    private static int SkipLiteral(string code, int at)
    {
        if (code[at] != '"' || at > 0 && code[at - 1] == '\'')
            return at;
        var end = at + 1;
        while (end < code.Length && code[end] is not ('"' or '\n'))
            end += code[end] == '\\' ? 2 : 1;
        return end;
    }

    private readonly record struct Range(int Start, int End)
    {
        public bool Contains(int index) => Start <= index && index < End;
    }

    [GeneratedRegex(""" "(?:[^"\\\n]|\\.)*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LiteralText();

    // A text's call up to the end of its first argument, which is a literal.
    [GeneratedRegex(""" \bT\(\s*"(?:[^"\\\n]|\\.)*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextCall();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Word();

    [GeneratedRegex(
        @"(?:static|public|private|internal)[^;{}=]*?\b(?<name>\w+)\s*\((?<parameters>[^()]*\bstring\??\s+\w+[^()]*)\)\s*(?:\{|(?<arrow>=>))"
    )]
    private static partial Regex Method();

    [GeneratedRegex(@"\bstring\??\s+(\w+)")]
    private static partial Regex TextParameter();
}
