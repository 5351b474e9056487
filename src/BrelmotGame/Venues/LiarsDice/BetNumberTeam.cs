/*
 * Shows one seat of the dice table and holds the state behind it: the person, their stake plate,
 * their rolled hand and a speech bubble. A round runs Seat, Roll, LayOut, then Reveal for one die
 * at a time, with Say and Hush between as needed; Vacate empties the view. Hand and the marker row
 * are parallel lists, and Reveal reads both by the same index.
 */
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Venues.LiarsDice;

/// <summary>One side of the liar's dice table: who sits there, their stake, their words and their dice.</summary>
public sealed class BetNumberTeam : Column
{
    private const float MarkerSize = 92;

    private readonly AvatarIcon m_Avatar = new(size: 180) { Visible = false };
    private readonly Label m_Name = new("", Theme.BodySize, Theme.Card)
    {
        Bold = true,
        MaxLines = 2,
        Outline = Theme.Ink,
    };
    private readonly Row m_Markers = new(gap: 18, Align.Center) { Height = MarkerSize + 8 };
    private readonly Label m_Bubble = new()
    {
        Background = Theme.Card,
        BorderColor = Theme.Ink,
        BorderWidth = 3,
        CornerRadius = 36,
        Padding = (36, 14),
        MaxLines = 2,
        LineHeight = 1.2f,
        Visible = false,
    };

    /// <param name="changeStake">Given for the player, who sits at the near side.</param>
    public BetNumberTeam(Action? changeStake = null)
        : base(gap: 10)
    {
        Stake = ClickHandler.Bind(new StakePlate(changeStake), AudioEnum.BetNumberBtn);
        var seat = new Row(gap: 20) { m_Avatar, m_Name.Growing(), Stake }.Sized(null, 180);
        var speech = new Stack { m_Bubble.Aligned(Align.Start, Align.Center) }.Sized(null, 136);
        // The two sides mirror each other: without a stake callback the dice come last, with one
        // they come first, so both rows of dice face the middle of the table.
        AddRange(changeStake is null ? [seat, speech, m_Markers] : [m_Markers, speech, seat]);
    }

    public StakePlate Stake { get; }
    public Person Person { get; private set; } = null!;

    /// <summary>In ascending order, once rolled.</summary>
    public int[] Hand { get; private set; } = [];

    public void Seat(Person person)
    {
        (Person, m_Name.Text, m_Avatar.Visible) = (person, Markup.Escape(person.Name), true);
        m_Avatar.SetAvatar(person.Avatar);
    }

    /// <summary>
    /// Sorting happens before LayOut builds the markers, so the dice on show stand in ascending
    /// order too.
    /// </summary>
    public void Roll() => Hand = [.. Enumerable.Range(0, DiceCall.HandSize).Select(_ => DiceRoll.FairFace()).Order()];

    /// <summary>Slides a marker for each die out from the cups in the middle of the table.</summary>
    public void LayOut(bool faceUp)
    {
        // One marker is built for each entry of Hand, in the same order. Reveal depends on this,
        // so a new Roll needs a new LayOut before any die is revealed.
        m_Markers.SetChildren(Hand.Select(face => new Die(faceUp ? face : Die.Hidden, MarkerSize)));
        foreach (var marker in m_Markers.Children)
        {
            marker.Offset = new Vector2(0, faceUp ? -240 : 240);
            marker.MoveTo(Vector2.Zero, 0.5f);
        }
    }

    /// <summary>Shows one die, and rings it if it counts for the call.</summary>
    public IEnumerable<Wait> Reveal(int index, DiceCall call)
    {
        var marker = (Die)m_Markers.Children[index];
        // A hidden die shrinks to nothing first, so that its face changes while it can't be seen;
        // one already face up keeps its full size.
        yield return marker.ScaleTo(marker.Sprite == Die.SpriteOf(Die.Hidden) ? 0 : 1, 0.5f);
        marker.Show(Hand[index]);
        // Wild ones count as well: for a call of fours, both a 4 and a 1 swell and are ringed.
        if (call.Counts(Hand[index]))
        {
            yield return marker.ScaleTo(1.5f, 0.4f);
            marker.Highlight();
        }
        // This is not yielded, so the sequence ends while the die is still settling. It also
        // brings a turned die that doesn't count back up from zero.
        marker.ScaleTo(1, 0.3f);
    }

    public void Say(string words)
    {
        Game.Audio.PlayUISound(AudioEnum.DialogScale);
        (m_Bubble.Text, m_Bubble.Visible, m_Bubble.Scale) = (words, true, Vector2.Zero);
        m_Bubble.ScaleTo(1, 0.3f).SetEase(Ease.Linear).OnComplete(() => m_Bubble.Punch(0.1f, 0.2f));
    }

    public void Hush() => m_Bubble.Visible = false;

    /// <summary>
    /// Clears what is on view and lets the stake plate take input again. Person and Hand keep their
    /// last values until the next Seat and Roll.
    /// </summary>
    public void Vacate()
    {
        Hush();
        m_Markers.Clear();
        (m_Name.Text, m_Avatar.Visible, Stake.Bet, Stake.IgnoresInput) = ("", false, null, false);
    }
}
