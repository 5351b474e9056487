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

    // Where one simplified character stands for several, the converter guesses wrong in some classical phrases.
    private static readonly (string Wrong, string Right)[] s_Corrections =
    [
        ("鐘山", "鍾山"),
        ("徵蓬", "征蓬"),
        ("萬里徵", "萬里征"),
        ("風波里", "風波裡"),
        ("竹裡館", "竹里館"),
        ("曹衝", "曹沖"),
        ("點鬥", "點斗"),
        ("鬥有大小", "斗有大小"),
        ("是幾鬥", "是幾斗"),
        ("十鬥", "十斗"),
        ("百鬥", "百斗"),
        ("米鬥", "米斗"),
        ("井水衝", "井水沖"),
        ("姜與黃酒", "薑與黃酒"),
        ("面發酸", "麵發酸"),
        ("淘制", "淘製"),
        ("焙制", "焙製"),
        ("是誰所制", "是誰所製"),
        ("宣德年制", "宣德年製"),
        ("臥薪嚐膽", "臥薪嘗膽"),
    ];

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
                ?
                [
                    .. lines
                        .Take(texts.Count)
                        .Select(line => Correct(line).Replace(LineFeed, '\n').Replace(Return, '\r')),
                ]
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

    private static string Correct(string line) =>
        s_Corrections.Aggregate(line, (text, fix) => text.Replace(fix.Wrong, fix.Right));
}
