/*
 * Seats the player and an opponent, sets the stakes and settles the result. Play opens the panel,
 * calls Init for the mode and stakes, then ShowGameStart, which clears the table and fills both
 * seats. When the game is decided, ShowBetNumberResultDialog moves the lost stake and Conclude
 * either reports a party match or offers another round. Teams, picker and lobby come from Build,
 * so it must have run before Init or ShowGameStart.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Venues.LiarsDice;

/// <summary>The liar's dice table. This half seats the players and settles the game.</summary>
public sealed partial class BetNumberPanel : PanelControl
{
    private const string GamblingAddiction = "赌瘾";
    private const int AddictionPerReplay = 10;

    private readonly Row m_Cups = new(gap: 80, Align.Center);
    private readonly Label m_Banner = new("", Theme.TitleSize, Theme.Card)
    {
        Background = Theme.Cinnabar,
        BorderColor = Theme.Gold,
        BorderWidth = 4,
        CornerRadius = 16,
        Padding = (56, 18),
    };
    private BetNumberTeam m_Me = null!;
    private BetNumberTeam m_Other = null!;
    private CallPicker m_Picker = null!;
    private Row m_Lobby = null!;
    /// <summary>
    /// Set by ShowGameStart; the opponent's play and a replay both depend on it.
    /// </summary>
    private StakeTier m_Tier = null!;

    public bool IsNeedBet { get; private set; }
    public BetNumberType BetNumberType { get; private set; }

    /// <summary>Told the winner once: in a party match, or when the player leaves before the start.</summary>
    public Action<Person>? OnFinish { get; private set; }

    /// <summary>Opens the table over whatever is showing, for stakes where the build has them.</summary>
    public static void Play(
        Person opponent,
        int type,
        BetNumberType mode = BetNumberType.Normal,
        Action<Person>? onFinish = null
    ) =>
        GetFullPanelAsync<BetNumberPanel>(panel =>
        {
            panel.ShowPanel();
            // Init comes before ShowGameStart, which reads IsNeedBet to decide whether to draw
            // stakes.
            panel.Init(BuildConfiguration.Instance.R18, mode, onFinish);
            panel.ShowGameStart(opponent, type);
        });

    /// <summary>Lets the player choose among three strangers, one for each class of table.</summary>
    public static void NumberOfGambling() =>
        OfferOpponents(Notice.Ask(DialogStyle.Gambling, T("博坊"), T("请选择你的对手。")));

    /// <summary>Lets the player choose the class of table against a given opponent.</summary>
    public static void GetPerson(Person opponent)
    {
        var dialog = Notice.Ask(DialogStyle.Gambling, T("博坊"), T("请选择场次。"));
        foreach (var tier in StakeTier.All)
            dialog.Option(tier.Name, () => Play(opponent, tier.Type));
    }

    public void Init(bool isNeedBet, BetNumberType betNumberType, Action<Person>? onFinish)
    {
        (IsNeedBet, BetNumberType, OnFinish) = (isNeedBet, betNumberType, onFinish);
        m_Me.Stake.Visible = m_Other.Stake.Visible = isNeedBet;
    }

    public void ShowGameStart(Person person, int type)
    {
        // Clears the last game before the seats are filled; done afterwards, it would vacate them
        // again.
        ResetGame();
        StakeTier.SitDown(Player);
        m_Tier = StakeTier.Of(type);
        m_Me.Seat(Player);
        m_Other.Seat(person);
        m_Lobby.Visible = true;
        if (!IsNeedBet)
            return;

        // The opponent's stake is drawn from a share of the player's own money, as the tier sets
        // it.
        m_Other.Stake.Bet = GameUtility.GetRandomBet(m_Tier.LiarsDiceShare(Player.Money.Value));
        var match = GameUtility.MoneyRounding(m_Other.Stake.Bet.Value);
        // The player's stake is filled in to match when the purse can cover it. Otherwise none is
        // set here, and StartGame refuses to begin while there is none.
        if (Player.Purse.Check(match, new(T("押注"))))
            m_Me.Stake.Bet = new Bet(match);
    }

    public void ClosePanel()
    {
        // Ends the game without telling OnFinish; Return does that itself.
        ResetGame();
        HidePanel();
    }

    /// <summary>Leaves before the start, which forfeits a party match.</summary>
    public override void Return()
    {
        ClosePanel();
        // Read after ResetGame has vacated the seat, so Vacate must leave Person in place. Replay
        // relies on the same.
        Finish(m_Other.Person);
    }

    internal static void OfferOpponents(Question dialog)
    {
        foreach (var tier in StakeTier.All)
        {
            // A new stranger for each tier. The variable belongs to one turn of the loop, so each
            // option opens a game against its own opponent.
            var opponent = StakeTier.NewGambler(Player);
            dialog.Option(T("{0}（{1}）", opponent.Name, tier.Name), () => Play(opponent, tier.Type));
        }
    }

    protected override Widget Build()
    {
        m_Other = new BetNumberTeam();
        // The opponent's bet is read when the stake is pressed, not here, so the dialog gets the
        // one drawn for the current game.
        m_Me = new BetNumberTeam(() => BetDialog.Show(m_Other.Stake.Bet!, T("下注"), bet => m_Me.Stake.Bet = bet));
        m_Picker = new CallPicker(GuessNumber, () => Challenge(m_Me));
        m_Lobby = new Row(Theme.Gap)
        {
            CallPicker.Clicking(new TextButton(T("离开"), Return) { Role = ButtonRole.Close, Grow = 1 }),
            CallPicker.Clicking(TextButton.Primary(T("开始"), StartGame).Growing()),
        };
        // Has to wait until the teams, picker and lobby exist, as it touches them all. It also
        // makes the first pair of cups.
        ResetGame();
        return new Stack
        {
            new Picture("SmallGame/DiceTable") { Fit = PictureFit.Cover },
            new Column(gap: 10)
            {
                m_Other,
                new Stack { m_Cups, m_Banner.Margined((0, 50, 0, 0)).Aligned(Align.Center, Align.Start) }.Growing(),
                m_Me,
                new Stack { m_Lobby, m_Picker.Aligned(null, Align.End) }.Sized(null, 390),
            }.Padded((Theme.Margin, 120, Theme.Margin, 30)),
        };
    }

    private void ShowBetNumberResultDialog(bool isLose)
    {
        var outcome = isLose ? T("失败") : T("胜利");
        var dialog = DialogStylePrefab.Dialog(DialogType.OptionDestroy, DialogStyle.Gambling).SetTitle(outcome);
        // The loser's stake is the one that changes hands: the player's own after a defeat, the
        // opponent's after a win. Without a bet there, the dialog just names the outcome.
        if ((isLose ? m_Me : m_Other).Stake.Bet is { } bet)
        {
            var name = Markup.Escape(bet.Name);
            dialog.AddImageInContent(bet.Icon).AddText(isLose ? T("你失去了{0}", name) : T("你赢得了{0}", name));
            // Settled while the dialog is being built, so its button has nothing left to pay and
            // simply leads on to Conclude.
            if (isLose)
                Player.LoseBet(bet);
            else
                Player.WinBet(bet);
        }
        else
            dialog.AddText(T("你在对战中取得了{0}", outcome));
        dialog.AddOption(T("确定"), () => Conclude(isLose ? m_Other.Person : Player)).AddLast();
    }

    private void Conclude(Person winner)
    {
        ResetGame();
        // A party match reports its winner and offers no second round.
        if (BetNumberType == BetNumberType.Party)
            Finish(winner);
        else
            Notice
                .Ask(DialogStyle.Gambling, T("博坊"), T("你是否要再来一局？"))
                .Option(T("是"), Replay)
                .Option(T("离开"), HidePanel);
    }

    private void Replay()
    {
        // Each replay adds to the year's chance of addiction before the next game is set up.
        Life.Instance.YearData.IncreaseAddictionProbability(GamblingAddiction, AddictionPerReplay);
        // Same opponent and tier, but the stakes are drawn anew from the money the player has now.
        ShowGameStart(m_Other.Person, m_Tier.Type);
    }

    private void Finish(Person winner)
    {
        // Cleared first: the listener may start the next match at once.
        (var listener, OnFinish) = (OnFinish, null);
        // Null when no listener was given or it has already been told, so a second call does
        // nothing.
        listener?.Invoke(winner);
    }
}
