namespace BrelmotTools.TextTables;

/// <summary>A simplified Chinese text, the place where it is written, and its English if that stands beside it.</summary>
public sealed record SourceText(string Chinese, string File, int Line, string? English = null)
{
    public string Fault(string what) => $"{File}:{Line}: {what}: \"{Chinese.ReplaceLineEndings("\\n")}\"";
}
