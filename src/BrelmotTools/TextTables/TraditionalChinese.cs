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
            ("鬥是滿的", "斗是滿的"),
            ("鍾(?=“|底|沿|還在|一聲)", "鐘"),
            ("(泥|一回)鍾", "$1鐘"),
            ("量米的鬥", "量米的斗"),
            ("是幾鬥", "是幾斗"),
            ("([一二三四五六七八九十百兩幾半])鬥(?=[米糧粟蝗給、，。]|$)", "$1斗"),
            ("鬥口(?=一刮|的米)", "斗口"),
            ("鬥級", "斗級"),
            ("有鬥那麼", "有斗那麼"),
            ("米鬥", "米斗"),
            ("半鬥亡", "半斗亡"),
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
            // The character quoted alone is the mile of a riddle, not the inside.
            ("“裡”", "“里”"),
            ("(陳茶|鍋巴|海|米|尾巴|臘月|眼下|禪七|會|錢數)里(?![長正老])", "$1裡"),
            ("東西里，", "東西裡，"),
            ("^裡中十家", "里中十家"),
            // Dry and do, hair and send, after and queen.
            ("(我|你|貓|匠|偷|誰)乾的", "$1幹的"),
            ("白乾了", "白幹了"),
            ("三里常不幹", "三里常不乾"),
            ("幹證", "干證"),
            ("(?<![試考答])卷好", "捲好"),
            ("(舌頭|眼紅|一絲|上頭|烏黑|通紅)髮(?=[麻熱顫下亮])", "$1發"),
            ("骨頭髮白", "骨頭發白"),
            ("(眼|臉|面)白髮(?=[黃青紫])", "$1白發"),
            ("(沐|濕|溼|真|接了)發", "$1髮"),
            ("受風后", "受風後"),
            // Grain, flour, making, permitting, washing and holding.
            ("(一瓢|存|陳|收|家的|年沒|，)谷(?=[給的，價完賤堆都])", "$1穀"),
            ("谷(?=價|賤|完稅)", "穀"),
            ("一谷堆", "一穀堆"),
            ("谷紋", "穀紋"),
            ("(井水|山洪)衝", "$1沖"),
            ("(把它|那裡|被)衝", "$1沖"),
            ("(兩斤|半袋|一袋|一盆|一捧|三蝦)面", "$1麵"),
            ("(^|，)面(?=煮成|貴了)", "$1麵"),
            ("姜與黃酒", "薑與黃酒"),
            ("(拿|股)姜", "$1薑"),
            ("姜味", "薑味"),
            ("(來|成)制(?=[，過])", "$1製"),
            ("制過的", "製過的"),
            ("面發酸", "麵發酸"),
            ("(淘|焙|翻|創|是誰所|宣德年)制", "$1製"),
            ("制(?=香|藥|附子|行頭)", "製"),
            ("臥薪嚐膽", "臥薪嘗膽"),
            ("週(?=全|轉)", "周"),
            ("週(?=氏|家|掌櫃|老)", "周"),
            // The calendar.
            ("(私|官)歷", "$1曆"),
            ("歷書", "曆書"),
            ("(殿|甲)一週", "$1一周"),
            ("準(?=其|他|她|我進|我上|我來|我平日|唱三|辦迎|贖|人八|豁)", "准"),
            ("(我|廷|竟|就|，)準了", "$1准了"),
            ("我準(?=周|棚|汪|社|農|隱)", "我准"),
            ("(不|沒)準(?=留|過戶|囚犯|石匠)", "$1准"),
            ("(媽媽|縣裡)準了", "$1准了"),
            ("不準(?=。著|$)", "不准"),
            ("託(?=著|八碗|籠|上牛)", "托"),
            ("(多半|最多|這|是|小)隻(?=能|供|說|敢|保住|許)", "$1只"),
            ("一百來只", "一百來隻"),
            ("一隻只", "一隻隻"),
            ("(同一|十幾|幾十|好幾)只", "$1隻"),
            ("(那幾|這幾)只(?![能是有要好得怕管見剩當會顧求在不])", "$1隻"),
            ("了只(?!剩|能|是|有|好|要|得|怕|管|見|當|會|顧|求)", "了隻"),
            ("養只(?=貓|狗|雞|鵝)", "養隻"),
            // Dry, and doing.
            ("幹(?=透|葉|魚|炭|河|葫|松|縮|稻|餅|匾|艾草|火絨|木料|得點|得起屑|得嘗|得發澀|了才許)", "乾"),
            ("(退|筆尖都|尾巴先|早就|比我的先|一起|的字|，泥|樹皮|水舀|那塊)幹(?=[了沒得])", "$1乾"),
            ("井榦", "井乾"),
            ("紅薯幹", "紅薯乾"),
            (
                "(舌|口也|發|膚|便|熬|耗|淘|葚|偏|嫌|漿糊|(?<!什麼也)沒|整夏不|忽然|已經)幹(?!活|過這|了三年|了一)",
                "$1乾"
            ),
            ("他乾得很賣力", "他幹得很賣力"),
            // Pouring water, and the clash of the stars.
            ("衝(?=一勺|一盞|水|滿|了給|犯太歲)", "沖"),
            ("(雨|雨，|燒酒|給我|大水|屍首|的土|順水|往下游)衝", "$1沖"),
            ("衝進滾水", "沖進滾水"),
            ("(得太|酸氣)沖", "$1衝"),
            // Signing a name, and the slip that is signed.
            ("底下籤", "底下簽"),
            // Tying: 係 and 系 as in 關係 and 系統 stay.
            ("(?<![關干])係(?=著|上)", "繫"),
            ("系(?=在|不上|得上|得牢|紅|繩|鞋|到|得這|滿|一截|高)", "繫"),
            ("(一|再|照樣)系(?=[，。]|$)", "$1繫"),
            // Jars, and the altar of a rite or a field of letters.
            ("(?<![登設書花祭講論天地文法神杏])壇(?![上下場])", "罈"),
            // Grain, feeding, mothers, beards and loosening.
            ("(攤|新)谷", "$1穀"),
            ("喂(?![”，！])", "餵"),
            ("孃", "娘"),
            (
                "(尾|兩|的|修|養|假|催|好|動|壞了|節|蘿蔔|烏)須(?!臾|知|得|先|耐|選|拿|驗|加|改|獻|念|報|喝|在|自|湊|腰|與|對|等|不|扒|從|吹|縱|請|怨|嘆|戀|為用)",
                "$1鬚"
            ),
            ("須(?=亂|尖|帶白)", "鬚"),
            ("(不能|不肯|先|最|還是)松(?![樹下林子針鼠])", "$1鬆"),
            ("松刑錢", "鬆刑錢"),
            // Measures and a drawer of herbs.
            ("(每|多少|藥|折成)鬥", "$1斗"),
            ("斗雞眼", "鬥雞眼"),
            // Bells, surfaces, replies and gazetteers.
            ("鍾(?=掛起|一響|裂了|成$)", "鐘"),
            ("停了鍾", "停了鐘"),
            ("(湯|茶)麵上", "$1面上"),
            ("，面裡臥", "，麵裡臥"),
            ("(批|遞)迴", "$1回"),
            ("(上司|京裡|部裡|到了|^)迴文(?=問|說|那|查)", "$1回文"),
            ("(縣|地方)誌", "$1志"),
            ("上頭髮了話", "上頭發了話"),
            ("(夾道|過道|匾|十下|那塊)里(?=[碰揪。昂有扣])", "$1裡"),
            ("里衣", "裡衣"),
            ("(樓|鬼道)里(?=人|給)", "$1裡"),
            ("碗熱面", "碗熱麵"),
            ("，面可以吃", "，麵可以吃"),
            ("是松的", "是鬆的"),
            ("松(?=過口|得像)", "鬆"),
            ("就松。", "就鬆。"),
            // Dough, flour and noodles, beside the faces and surfaces of 面.
            (
                "(揉不動|[兩三五幾]斤|再買|和了新|兩手是|擀了|稱|一團|團彩|能做|炒熟磨|磨出|榆皮|糠|魚|羊肉|山西|吃著|煮的|半年的|今年的|細得像|那塊|笸籮)面(?![子前目孔容貌色相具])",
                "$1麵"
            ),
            ("磨出來的面", "磨出來的麵"),
            ("磨面(?!上)", "磨麵"),
            ("面(?=葉子|片|師傅|錢|裹煨|要揉|要燙|斷了|是一根)", "麵"),
            ("(厚的|把)面(?=，|吃了)", "$1麵"),
            ("鹼面", "鹼麵"),
            ("面光、盆光", "麵光、盆光"),
            ("素面(?!的扇|摺扇|折扇)", "素麵"),
            ("阿福面，", "阿福麵，"),
            ("擀的面", "擀的麵"),
            ("面厚面薄", "麵厚麵薄"),
            ("(頭一件是|透過|饅頭的|下了)面(?![具子])", "$1麵"),
            ("面(?=案|上還臥)", "麵"),
            // The measure word, the grain and the inside of things.
            ("(丟|買|吃|養|好些)只(?=[鴨螃鵝，])", "$1隻"),
            ("像只(?=[鴨花麻鸚小縮])", "像隻"),
            ("，只只能立", "，隻隻能立"),
            ("(全船|豬|還是|怕是|長大了|街的船)隻(?=[我好有配輸])", "$1只"),
            ("^隻手抄", "只手抄"),
            ("初一隻好", "初一只好"),
            ("這只是後配", "這隻是後配"),
            ("缸里(?=長)", "缸裡"),
            ("補好了卷著", "補好了捲著"),
            ("(?<=[石倉借派抵交租癟捐落])谷(?!底)", "穀"),
            ("(?<=[把的是吃])谷(?=[，。吃按裡不也])", "穀"),
            ("(東西|五文|布|匠鋪|夾子|寺|工錢|肉|押銀|謝錢)里(?=[鑽扣長正按昂的])", "$1裡"),
            // A stage, the back street, and things made.
            ("坐檯下", "坐臺下"),
            ("(?<!梳)妝臺", "妝檯"),
            ("后(?=街)", "後"),
            ("人群后頭", "人群後頭"),
            ("后腦勺", "後腦勺"),
            ("商朝制", "商朝製"),
            ("^制新曲", "製新曲"),
            // Giving up, and wishing.
            ("(我|其)舍(?=了|不下)", "$1捨"),
            ("慾(?=斷)", "欲"),
            // Understanding and a finished deed: 了 looks far only in 瞭望.
            ("瞭(?=[解然])", "了"),
            ("明瞭", "明了"),
            // Swimming is not roaming, an ill omen is not a brute, a covered head is not a dim eye.
            ("遊(?=著|進|開|得比|幾下)", "游"),
            ("(龍在|看它)遊", "$1游"),
            ("蛇自己遊走", "蛇自己游走"),
            ("(不吉不|不吉也不|逢)兇", "$1凶"),
            ("矇(?=頭|眼)", "蒙"),
            // A table and how many; floury.
            ("桌几(?=個)", "桌幾"),
            ("又甜又面", "又甜又麵"),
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
