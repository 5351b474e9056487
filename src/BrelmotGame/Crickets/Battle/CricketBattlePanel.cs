using BrelmotGame.Crickets.Ladder;
using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Crickets.Battle;

/// <summary>
/// Three crickets a side, best of three. A caller asks <see cref="Check"/>, shows the screen, calls
/// <see cref="CreateBattle"/> and joins first the opponent and then the player.
/// </summary>
public sealed partial class CricketBattlePanel : PanelControl
{
    private readonly Stack m_OpponentSide = [];
    private readonly Stack m_PlayerSide = [];
    private readonly Stack m_Table = [];
    private readonly List<CricketTeam> m_CricketTeams = [];
    private Arena m_Arena = null!;
    private Widget m_Cover = null!;
    private Widget m_CoverButtons = null!;
    private TextButton m_GameSpeed = null!;

    public CricketCompetitionType CompetitionType { get; private set; }
    public bool NeedBet { get; private set; }

    /// <summary>Told the winner once, when the battle ends or is left. After a party match the caller closes the screen.</summary>
    public Action<Person>? OnFinish { get; set; }
    public CricketBattleStatus CricketBattleStatus => m_Arena.Status;

    private CricketTeam Theirs => m_CricketTeams[0];
    private CricketTeam Mine => m_CricketTeams[1];
    private static CricketCompetitionInfo Standing => Life.Instance.CricketCompetitionInfo;

    /// <summary>Whether the player has crickets enough for a team, worn out or not.</summary>
    public static bool Check(bool showTip)
    {
        var isEnough = Player.Crickets.Count >= CricketTeam.Slots;
        if (!isEnough && showTip)
            CricketNotice.Ask(T("促织对战"), T("你当前的促织数量不够参与促织对战，请捉满三只再来")).Option(T("确定"));
        return isEnough;
    }

    /// <summary>A plain battle against a person, or a stranger, if the player has a team.</summary>
    public static void Challenge(Person? opponent = null)
    {
        if (!Check(showTip: true))
            return;

        GetFullPanelAsync<CricketBattlePanel>(panel =>
        {
            var crickets = CricketDatabase.Current.GetRandomTeam();
            panel.ShowPanel();
            panel.CreateBattle(CricketCompetitionType.Normal, BuildConfiguration.Instance.R18);
            panel.JoinBattle(opponent ?? Challenger.Stranger(), GameUtility.GetRandomCricketBet(crickets), crickets);
            panel.JoinBattle(Player);
        });
    }

    public bool IsCricketCompetition() =>
        CompetitionType is not (CricketCompetitionType.Normal or CricketCompetitionType.Party);

    public void CreateBattle(CricketCompetitionType type, bool needBet)
    {
        (CompetitionType, NeedBet) = (type, needBet);
        StopAllRoutines();
        m_CricketTeams.Clear();
        m_OpponentSide.Clear();
        m_PlayerSide.Clear();
        m_CoverButtons = new Column(gap: 28)
        {
            TextButton.Primary(T("开 始"), Ready),
            new TextButton(IsCricketCompetition() ? T("弃 赛") : T("离 开"), AskToLeave) { Role = ButtonRole.Close },
        }
            .Sized(360, null)
            .Centered();
        m_Cover = new Stack { new Picture("Cricket/ArenaCover", 860), m_CoverButtons }.Centered();
        m_Table.SetChildren(m_Arena = new Arena(), m_Cover);
        RefreshGameSpeed(needChange: false);
    }

    /// <summary>The opponent joins. The further a ladder run has gone, the more of the pots stay covered.</summary>
    public void JoinBattle(Person person, Bet bet, List<CricketData> cricketDataList)
    {
        var team = new CricketTeam(person, NeedBet) { Bet = bet };
        foreach (var (i, cricket) in cricketDataList.Take(CricketTeam.Slots).Index())
            team.SetCricket(i, cricket, showCover: IsCricketCompetition() && i < Standing.TotalCount);
        m_CricketTeams.Add(team);
        m_OpponentSide.Add(team);
    }

    /// <summary>The player joins, with empty pots.</summary>
    public void JoinBattle(Person person)
    {
        var team = new CricketTeam(person, NeedBet, ShowSetBet, ShowSetPlayerCricket);
        m_CricketTeams.Add(team);
        m_PlayerSide.Add(team);
    }

    /// <summary>Clears the table for a match on the ladder, against a new opponent.</summary>
    public void CreateLadderMatch(CricketCompetitionType level)
    {
        CreateBattle(level, needBet: false);
        GenerateCompetitionPlayer();
        JoinBattle(Player);
    }

    public void ShowBattleIntroduce()
    {
        if (m_CricketTeams is not [var opponent, ..])
            return;

        var title = BattleIntroduce.DrawTitle(CompetitionType, opponent.Person);
        opponent.Title = title ?? "";
        var match = T(
            "{0}第{1}场",
            GameUtility.GetCricketCompetitionTypeDesc(CompetitionType),
            GameUtility.GetTimes(Standing.TotalCount + 1)
        );
        Add(new BattleIntroduce(match, title ?? T("促织高手"), Markup.Escape(opponent.Person.Name)));
    }

    public void Exit()
    {
        HidePanel();
        Game.Setting.ResetNormalGameSpeed();
        if (IsCricketCompetition())
            Invoke<CricketCompetitionPanel>(contest => contest.Refresh());
    }

    /// <summary>A battle that is swept off the screen must not fight on unseen, nor leave the whole game running fast.</summary>
    public override void ResetPanel()
    {
        base.ResetPanel();
        if (m_Table.Children.Count == 0)
            return;

        StopAllRoutines();
        m_Table.Clear();
        Game.Setting.ResetNormalGameSpeed();
    }

    protected override Widget Build() =>
        new Stack
        {
            new Picture("Cricket/Table") { Fit = PictureFit.Stretch },
            new Column { m_OpponentSide, new Spacer(), m_PlayerSide }.Padded((Theme.Margin, 12)),
            m_Table,
            (
                m_GameSpeed = TextButton
                    .Small("", () => RefreshGameSpeed(needChange: true))
                    .Margined((24, 740, 24, 0))
                    .Aligned(Align.End, Align.Center)
            ),
        };

    private void GenerateCompetitionPlayer()
    {
        var crickets = LadderOpponent.DrawTeam(CompetitionType, Standing.TotalCount);
        JoinBattle(Challenger.Stranger(), GameUtility.GetRandomCricketBet(crickets), crickets);
    }

    private void ShowSetBet()
    {
        CricketNotice.Click(AudioEnum.DialogUpDown);
        BetDialog.Show(Theirs.Bet!, T("促织"), bet => Mine.Bet = bet);
    }

    private void ShowSetPlayerCricket(int index)
    {
        CricketNotice.Click(AudioEnum.DialogUpDown);
        CricketChooser.Show(
            Player.Crickets.Where(cricket => !Mine.Crickets.Contains(cricket)),
            cricket => Mine.SetCricket(index, cricket)
        );
    }

    private void AskToLeave()
    {
        if (IsCricketCompetition())
            Notice.Confirm(DialogStyle.Cricket, T("弃赛"), T("你确定要弃赛吗？"), GiveUp);
        else
            GiveUp();

        void GiveUp()
        {
            Exit();
            CricketNotice.Click(AudioEnum.HidePanel);
            Finish(Theirs.Person);
        }
    }

    private void Finish(Person winner)
    {
        (var finish, OnFinish) = (OnFinish, null);
        finish?.Invoke(winner);
    }
}
