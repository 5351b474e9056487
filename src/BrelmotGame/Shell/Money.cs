/*
 * Shows one amount in a row that holds every coin from the start and hides those not needed.
 * SetValue splits copper into gold, silver and copper, and SetJadeValue first clears those through
 * SetValue and then turns the jade on, so one instance can change between the two. SetPercentage
 * works apart from the amount and leaves the coins alone.
 */
namespace BrelmotGame.Shell;

/// <summary>An amount as gold, silver and copper beside their coins, or as jade, between a label and a remark.</summary>
public sealed class Money : Flow
{
    /// <summary>
    /// Amounts are held in copper: 1000 copper make a silver, and 1000 silver make a gold.
    /// </summary>
    private const long CopperPerSilver = 1000;
    private const long CopperPerGold = 1_000_000;
    private const int LargestPercentage = 100;

    private readonly Label m_Label = new() { Visible = false };
    private readonly Label m_Remark = new(color: Theme.SoftInk) { Visible = false };
    private readonly Coin m_Gold = new("Kit/Gold");
    private readonly Coin m_Sliver = new("Kit/Silver");
    private readonly Coin m_Copper = new("Kit/Copper");
    private readonly Coin m_Jade = new("Kit/Jade");
    private readonly Label m_Percentage = new() { Visible = false };
    private readonly Picture m_Arrow = new("Kit/Arrow") { Visible = false };

    /// <param name="justify">Where it sits when it is given more width than it needs.</param>
    public Money(long value = 0, string label = "", string remark = "", Align justify = Align.Start)
        : base(gap: 12, justify)
    {
        AddRange([m_Label, m_Gold, m_Sliver, m_Copper, m_Jade, m_Remark, m_Percentage, m_Arrow]);
        SetFontSize(36);
        SetValue(value, label, remark, mustShowCopper: true);
    }

    private Coin[] Coins => [m_Gold, m_Sliver, m_Copper, m_Jade];

    /// <summary>
    /// The constructor first shows 0 copper; SetJadeValue then hides it.
    /// </summary>
    public static Money OfJade(long value, string label = "") =>
        new Money().With(money => money.SetJadeValue(value, label));

    /// <param name="mustShowCopper">Whether an amount of 0 reads as 0 copper and not as nothing.</param>
    public void SetValue(long value, string label = "", string remark = "", bool mustShowCopper = false)
    {
        // An amount of 2,005,030 gives 2 gold, 5 silver and 30 copper. Parts of 0 are hidden, so
        // 2,000,030 shows no silver. Division and remainder both keep the sign, so -1500 reads as
        // -1 silver and -500 copper.
        m_Gold.Show(value / CopperPerGold);
        m_Sliver.Show(value % CopperPerGold / CopperPerSilver);
        // A zero is forced only when the whole amount is 0: 3000 shows 3 silver without "0 copper"
        // beside it.
        m_Copper.Show(value % CopperPerSilver, evenZero: mustShowCopper && value == 0);
        m_Jade.Visible = false;
        SetCaptions(label, remark);
    }

    public void SetValue(long value, bool mustShowCopper) => SetValue(value, "", "", mustShowCopper);

    public void SetValue(long value, string label, bool mustShowCopper) => SetValue(value, label, "", mustShowCopper);

    /// <param name="format">How the count is written beside the jade, "{0}" alone by default.</param>
    public void SetJadeValue(long value, string label = "", string remark = "", string format = "{0}")
    {
        // This must come first, since it hides the jade as well as clearing the other coins. Jade
        // then shows even at 0.
        SetValue(0, label, remark);
        m_Jade.Show(value, evenZero: true, format);
    }

    public void SetColor(SKColor color)
    {
        // The remark, the percentage and the arrow keep their own colours.
        m_Label.Color = color;
        foreach (var coin in Coins)
            coin.Number.Color = color;
    }

    public void SetFontSize(float size)
    {
        m_Label.FontSize = m_Remark.FontSize = m_Percentage.FontSize = size;
        // The pictures grow with the text: at the default size of 36 the arrow is 28.8 wide and a
        // coin 41.4.
        m_Arrow.Sized(size * 0.8f, size * 0.8f);
        foreach (var coin in Coins)
        {
            coin.Number.FontSize = size;
            coin.Picture.Sized(size * 1.15f, size * 1.15f);
        }
    }

    /// <summary>Shows how far <paramref name="current"/> is above or below <paramref name="basis"/>; nothing for a basis of 0.</summary>
    public void SetPercentage(long basis, long current)
    {
        m_Percentage.Visible = m_Arrow.Visible = basis != 0;
        if (basis == 0)
            return;
        // The cast cuts towards zero: a basis of 200 and a current of 250 give 25, while 1000 to
        // 1005 gives 0 and counts as no change.
        var change = (long)((float)current / basis * 100 - 100);
        // Exactly 100 is still written as a number; 100 to 350 gives 250 and shows the "above"
        // wording. The lower wording needs a current of the opposite sign, as from 100 to -50,
        // which gives -150.
        m_Percentage.Text = change switch
        {
            > LargestPercentage => T("大于100%"),
            < -LargestPercentage => T("小于-100%"),
            _ => $"{change}%",
        };
        m_Arrow.Color = m_Percentage.Color = change switch
        {
            > 0 => Constant.Color.CashBoxUpColor,
            < 0 => Constant.Color.CashBoxDownColor,
            _ => Constant.Color.CashBoxNormalColor,
        };
        // This overrides the visibility set above: the arrow stays only for changes of 1 to 100
        // percent either way, and is turned upside down for a fall.
        m_Arrow.Visible = change != 0 && Math.Abs(change) <= LargestPercentage;
        m_Arrow.Rotation = change < 0 ? 180 : 0;
    }

    private void SetCaptions(string label, string remark)
    {
        (m_Label.Text, m_Label.Visible) = (label, !string.IsNullOrEmpty(label));
        (m_Remark.Text, m_Remark.Visible) = (remark, !string.IsNullOrEmpty(remark));
    }

    private sealed class Coin : Row
    {
        public Coin(Sprite sprite)
            : base(gap: 4) => AddRange([Picture = new Picture(sprite), Number]);

        public Picture Picture { get; }
        public Label Number { get; } = new();

        /// <summary>
        /// Hides the whole coin, picture and number together, when the count is 0 and evenZero is
        /// not set.
        /// </summary>
        public void Show(long count, bool evenZero = false, string format = "{0}") =>
            (Number.Text, Visible) = (Utility.Text.Format(format, count), count != 0 || evenZero);
    }
}
