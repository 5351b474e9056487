/*
 * Declares the shared options once, adds them to the command it is given, and turns a parse of
 * that command into LaunchOptions and a data folder. The option objects are also the keys by which
 * values are read back, so the ParseResult must come from the command passed to the constructor.
 */
using System.CommandLine;

namespace BrelmotGame.Startup;

/// <summary>The command-line options that every way of starting the game shares.</summary>
public sealed class LaunchArguments
{
    private readonly Option<DirectoryInfo> m_Data = new("--data")
    {
        Description = "The folder for saves and preferences.",
    };
    /// <summary>
    /// Nullable, so that leaving the option out differs from giving 0.
    /// </summary>
    private readonly Option<int?> m_Seed = new("--seed") { Description = "Makes the run repeatable." };
    private readonly Option<Language?> m_Language = new("--language") { Description = "The language of a new life." };
    private readonly Option<bool> m_R18 = new("--r18") { Description = "Turns on the venues and options for adults." };
    private readonly Option<bool> m_Crickets = new("--crickets") { Description = "Turns on crickets." };
    private readonly Option<bool> m_TestBuild = new("--test-build")
    {
        Description = "Turns on the debug panel and console.",
    };

    public LaunchArguments(Command command)
    {
        // Limits the option to these names, so any other text is a parse error.
        m_Language.AcceptOnlyFromAmong(
            nameof(Language.ChineseSimplified),
            nameof(Language.ChineseTraditional),
            nameof(Language.English)
        );
        // An option missing from this array is unknown to the parser.
        foreach (var option in (Option[])[m_Data, m_Seed, m_Language, m_R18, m_Crickets, m_TestBuild])
            command.Add(option);
    }

    /// <summary>
    /// Null when the option is left out; a relative path comes back absolute.
    /// </summary>
    public string? DataFolder(ParseResult parsed) => parsed.GetValue(m_Data)?.FullName;

    public LaunchOptions Options(ParseResult parsed) =>
        new()
        {
            Seed = parsed.GetValue(m_Seed),
            Language = parsed.GetValue(m_Language),
            R18 = parsed.GetValue(m_R18),
            Crickets = parsed.GetValue(m_Crickets),
            TestBuild = parsed.GetValue(m_TestBuild),
        };
}
