/*
 * Offers inn rooms or the player's houses as a home for a mistress and carries out the choice.
 * Show must come before a row is used, because the Offer methods read the mistress it stores.
 * Offer asks, Lodging moves her, and Finish reports and goes back. For a new house the market is
 * opened from here as well.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Property;
using BrelmotGame.Property.Buying;
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Relations.Family;

/// <summary>The inn's rooms or the player's houses, to lodge a mistress in.</summary>
public sealed class PlaceSomeonePanel : PanelControl
{
    /// <summary>
    /// Set in Build, so LoadInteractionItem cannot run before the panel is built.
    /// </summary>
    private ListScreen m_Screen = null!;
    private Person m_Mistress = null!;
    /// <summary>
    /// Starts as Inn, the enum's zero value, so a load before Show would list the rooms.
    /// </summary>
    private PlaceType m_BePlaceType;

    public void Show(Person mistress, PlaceType type)
    {
        (m_Mistress, m_BePlaceType) = (mistress, type);
        // Filled here too, because the rows depend on the kind just stored.
        LoadInteractionItem();
        if (type == PlaceType.NewHouse)
            SwitchTo<BuyPanel>(market => market.InputBuyRealEstateInformation());
    }

    public override void Return()
    {
        // Falls back to the relationship panel when no earlier panel is known to return to.
        LastPanel ??= Registered<RelationshipPanel>();
        base.Return();
    }

    protected override Widget Build()
    {
        // Loading again whenever the panel is shown lets a newly bought house appear in the list.
        OnShow += LoadInteractionItem;
        return m_Screen = new ListScreen(Titled(T("安置")), Return, emptyText: T("你名下尚无屋宅"));
    }

    /// <summary>
    /// A new house uses the same list as an own one, since after buying it is one of the player's
    /// houses.
    /// </summary>
    private void LoadInteractionItem() =>
        m_Screen.SetChildren(
            m_BePlaceType == PlaceType.Inn ? InnRoom.All.Select(RoomRow) : Player.HaveHouseList.Select(HouseRow)
        );

    private Widget RoomRow(InnRoom room) =>
        new EntryRow(room.Icon, T(room.Label), () => Offer(room)) { new Money(room.Price, T("每年花费")) };

    /// <summary>
    /// Occupied houses stay in the list and can be clicked; Offer then gives the reason for the
    /// refusal.
    /// </summary>
    private Widget HouseRow(RealEstateData house) =>
        new AssetRow(
            house.GetIcon(),
            Markup.Escape(house.Name),
            () => Offer(house),
            house.HasLivePeople ? T("已安置{0}", house.LivePeople!.ShownName) : T("可安置")
        );

    private void Offer(InnRoom room) =>
        Notice
            .Ask(DialogStyle.Love, T("安置"), T("你确定要将外妇{0}安置在{1}吗", m_Mistress.ShownName, T(room.Label)))
            .Money(room.Price, T("每年花费"))
            .Option(
                T("确定"),
                () =>
                {
                    // No money is taken at this point; the yearly price is noted on the mistress.
                    Lodging.MoveInto(m_Mistress, room);
                    Finish(T("你将外妇{0}安置在客栈的{1}", m_Mistress.ShownName, T(room.Label)));
                }
            )
            .Option(T("我再想想"));

    private void Offer(RealEstateData house)
    {
        if (Lodging.Refusal(m_Mistress, house) is { } refusal)
        {
            Telling.Tell(T("安置"), refusal, DialogStyle.Love);
            return;
        }

        // Taken once, so the question and the outcome name the same person and house.
        var (name, home) = (m_Mistress.ShownName, Markup.Escape(house.Name));
        Notice
            .Ask(DialogStyle.Love, T("安置外妇"), T("你确定要把外妇{0}安置在{1}中吗？", name, home))
            .Option(
                T("安置"),
                () =>
                {
                    Lodging.MoveInto(m_Mistress, house);
                    Finish(T("你将外妇{0}安置在{1}", name, home));
                }
            )
            .Option(T("我再想想"));
    }

    private void Finish(string outcome)
    {
        Telling.Tell(T("安置"), outcome, DialogStyle.Love);
        Return();
    }
}
