/*
 * Lists what can be done in the mountains and reports how a search for the alchemist went. Build
 * creates m_Screen, to which GenerateBlackMarketItem later adds a row, so it must have run first.
 * AlchemistSearch settles the search and its odds; this panel only words the result.
 */
using BrelmotGame.Events;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Venues;
using BrelmotGame.Venues.GhostMarket;

namespace BrelmotGame.Travel.Mountains;

/// <summary>The deep mountains: the hunting grounds, and a yearly search for the alchemist.</summary>
public sealed class RemoteMountainPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public override void Return() => ReturnOrOpen<ActivitiesPanel>();

    /// <summary>
    /// The click reads BlackMarketItem when it happens, since the property is not yet assigned
    /// while the row is being built.
    /// </summary>
    public override void GenerateBlackMarketItem(Action<Widget> clickCallback) =>
        m_Screen.Add(BlackMarketItem = new EntryRow("BlackMarket", T("鬼市"), () => clickCallback(BlackMarketItem!)));

    protected override Widget Build() =>
        m_Screen = new ListScreen(T("深 山"), Return)
        {
            new EntryRow("Hunting", T("狩猎"), () => SwitchTo<HuntingPlacePanel>(), T("挽弓入林，看今日的运气")),
            new EntryRow("Necromancer", T("寻访方士"), GoToFindAlchemist, T("只在此山中，云深不知处")),
        };

    protected override void OnActivated()
    {
        base.OnActivated();
        BlackMarketPanel.CheckBlackMarketEvent(this, BlackMarketVenue.RemoteMountain);
    }

    /// <summary>
    /// Found needs no branch, because Seek has already started the event. Only a failed search is
    /// also recorded; a repeated one is just told.
    /// </summary>
    private static void GoToFindAlchemist()
    {
        var outcome = AlchemistSearch.Seek();
        if (outcome == AlchemistSearch.Outcome.SoughtThisYear)
        {
            Tell(T("你今年已经寻访过了，路途艰险，还是先行歇息明年再寻吧"));
        }
        else if (outcome == AlchemistSearch.Outcome.Away)
        {
            var text = T(
                "历经辛苦你寻至一隐世庙宇，扣响山门却是一小道童。道童见你便答其家先生游方去了，不知何时回来，然有缘自会相见，说罢便将你送下了山"
            );
            Tell(text);
            Notice.Record(text);
        }
    }

    private static void Tell(string text) =>
        Notice.Tell(DialogStyle.Activity, T("寻访方士"), text).WithIcon(ActivitiesType.RemoteMountains);
}
