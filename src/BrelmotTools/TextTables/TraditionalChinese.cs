using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace BrelmotTools.TextTables;

/// <summary>Derives traditional Chinese with the <c>opencc</c> command.</summary>
public static class TraditionalChinese
{
    // The converter works by lines, so a text's own breaks travel as private-use characters.
    private const char LineFeed = '\uE000';
    private const char Return = '\uE001';

    /// <returns>The texts in the same order, or null when the converter is not installed or fails.</returns>
    public static string[]? Convert(IReadOnlyList<string> texts)
    {
        var input = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(input, texts.Select(text => text.Replace('\n', LineFeed).Replace('\r', Return)));
            using var converter = Process.Start(
                new ProcessStartInfo("opencc", ["-c", "s2tw.json", "-i", input])
                {
                    RedirectStandardOutput = true,
                    StandardOutputEncoding = Encoding.UTF8,
                }
            )!;
            var lines = converter.StandardOutput.ReadToEnd().Replace("\r", "").Split('\n');
            converter.WaitForExit();
            return converter.ExitCode == 0 && lines.Length == texts.Count + 1
                ? [.. lines.Take(texts.Count).Select(line => line.Replace(LineFeed, '\n').Replace(Return, '\r'))]
                : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
        finally
        {
            File.Delete(input);
        }
    }
}
