using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace BrelmotTools.TextTables;

/// <summary>Derives traditional Chinese with the <c>opencc</c> command.</summary>
public static class TraditionalChinese
{
    // The converter works by lines, so a text's own breaks travel as private-use characters.
    private const char LineFeed = '\uE000';
    private const char Return = '\uE001';

    // Where one simplified character stands for several, the converter guesses wrong in some phrases. Each pair is a
    // pattern and its replacement, tried in order on every text.
    private static readonly (Regex Wrong, string Right)[] s_Corrections =
    [
        .. new (string Wrong, string Right)[]
        {
            // Bells, measures and surnames.
            ("鐘山", "鍾山"),
            ("(一下|司|新|錯了|聞|聽)鍾", "$1鐘"),
            ("鍾裡", "鐘裡"),
            ("徵蓬", "征蓬"),
            ("萬里徵", "萬里征"),
            ("徵人歸", "征人歸"),
            ("曹衝", "曹沖"),
            ("點鬥", "點斗"),
            ("南鬥", "南斗"),
            ("鬥有大小", "斗有大小"),
            ("是幾鬥", "是幾斗"),
            ("([一二三四五六七八九十百兩幾])鬥(?=[米糧粟蝗、，。]|$)", "$1斗"),
            ("鬥級", "斗級"),
            ("有鬥那麼", "有斗那麼"),
            ("米鬥", "米斗"),
            ("^範$", "范"),
            ("範老先生", "范老先生"),
            ("^餘$", "余"),
            ("^於$", "于"),
            ("^鬱$", "郁"),
            ("餘聽鴻", "余聽鴻"),
            ("鬱郁乎", "郁郁乎"),
            // Inside and the mile.
            ("風波里", "風波裡"),
            ("竹裡館", "竹里館"),
            ("千裡", "千里"),
            ("百裡挑一", "百里挑一"),
            ("(陳茶|鍋巴|海|米|尾巴|臘月|眼下|禪七|會|錢數)里(?![長正老])", "$1裡"),
            ("東西里，", "東西裡，"),
            // Dry and do, hair and send, after and queen.
            ("(我|你|貓|匠)乾的", "$1幹的"),
            ("白乾了", "白幹了"),
            ("(舌頭|眼紅|一絲|上頭|烏黑)髮(?=[麻熱顫下亮])", "$1發"),
            ("受風后", "受風後"),
            // Grain, flour, making, permitting, washing and holding.
            ("(一瓢|存|陳|收|家的|年沒|，)谷(?=[給的，價完賤堆都])", "$1穀"),
            ("谷(?=價|賤|完稅)", "穀"),
            ("一谷堆", "一穀堆"),
            ("谷紋", "穀紋"),
            ("井水衝", "井水沖"),
            ("(把它|那裡|被)衝", "$1沖"),
            ("(兩斤|半袋|一袋|一盆|一捧|三蝦)面", "$1麵"),
            ("^面(?=煮成|貴了)", "麵"),
            ("姜與黃酒", "薑與黃酒"),
            ("面發酸", "麵發酸"),
            ("(淘|焙|翻|創|是誰所|宣德年)制", "$1製"),
            ("制(?=香|藥|附子|行頭)", "製"),
            ("臥薪嚐膽", "臥薪嘗膽"),
            ("週(?=全|轉)", "周"),
            ("(殿|甲)一週", "$1一周"),
            ("準(?=其|他|她|我進|我上|唱三|辦迎|贖|人八|豁)", "准"),
            ("(我|廷|竟|就|，)準了", "$1准了"),
            ("我準(?=周|棚|汪|社|農|隱)", "我准"),
            ("(不|沒)準(?=留|過戶|囚犯|石匠)", "$1准"),
            ("託(?=著|八碗|籠|上牛)", "托"),
            ("(多半|最多)隻(?=能)", "$1只"),
            // Understanding and a finished deed: 了 looks far only in 瞭望.
            ("瞭(?=[解然])", "了"),
            ("明瞭", "明了"),
        }.Select(pair => (new Regex(pair.Wrong), pair.Right)),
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
        s_Corrections.Aggregate(line, (text, fix) => fix.Wrong.Replace(text, fix.Right));
}
