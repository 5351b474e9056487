/*
 * Holds the arena's pieces and brings two crickets to the point of fighting. Prepare resets the
 * previous duel's figures, places the new pair, announces each stage and runs the teasing, then
 * sets the status to Battle; Fight follows. During the teasing, Update runs alongside the routine
 * and turns the player's held pointer into straw movement and anger. The routines and Update share
 * m_Duel, m_Figures and Status, so Prepare must set the duel before anything else uses them.
 */
using BrelmotGame.Crickets.Figures;

namespace BrelmotGame.Crickets.Battle;

/// <summary>
/// A new arena starts at Wait, the default value. Later duels in the same arena don't return to it:
/// Finish stays until the next teasing begins.
/// </summary>
public enum CricketBattleStatus
{
    Wait,
    Tease,
    Battle,
    Finish,
}

/// <summary>The fighting basin, where each duel is played out. Positions are from its centre.</summary>
public sealed partial class Arena : DragArea
{
    private const float Span = 930;
    private const float Home = 300;
    private const float FighterSize = 300;
    /// <summary>
    /// How near the tip of the player's straw must come to the centre of their cricket for the
    /// teasing to count.
    /// </summary>
    private const float StrawReach = 150;
    private const float MaskOpacity = 0.4f;

    private static readonly Vector2 s_StrawRest = new(150, 130);
    private static readonly Vector2 s_StrawAway = new(230, 230);

    private readonly Stack m_Ground = [];
    private readonly Picture m_Separates = new("Cricket/Divider")
    {
        Width = Span,
        Opacity = 0,
        AlignY = Align.Center,
    };
    private readonly Widget m_Mask = new()
    {
        Background = Theme.Night,
        CornerRadius = Span / 2,
        Opacity = MaskOpacity,
        Margin = 12,
    };
    private readonly Label m_Tip = new("", 84)
    {
        Bold = true,
        Outline = Theme.Ink,
        TextAlign = Align.Center,
        AlignY = Align.Center,
    };
    private readonly Straw m_OpponentStraw = new(rotation: 143);
    private readonly Straw m_PlayerStraw = new(rotation: -37);
    private readonly Particles m_Sparks = new();
    private readonly Dictionary<Fighter, CricketObj> m_Figures = [];
    private readonly List<TeamInfo> m_Infos = [];
    private readonly List<Picture> m_Moods = [];
    private Duel m_Duel = null!;
    /// <summary>
    /// The last pointer pressed or dragged, null once released. It's kept between events, so a hand
    /// held still goes on teasing.
    /// </summary>
    private Pointer? m_Hand;

    public Arena()
    {
        this.Sized(Span, Span).Centered();
        AddRange([
            new Picture("Cricket/Arena"),
            m_Separates,
            m_Mask,
            m_Ground,
            m_Sparks,
            m_OpponentStraw,
            m_PlayerStraw,
            m_Tip,
        ]);
        Pressed = Dragged = pointer => m_Hand = pointer;
        Released = _ => m_Hand = null;
    }

    public CricketBattleStatus Status { get; private set; }

    /// <summary>A hand may settle on the cricket before the teasing begins.</summary>
    public override bool TakesPointer => m_Separates.Opacity > 0;

    /// <summary>Everything up to the lifting of the gate: the entrance, the cries and the teasing.</summary>
    public IEnumerable<Wait> Prepare(Duel duel, CricketTeam opponent, CricketTeam player, int slot)
    {
        // Set before Enter, which asks the duel for the other fighter to compare levels.
        m_Duel = duel;
        m_Ground.Clear();
        m_Figures.Clear();
        m_Infos.Clear();
        m_Moods.Clear();
        Enter(duel.Opponent, opponent, slot, angle: 180);
        Enter(duel.Player, player, slot, angle: 0);
        m_Separates.FadeTo(1, 1);
        yield return Wait.Seconds(1);

        yield return Announce(T("两相同量"), Theme.Card);
        yield return Announce(T("促织入盆"), Theme.Card);
        yield return Announce(T("芡草打牙"), Theme.Card);
        // Waits for the whole teasing routine; the gate isn't lifted until it has ended.
        yield return StartRoutine(Tease());
        yield return Announce(T("双方有牙有叫"), Theme.Card);
        m_Separates.FadeTo(0, 1);
        yield return Announce(T("提闸开战"), Theme.Chosen, popSeconds: 0.5f);
        (m_Tip.Text, Status) = ("", CricketBattleStatus.Battle);
    }

    protected override void Update()
    {
        if (Status != CricketBattleStatus.Tease || m_Hand is not { } hand)
            return;

        // Finishes the straw's slide into place, which would otherwise pull against the hand.
        m_PlayerStraw.StopTweens(complete: true);
        m_PlayerStraw.Follow(hand);
        // Teasing is measured in time, not in strokes: each frame within reach passes on that
        // frame's duration.
        if (Vector2.Distance(m_PlayerStraw.Tip, m_Figures[m_Duel.Player].Offset) < StrawReach)
            m_Duel.Player.Tease(Clock.DeltaTime);
    }

    /// <summary>The point so far behind the centre, for a figure that faces the centre at this angle.</summary>
    private static Vector2 GetPos(float distance, float angle)
    {
        // Angle 0 gives (0, distance) and angle 180 gives (0, -distance), so at Home the player
        // rests at (0, 300) and the opponent at (0, -300). A negative distance flips the point to
        // the other side of the centre.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(-sin, cos) * distance;
    }

    private void Enter(Fighter fighter, CricketTeam team, int slot, float angle)
    {
        // The figure starts at the spot TakeOut returns, converted to an offset from the arena's
        // centre, and then jumps to its home, so it seems to leap out of its pot.
        var figure = new CricketObj(fighter.Data, FighterSize)
        {
            AutoCall = false,
            Rotation = angle,
            Offset = ToLocal(team.TakeOut(slot)) - Size / 2,
        };
        // The comparison includes equality, so two crickets of the same level both draw from the
        // first list. Otherwise the one with the higher Level draws from the second.
        List<string> moods =
            fighter.Data.Level <= m_Duel.Other(fighter).Data.Level
                ? ["Leisure", "Angry"]
                : ["Sweat", "Sweat_Intensify", "Sleep"];
        var mood = new Picture($"Cricket/{moods.GetRandom()}", 110)
        {
            Offset = GetPos(Home, angle) + new Vector2(140, -50),
        }.Centered();
        m_Ground.AddRange([m_Figures[fighter] = figure, mood]);
        m_Moods.Add(mood);
        m_Infos.Add(team.ShowInfo(fighter));
        figure.Jump(GetPos(Home, angle), 0.2f);
        mood.Punch(0.2f, 0.8f).Loop();
    }

    /// <summary>
    /// The pause is half a second whatever popSeconds is. The text stays up until it's replaced or
    /// cleared, which is why Prepare and Tease empty it themselves.
    /// </summary>
    private Wait Announce(string cry, SKColor colour, float popSeconds = 0.3f)
    {
        (m_Tip.Text, m_Tip.Color, m_Tip.Scale) = (cry, colour, new Vector2(2));
        m_Tip.ScaleTo(1, popSeconds);
        return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> Tease()
    {
        // Just in front of the opponent's cricket: with Home at 300 this is (-20, -230), 70 nearer
        // the centre than its resting place.
        var opponentTip = new Vector2(-20, -Home + 70);
        m_Mask.FadeTo(0, 0.5f);
        BringIn(m_OpponentStraw, -s_StrawAway, opponentTip);
        BringIn(m_PlayerStraw, s_StrawAway, s_StrawRest);
        yield return Wait.Seconds(0.5f);

        (m_Tip.Text, Status) = ("", CricketBattleStatus.Tease);
        m_Moods.ForEach(mood => mood.Destroy());
        var advice = new Tag(T("按住芡草，撩拨自己的促织"), Theme.Backdrop);
        Add(advice);
        // Three rounds of two seconds. The opponent gains its anger here at random, the player's
        // cricket through Update, and the displayed figures catch up once per round.
        for (var step = 0; step < 3; step++)
        {
            BothCall();
            m_OpponentStraw.RotateTo(132, 0.5f).OnComplete(() => m_OpponentStraw.RotateTo(146, 0.5f));
            m_Duel.Opponent.Anger += Utility.Random.GetRandom(10, 40);
            yield return Wait.Seconds(2);
            RefreshTeamInfo();
        }

        advice.Destroy();
        m_OpponentStraw.Slide(-s_StrawAway, opacity: 0);
        m_PlayerStraw.Slide(s_StrawAway, opacity: 0);
        yield return Wait.Seconds(1);
        m_OpponentStraw.Visible = m_PlayerStraw.Visible = false;

        static void BringIn(Straw straw, Vector2 from, Vector2 to)
        {
            (straw.Tip, straw.Opacity, straw.Visible) = (from, 0, true);
            straw.Slide(to, opacity: 1);
        }
    }

    private void BothCall()
    {
        foreach (var (fighter, figure) in m_Figures)
            figure.DoCall(fighter.CallLevel);
    }

    private void RefreshTeamInfo() => m_Infos.ForEach(info => info.Refresh());
}
