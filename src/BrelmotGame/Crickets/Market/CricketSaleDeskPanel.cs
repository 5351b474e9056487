/*
 * Runs a visit to the fair, one cricket at a time. Refresh draws the sellers and starts the first;
 * InitCricketSeller sets up a seller and InitMainPot a pot, each pot with its own Haggle and
 * inspection table. GivePrice opens the offer dialog, MakeOffer puts the sum to the Haggle, and
 * NextPot moves on once the cricket is bought or the chances are spent. m_SellerNumber and m_Index
 * mark the place in m_Sellers. Build must have run before Refresh, which writes to m_Screen.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Marriage;

namespace BrelmotGame.Crickets.Market;

/// <summary>The rented table at the fair, where sellers show their crickets one after another.</summary>
public sealed class CricketSaleDeskPanel : PanelControl
{
    private const float SmallPot = 92;

    private readonly Label m_SellerNumberShow = Theme.Note("").Centred().OneLine();
    private readonly AvatarIcon m_Avatar = new(size: 160);
    private readonly Label m_NowSeller = Theme.Caption("").Centred().OneLine();
    private readonly Label m_Line = new("", 36) { MaxLines = 3 };
    /// <summary>
    /// The pivot at the middle of the left edge makes the bubble grow from the avatar's side when
    /// Say scales it.
    /// </summary>
    private readonly Card m_Chat = new() { Grow = 1, Pivot = new Vector2(0, 0.5f) };
    private readonly Label m_CricketSaleNumber = Theme.Note("").Centred().OneLine();
    /// <summary>
    /// Holds the pots already dealt with, marked bought or lost, while m_Right holds those still to
    /// come.
    /// </summary>
    private readonly Row m_Left = new(gap: -14);
    private readonly Row m_Right = new(gap: -14, Align.End);
    private readonly Stack m_MainPot = [];
    private readonly Row m_BidTimes = new(gap: 6);
    private readonly Money m_OutPrice = new();
    private Screen m_Screen = null!;
    private CricketSaleDeskType m_Size;
    private List<CricketSeller> m_Sellers = [];
    private int m_SellerNumber;
    private int m_Index;

    /// <summary>
    /// Replaced for each cricket, and null until the first pot is set up.
    /// </summary>
    public Haggle Haggle { get; private set; } = null!;

    private List<CricketData> Crickets => m_Sellers[m_SellerNumber].Crickets;

    /// <summary>Opens a fair at a table that has been paid for.</summary>
    public void Refresh(CricketSaleDeskType cricketSaleDeskType)
    {
        m_Size = cricketSaleDeskType;
        m_Sellers = CricketSaleDesk.DrawSellers(m_Size);
        m_Screen.Title = CricketSaleDesk.NameOf(m_Size);
        m_SellerNumberShow.Text = T("本次一共有{0}户卖家围着桌子", GameUtility.GetAgeToChinese(m_Sellers.Count));
        // Seller 0 exists because DrawSellers gives at least one for each table size.
        InitCricketSeller(0);
    }

    protected override Widget Build() =>
        m_Screen = new Screen("", Return)
        {
            m_SellerNumberShow,
            new Row(Theme.Gap) { new Column { m_Avatar, m_NowSeller }.Sized(160, null), m_Chat.Holding(m_Line) }.Sized(
                null,
                206
            ),
            new Stack { m_Left, m_Right, m_CricketSaleNumber.Sized(330, null).Centered() }.Sized(null, SmallPot),
            m_MainPot,
            new Spacer(),
            new Row(Theme.Gap) { m_BidTimes, m_OutPrice.Growing(), TextButton.Primary(T("出价"), GivePrice) },
        };

    private void InitCricketSeller(int number)
    {
        // Set before InitMainPot, which finds the seller's crickets through it.
        m_SellerNumber = number;
        m_NowSeller.Text = T("第{0}户", GameUtility.GetTimes(number + 1));
        m_Avatar.SetAvatar(m_Sellers[number].Person.Avatar);
        // Clears the previous seller's results.
        m_Left.Clear();
        InitMainPot(0);
    }

    /// <param name="greeting">In place of the seller's usual one.</param>
    private void InitMainPot(int index, string? greeting = null)
    {
        m_Index = index;
        // Draws a new asking price and number of chances, which ShowOffer and the greeting below
        // depend on.
        Haggle = new Haggle(Crickets[index]);
        m_CricketSaleNumber.Text = T(
            "第{0}只（共{1}只）",
            GameUtility.GetTimes(index + 1),
            GameUtility.GetAgeToChinese(Crickets.Count)
        );
        // With three crickets, the first pot leaves two covered ones here and the last leaves
        // none.
        m_Right.SetChildren(Crickets.Skip(index + 1).Select(_ => new PotView(SmallPot, isCovered: true)));
        // The callback reads Haggle when it runs, so the price it quotes is that of the cricket
        // then on the table.
        var table = new InspectionTable(
            m_Size,
            Haggle.Cricket,
            () => Say(GameUtility.GetGivePriceExpectation(GameUtility.GetMoneyDesc(Haggle.WantPrice)))
        );
        m_MainPot.SetChildren(table);
        ShowOffer(0);
        // A seller who hears only one offer gives no greeting, not even one passed in; the pot is
        // opened straight away.
        if (Haggle.Chances > 1)
            Say(greeting ?? GameUtility.GetCricketSellerSayHello(Crickets.Count < 2));
        else
            table.OpenPot();
    }

    private void Say(string line)
    {
        Game.Audio.PlayUISound(AudioEnum.DialogScale);
        // A tween still running from the previous line would otherwise work against the scale
        // reset to zero.
        m_Chat.StopTweens();
        (m_Line.Text, m_Chat.Scale) = (line, Vector2.Zero);
        m_Chat.ScaleTo(1, 0.3f).SetEase(Ease.Linear).OnComplete(() => m_Chat.Punch(0.1f, 0.2f));
    }

    private void ShowOffer(long offer)
    {
        m_OutPrice.SetValue(offer, mustShowCopper: true);
        // With two chances and one refusal, left is 1: the first mark shows as left and the second
        // as spent.
        var left = Haggle.Chances - Haggle.Refusals;
        m_BidTimes.SetChildren(
            Enumerable
                .Range(0, Haggle.Chances)
                .Select(i => new Picture(i < left ? "Cricket/BidLeft" : "Cricket/BidSpent", 64))
        );
    }

    private void GivePrice() => OfferDialog.Show(Haggle, Player.Money.Value, MakeOffer);

    private void MakeOffer(long offer)
    {
        // This call has already taken the money and handed over the cricket, or counted a refusal,
        // so the marks are redrawn after it.
        var isBought = Haggle.Offer(Player, offer);
        ShowOffer(offer);
        if (isBought)
            CricketNotice.Tell(
                T("购入"),
                T(
                    "你花费{0}，购得一只{2}的{1}",
                    GameUtility.GetMoneyDesc(offer),
                    Haggle.Cricket.Name,
                    GameUtility.GetCricketTitle(Haggle.Cricket.Level)
                )
            );

        // A refusal with chances left keeps the same cricket on the table and only draws a reply
        // from the seller.
        if (isBought || Haggle.Refusals == Haggle.Chances)
            NextPot(isBought);
        else
            Say(GameUtility.GetTwiceChance(offer, Haggle.WantPrice));
    }

    private void NextPot(bool isBought)
    {
        // Goes to the seller's next cricket, else to the next seller if the player agrees, else
        // home.
        if (m_Index + 1 < Crickets.Count)
        {
            // Told separately here; when a next seller is offered, the question itself carries the
            // news of a refusal.
            if (!isBought)
                CricketNotice.Tell(T("更换促织"), T("卖家不满意你的出价，将促织拿走了"));
            m_Left.Add(new PotView(SmallPot) { new Picture(isBought ? "Cricket/Success" : "Cricket/Fail") });
            // Null brings the seller's usual greeting after a purchase; after a refusal another
            // line takes its place.
            InitMainPot(m_Index + 1, isBought ? null : GameUtility.GetAnotherCricket());
        }
        else if (m_SellerNumber + 1 < m_Sellers.Count)
        {
            var question = isBought
                ? T("这个卖家的促织都已经看完了，要看看下一家的货吗？")
                : T("卖家不满意你的出价，将促织拿走了。这个卖家的促织都已经看完了，要看看下一家的货吗？");
            CricketNotice
                .Ask(T("更换卖家"), question)
                .AddOption(T("当然"), () => InitCricketSeller(m_SellerNumber + 1))
                .AddOption(T("不了，收摊吧"), Return);
        }
        else
        {
            CricketNotice.Ask(T("收摊"), T("市场已空空荡荡，收摊回家吧。")).AddOption(T("确定"), Return);
        }
    }
}
