/*
 * Builds a column of texts and figures from one cricket. The constructor may leave the card empty
 * for SetCricket to fill later. The figures are turned into text when the card is filled, so a
 * later change to the cricket shows only after another SetCricket.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Items;

namespace BrelmotGame.Crickets.Figures;

/// <summary>The card of a cricket's name, grade, description and ten values.</summary>
public sealed class CricketInfo : Column
{
    private static readonly SKColor s_Teal = SKColor.Parse("#09919E");
    private static readonly SKColor s_Amber = SKColor.Parse("#9E6A06");
    private static readonly SKColor s_Rust = SKColor.Parse("#A24417");
    private static readonly SKColor s_Violet = SKColor.Parse("#9E4CB4");

    public CricketInfo(CricketData? cricket = null, bool showPrice = false)
        : base(gap: 12)
    {
        if (cricket is not null)
            SetCricket(cricket, showPrice);
    }

    /// <summary>
    /// The order of the arguments counts: GetDesc runs CheckData, which draws a straw value or
    /// weight that is still 0, and only then does Details read them. Moved ahead of it, Details
    /// could print zeros. Without showPrice, null stands in the price's place.
    /// </summary>
    public void SetCricket(CricketData cricketData, bool showPrice) =>
        SetChildren(
            Theme.Heading(cricketData.Name).Centred().OneLine(),
            Theme
                .Note(GameUtility.GetCricketTitle(cricketData.Level))
                .Coloured(GradeLook.Ink(cricketData.Level))
                .Centred(),
            Theme.Note(cricketData.GetDesc()).Centred(),
            new Divider(),
            Details(cricketData),
            showPrice ? new Money(cricketData.Price, T("典价"), justify: Align.Center) : null
        );

    /// <summary>
    /// The weight is formatted with the invariant culture, so 6 reads 6.0 with a point whatever the
    /// device's language.
    /// </summary>
    private static Grid Details(CricketData cricket) =>
        new(columns: 2, gap: 56, lineGap: 4)
        {
            Stat(T("体魄"), $"{cricket.Endurance}", Theme.Jade),
            Stat(T("威势"), $"{cricket.ImposingManner}", s_Amber),
            Stat(T("斗志"), $"{cricket.Aggressive}", s_Teal),
            Stat(T("角力"), $"{cricket.Attack}", s_Amber),
            Stat(
                T("耐久"),
                $"{Markup.Colored($"{cricket.CurrentDurability}", Theme.Jade)}/{cricket.MaxDurability}",
                Theme.Ink
            ),
            Stat(T("牙口"), $"{cricket.Clamp}", s_Amber),
            Stat(T("打牙"), $"{cricket.Tease}", s_Rust),
            Stat(T("重量"), T("{0}厘", FormattableString.Invariant($"{cricket.Weight:0.0}")), s_Violet),
            Stat(T("年龄"), IsEnglish ? $"{cricket.Age}" : T("{0}岁", cricket.Age), s_Rust),
            Stat(T("寿命"), T("{0}年", cricket.Life), s_Violet),
        };

    private static InfoRow Stat(string caption, string value, SKColor colour) =>
        new(caption, Theme.Note(value).Coloured(colour).OneLine());
}
