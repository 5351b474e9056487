using BrelmotFramework.Configuration;
using BrelmotGame.Careers.Offices;
using BrelmotGame.Property;
using BrelmotGame.Property.Buying;
using BrelmotGame.Property.Vehicles;
using BrelmotGame.Travel.Roads;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Inn;
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotTools.Autoplay;

/// <summary>
/// The city's venues as a player goes back to them through a life: each visit is the way of presses from the main
/// screen to where one of the venue's forests may be met. In a year when age and money allow, one visit that has been
/// made fewer than a few times in this life may be wanted, until it is made or its way has been begun too often.
/// </summary>
public sealed class VenueVisits(Random random)
{
    private const int VisitsALife = 4;
    private const double ChanceAYear = 0.7;

    /// <summary>How often the way may be begun in a year: the road's takes a trip for the permit and one for the cart.</summary>
    private const int MostTries = 3;
    private const string Main = "main";

    // A cup at the window seat is a few dozen copper; the abbot asks ten taels for his tea.
    private const long PriceOfACup = 100;
    private const long AbbotsTea = 10_000;

    // The road wants a cart in use, the cheapest a few taels, and a travel permit, fifty.
    private const long CheapestCart = 4_000;
    private const long PermitFee = 50_000;

    private static readonly Waymark[] s_ToTheWindowSeat =
    [
        new(Main, "活动"),
        new(nameof(ActivitiesPanel), "客栈"),
        new(nameof(InnPanel), "大堂"),
        new(nameof(SearchForPeoplePanel), "独酌"),
    ];

    private static readonly Visit[] s_Visits =
    [
        new(
            "Teahouse",
            player => player.Age >= 6 && player.Money.Value >= PriceOfACup,
            [
                .. s_ToTheWindowSeat,
                new(nameof(DrinkAlonePanel), "吃茶"),
                new("dialog 吃茶", null, "不喝了", Arrives: true),
            ]
        ),
        new(
            "Restaurant",
            player =>
                BuildConfiguration.Instance.R18
                && player is { IsAdult: true, IsBeBuddhist: false }
                && player.Money.Value >= PriceOfACup,
            [
                .. s_ToTheWindowSeat,
                new(nameof(DrinkAlonePanel), "喝酒"),
                new("dialog 喝酒", null, "不喝了", Arrives: true),
            ]
        ),
        new(
            "ChatWithTheHost",
            player => player is { Age: >= 3, IsBeBuddhist: false } && player.Money.Value >= AbbotsTea,
            [
                new(Main, "活动"),
                new(nameof(ActivitiesPanel), "寺庙"),
                new("dialog 寺庙", "找住持聊天"),
                new("dialog 寺庙", "确定", Arrives: true),
            ]
        ),
        new(
            "Whorehouse",
            player => player is { IsAdult: true, IsBeBuddhist: false } && player.Money.Value >= Quarter.LeastPurse,
            [
                new(Main, "活动"),
                new(nameof(ActivitiesPanel), "瓦舍"),
                new(nameof(WhorehousePanel), null),
                new(null, "进入", Arrives: true),
            ]
        ),
        // Out of the gate and on to another province, once the guards' asking is met: a travel permit from the county
        // office and a cart in use, from the cattle market among the player's carts.
        new(
            "RunningBusinessEvent",
            player =>
                player is { Age: >= Person.AdultAge, IsPregnant: false }
                && player.CanMove()
                && player.Money.Value >= (HasCart(player) ? 0 : CheapestCart) + (NeedsPermit(player) ? PermitFee : 0),
            [
                new(Main, "活动", OnlyIf: player => NeedsPermit(player) || HasCart(player)),
                new(Main, "资产", OnlyIf: player => !HasCart(player)),
                new(nameof(AssetsPanel), "车马", OnlyIf: player => !HasCart(player)),
                new(nameof(ActivitiesPanel), "官府", OnlyIf: NeedsPermit),
                new(nameof(OfficialResidencePanel), "办理路引", OnlyIf: NeedsPermit),
                new("dialog 办理路引", "办理", OnlyIf: NeedsPermit),
                new("dialog 办理路引", "确定", OnlyIf: NeedsPermit),
                new(nameof(VehiclesAndHorsesPanel), "牛马市", OnlyIf: player => !HasCart(player)),
                new(nameof(BuyPanel), null, OnlyIf: player => !HasCart(player)),
                new(nameof(BuyVehiclesAndHorsesPanel), null, OnlyIf: player => !HasCart(player)),
                new(null, "购买", OnlyIf: player => !HasCart(player)),
                new(nameof(ActivitiesPanel), "城门", OnlyIf: player => !NeedsPermit(player) && HasCart(player)),
                new("dialog 城门", "离开本省"),
                new(nameof(GoOutOfTownPanel), null),
                new(nameof(GoOutOfTownPanel), "启程前往", Arrives: true),
            ]
        ),
    ];

    private readonly Dictionary<string, int> m_Made = [];

    private static bool HasCart(Person player) => player.EquipmentCar is not null;

    private static bool NeedsPermit(Person player) => player.ShowPermit() != Permit.Valid;

    private Person? m_Player;
    private Visit? m_Planned;
    private int m_Tries;

    /// <summary>Each venue's forest, and how many visits to it were made in this life.</summary>
    public IReadOnlyDictionary<string, int> Made => m_Made;

    /// <summary>Perhaps plans a visit for the year that begins; a new player starts a new count.</summary>
    public void BeginYear(Person player)
    {
        if (player != m_Player)
        {
            m_Player = player;
            m_Made.Clear();
        }
        var open = s_Visits
            .Where(visit => m_Made.GetValueOrDefault(visit.Forest) < VisitsALife && visit.IsOpenTo(player))
            .ToList();
        (m_Planned, m_Tries) = (null, 0);
        if (open.Count > 0 && random.NextDouble() < ChanceAYear)
            m_Planned = open[random.Next(open.Count)];
    }

    /// <summary>Whether the press lies on the way of the visit planned for this year.</summary>
    public bool Wants(Widget widget, string place) => m_Planned?.Way.Any(mark => mark.Fits(widget, place)) == true;

    /// <summary>Follows a press: a visit that arrives is counted, and one set out on too often is given up.</summary>
    public void Pressed(Widget widget, string place)
    {
        if (
            m_Planned
                ?.Way.Where(mark => mark.Fits(widget, place))
                .OrderByDescending(mark => mark.Arrives)
                .FirstOrDefault()
            is not { } waymark
        )
            return;
        if (waymark.Arrives)
        {
            m_Made[m_Planned.Forest] = m_Made.GetValueOrDefault(m_Planned.Forest) + 1;
            m_Planned = null;
        }
        else if (waymark == m_Planned.Way[0] && ++m_Tries > MostTries)
            m_Planned = null;
    }

    private sealed record Visit(string Forest, Func<Person, bool> IsOpenTo, Waymark[] Way);

    /// <param name="Place">As the autoplayer names it: a panel's type, "main", or "dialog" and its title; null for any.</param>
    /// <param name="Label">
    /// What is pressed there; null for any row of a list, or any choice of a dialog, but <paramref name="Except"/> and
    /// a way back.
    /// </param>
    /// <param name="Arrives">Pressing it makes the visit.</param>
    /// <param name="OnlyIf">Whether the press is still to be made, for the player now.</param>
    private sealed record Waymark(
        string? Place,
        string? Label,
        string? Except = null,
        bool Arrives = false,
        Func<Person, bool>? OnlyIf = null
    )
    {
        private const string Dialog = "dialog ";

        // A dialog's corner button shares the screen: no visit goes that way.
        private const string Share = "分享";

        public bool Fits(Widget widget, string place)
        {
            var here =
                Place is not null && Place.StartsWith(Dialog, StringComparison.Ordinal)
                    ? Dialog + T(Place[Dialog.Length..])
                    : Place;
            if ((here is not null && here != place) || OnlyIf?.Invoke(Life.Instance.Self) == false)
                return false;
            var names = ScreenReader.NamesOf(widget).ToList();
            return Label is { } label
                ? names.Contains(T(label))
                : (widget is EntryRow || place.StartsWith(Dialog, StringComparison.Ordinal))
                    && !Curiosity.IsWayBack(widget)
                    && !names.Contains(T(Share))
                    && (Except is null || !names.Contains(T(Except)));
        }
    }
}
