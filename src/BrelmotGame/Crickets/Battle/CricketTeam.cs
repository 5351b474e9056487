/*
 * Lays out one side of a cricket match and lets the battle drive it. Whether a chooseCricket
 * callback was passed decides which side this is: with one, the slots can be pressed; without one,
 * it is the opponent's. SetCricket fills a slot and may be repeated while the line-up is open.
 * Lock then freezes the side, TakeOut reveals one cricket at a time, and ShowInfo puts up the bars
 * of the one that fights.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Crickets.Battle;

/// <summary>One side of the table: a person, a stake and three pots.</summary>
public sealed class CricketTeam : Column
{
    public const int Slots = 3;
    private const float PotSize = 150;

    /// <summary>
    /// These arrays share the slot index, and SetCricket replaces all three entries together, so a
    /// pot or plate held from before such a call is stale.
    /// </summary>
    private readonly CricketData?[] m_Crickets = new CricketData?[Slots];
    private readonly PotView[] m_Pots = new PotView[Slots];
    private readonly Stack[] m_Plates = new Stack[Slots];
    private readonly CardButton[] m_Slots;
    private readonly StakePlate m_Stake;
    private readonly Stack m_InfoPlace = new() { Height = 108 };

    /// <param name="chooseStake">Given for the player's side, as is <paramref name="chooseCricket"/>.</param>
    public CricketTeam(Person person, bool needBet, Action? chooseStake = null, Action<int>? chooseCricket = null)
        : base(gap: 10)
    {
        Person = person;
        m_Stake = new StakePlate(chooseStake) { Visible = needBet, Height = 136 };
        // Each button captures its own i, so a press reports the slot it belongs to.
        m_Slots =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(i => new CardButton(chooseCricket is null ? null : () => chooseCricket(i))
                {
                    Padding = (10, 8),
                }),
        ];
        // Must follow the creation of m_Slots: SetCricket fills those buttons and reads IsOpponent
        // from the first of them.
        for (var i = 0; i < Slots; i++)
            SetCricket(i, null);

        var name = Theme.Heading(Markup.Escape(person.Name)).Coloured(Theme.Card).OneLine();
        Widget[] rows =
        [
            new Row(Theme.Gap) { new AvatarIcon(person.Avatar, 124), name.Growing(), m_Stake }.Sized(null, 136),
            new Grid(Slots, gap: 14).Holding(m_Slots),
            m_InfoPlace,
        ];
        // The opponent reads header, pots, info from the top, the player the other way round.
        // AsEnumerable selects the LINQ Reverse, which returns a new sequence, and not the
        // in-place one for spans, which returns nothing.
        AddRange(IsOpponent ? rows : rows.AsEnumerable().Reverse());
    }

    public Person Person { get; }

    /// <summary>The honour that the introduction gave this side.</summary>
    public string Title { get; set; } = "";
    public IReadOnlyList<CricketData?> Crickets => m_Crickets;

    public Bet? Bet
    {
        get => m_Stake.Bet;
        set => m_Stake.Bet = value;
    }

    private bool IsOpponent => m_Slots[0].Clicked is null;

    public static string PositionOf(int slot) =>
        slot switch
        {
            0 => T("先锋"),
            1 => T("大将"),
            _ => T("主帅"),
        };

    /// <summary>
    /// Null data empties the slot and shows the prompt to choose. With showCover the name plate is
    /// hidden as well, since its name and grade would give away what the covered pot holds.
    /// </summary>
    public void SetCricket(int i, CricketData? data, bool showCover = false)
    {
        m_Crickets[i] = data;
        m_Pots[i] = new PotView(PotSize, data, showCover);
        m_Pots[i].Figure?.Rotation = IsOpponent ? 180 : 0;
        m_Plates[i] =
        [
            data is null ? Theme.Caption(T("点此选虫")).Centred() : GradeLook.NamePlate(data.Level, data.Name),
        ];
        m_Plates[i].Visible = !showCover;
        m_Slots[i]
            .SetChildren(
                new Column(gap: 2)
                {
                    new Row(gap: 6) { m_Pots[i], Theme.Note(PositionOf(i)).Centred().OneLine().Growing() },
                    new Stack { m_Plates[i] }.Sized(null, 52),
                }
            );
    }

    /// <summary>From now on nothing can be changed, and the crickets keep quiet.</summary>
    public void Lock()
    {
        // Reaches only the pots present now; a later SetCricket would bring in a new PotView that
        // this loop has not quietened.
        IgnoresInput = true;
        foreach (var pot in m_Pots)
            pot.Figure?.AutoCall = false;
    }

    /// <summary>Uncovers a pot and takes its cricket out; returns where on the canvas it was.</summary>
    public Vector2 TakeOut(int index)
    {
        m_Pots[index].Uncover();
        m_Pots[index].Figure?.Visible = false;
        // Undoes the hiding that SetCricket did for a covered pot.
        m_Plates[index].Visible = true;
        foreach (var (i, slot) in m_Slots.Index())
            slot.Selected = i == index;
        return new Vector2(m_Pots[index].CanvasBounds.MidX, m_Pots[index].CanvasBounds.MidY);
    }

    /// <summary>
    /// Replaces the info of the previous fighter. The caller keeps the returned object and must
    /// call its Refresh after each change to the fighter.
    /// </summary>
    public TeamInfo ShowInfo(Fighter fighter) => new TeamInfo(fighter).With(info => m_InfoPlace.SetChildren(info));
}
