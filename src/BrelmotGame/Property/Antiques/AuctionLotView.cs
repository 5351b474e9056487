/*
 * Presents a lot and carries it through to its exit. Start runs Present, whose buttons lead to
 * Bid, BuyItNow or Exit; bidding and buying both end in Result, which continues into Exit and
 * Finished. The routines share the AuctionItem, whose last bidder and current price decide the
 * outcome, and the price and control columns, which are refilled at each stage. The owner supplies
 * the callbacks and destroys the view once it has finished.
 */
namespace BrelmotGame.Property.Antiques;

/// <summary>One lot from its entrance to its exit. Destroying it stops whatever it was doing.</summary>
internal sealed partial class AuctionLotView : Column
{
    private const float Fade = 0.5f;
    private const float SecondsALetter = 0.1f;

    // An English text has about three letters for each Chinese character.
    private const float EnglishPace = 1 / 3f;

    private readonly AuctionItem m_Item;
    private readonly Picture m_Piece;
    private readonly Widget m_Halo = new Widget
    {
        Background = Theme.Chosen,
        CornerRadius = 260,
        Opacity = 0,
    }
        .Sized(520, 520)
        .Centered();
    private readonly Label m_Name;
    private readonly Label m_Description;
    private readonly TimerControl m_Timer = new(150)
    {
        Visible = false,
        AlignX = Align.End,
        AlignY = Align.Start,
    };
    /// <summary>
    /// The layer for the piece and the timer, to which the bid bubbles and the result are added on
    /// top.
    /// </summary>
    private readonly Stack m_Stage;
    private readonly Column m_Prices = new(gap: 10, Align.Center) { Opacity = 0, Height = 190 };
    private readonly Column m_Controls = new(Theme.Gap, Align.End) { Opacity = 0, Height = 250 };

    public AuctionLotView(AuctionItem item)
        : base(Theme.Gap)
    {
        m_Item = item;
        // Starts one stage width to the right, out of view. Present slides it to the centre and
        // Exit on to the left.
        m_Piece = new Picture(item.AssetData.GetIcon(), 400) { Offset = new Vector2(Stage.Width, 0) }.Centered();
        m_Name = Theme.Title(item.AssetData.Name).Centred().With(label => label.VisibleCharacters = 0);
        m_Description = Theme.Body(item.AssetData.GetDesc()).With(label => label.VisibleCharacters = 0);
        m_Stage = new Stack { new Backdrop("Auction/Hall"), m_Halo, m_Piece, m_Timer };
        Add(
            new Card(framed: true) { m_Name, m_Stage.Growing(), m_Description }
                .Growing()
                .With(card => card.Clips = true)
        );
        Add(m_Prices);
        Add(m_Controls);
    }

    /// <summary>The player has joined the bidding and can no longer leave.</summary>
    public required Action Joined { get; init; }

    /// <summary>
    /// Called after the lot is knocked down, when the player's purse may have changed.
    /// </summary>
    public required Action Settled { get; init; }
    public required Action Finished { get; init; }

    private static Person Player => Life.Instance.Self;

    protected override void Start() => StartRoutine(Present());

    private static Money PriceRow(long price, string label) =>
        new Money(price, label, justify: Align.Center).With(row => row.SetFontSize(Theme.BodySize));

    /// <summary>
    /// Reveals the text at a steady rate: forty Chinese characters take 4 seconds, and 120 English
    /// letters take the same.
    /// </summary>
    private static Tween Type(Label label) =>
        Tween
            .To(
                label,
                0,
                label.Text.Length,
                label.Text.Length * SecondsALetter * (IsEnglish ? EnglishPace : 1),
                count => label.VisibleCharacters = (int)count
            )
            .SetEase(Ease.Linear);

    private IEnumerable<Wait> Present()
    {
        yield return m_Piece.MoveTo(Vector2.Zero, 1).SetDelay(0.5f);
        m_Halo.FadeTo(1, Fade);
        yield return Type(m_Name).SetDelay(0.2f);
        yield return Type(m_Description);

        // All three come from the floor price: a floor of 1,000 taels gives a buy-it-now price of
        // 10,000 and a smallest raise of 100.
        m_Prices.SetChildren([
            PriceRow(m_Item.DefaultPrice, T("<size=36>底价</size>")),
            PriceRow(m_Item.BuyItNowPrice, T("一口价")),
            PriceRow(m_Item.UpPrice, T("最低加价")),
        ]);
        m_Controls.SetChildren([
            TextButton.Primary(T("参与竞拍"), () => StartRoutine(Bid())),
            new Grid(columns: 2, Theme.Gap)
            {
                new TextButton(T("一口价"), BuyItNow),
                new TextButton(T("跳过该件"), () => StartRoutine(Exit())),
            },
        ]);
        // The buttons are in place but still transparent, so presses are blocked during the pause
        // before the fade.
        m_Controls.IgnoresInput = true;
        yield return Wait.Seconds(Fade);
        yield return StartRoutine(FadeControls(visible: true));
    }

    /// <summary>The controls take input only while they are fully shown.</summary>
    private IEnumerable<Wait> FadeControls(bool visible, bool withPrices = true)
    {
        m_Controls.IgnoresInput = true;
        // Quitting leaves the prices up, so the player can follow the standing bid to the end.
        if (withPrices)
            m_Prices.FadeTo(visible ? 1 : 0, Fade);
        yield return m_Controls.FadeTo(visible ? 1 : 0, Fade);
        // After a fade-out the input stays blocked and the buttons are removed, while the column
        // keeps its fixed height and the layout doesn't shift.
        m_Controls.IgnoresInput = !visible;
        if (!visible)
            m_Controls.Clear();
    }

    private void BuyItNow()
    {
        // Checked first because nothing later stands between the purchase and the charge.
        if (!Player.Purse.Holds(m_Item.BuyItNowPrice))
        {
            AssetsType
                .Antique.Ask(m_Item.AssetData.Name)
                .AddText(T("你的银钱不足以支付一口价的费用，请参与竞拍。"))
                .AddOption(T("确定"));
            return;
        }

        (m_Item.LastPerson, m_Item.CurrentPrice) = (Player, m_Item.BuyItNowPrice);
        StartRoutine(Result(isBuyItNow: true));
    }

    private IEnumerable<Wait> Result(bool isBuyItNow)
    {
        const float secondsOnShow = 10;

        // The charge must come before Settled, or the purse on screen would still show the old
        // sum.
        m_Item.KnockDown();
        Settled();
        m_Timer.Visible = false;
        StartRoutine(FadeControls(visible: false));

        var result = new AuctionResultView(m_Item, isBuyItNow);
        m_Stage.Add(result);
        yield return StartRoutine(result.Strike());
        // Runs beside the ten-second wait. The verdict takes about 3.8 seconds and the buyer's
        // sentence is fully shown near 5.1, which leaves nearly five to read it.
        result.StartRoutine(result.Announce());
        yield return Wait.Seconds(secondsOnShow);
        result.FadeTo(0, 1);
        yield return StartRoutine(Exit());
    }

    /// <summary>
    /// Skipping a lot comes straight here without KnockDown, so nothing is charged or handed over.
    /// </summary>
    private IEnumerable<Wait> Exit()
    {
        StartRoutine(FadeControls(visible: false));
        m_Name.FadeTo(0, 1);
        m_Description.FadeTo(0, 1);
        m_Halo.FadeTo(0, Fade);
        yield return m_Piece.MoveTo(new Vector2(-Stage.Width, 0), 1);
        // Must stay last, since the callback destroys this view and with it the running routine.
        Finished();
    }
}
