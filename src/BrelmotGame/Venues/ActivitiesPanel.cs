using BrelmotGame.Careers.Offices;
using BrelmotGame.Crickets;
using BrelmotGame.Healing.Clinic;
using BrelmotGame.Items.Shops;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Parties.Screens;
using BrelmotGame.Travel.Mountains;
using BrelmotGame.Travel.Stations;
using BrelmotGame.Venues.Gambling;
using BrelmotGame.Venues.GhostMarket;
using BrelmotGame.Venues.Hub;
using BrelmotGame.Venues.Inn;
using BrelmotGame.Venues.PleasureHouse;
using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Venues;

/// <summary>The list of the city's venues, behind the main screen's activities button.</summary>
public sealed partial class ActivitiesPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public override void GenerateBlackMarketItem(Action<Widget> clickCallback) =>
        m_Screen.Add(BlackMarketItem = new EntryRow("BlackMarket", T("鬼市"), () => clickCallback(BlackMarketItem!)));

    protected override Widget Build()
    {
        OnShow += InputActivitiesInformation;
        return m_Screen = new ListScreen(T("活动"), Return);
    }

    private void InputActivitiesInformation()
    {
        m_Screen.SetChildren(Venue.InThisBuild().Select(Entry));
        BlackMarketPanel.CheckBlackMarketEvent(this, BlackMarketVenue.Activities);
    }

    private EntryRow Entry(Venue venue)
    {
        var refusal = venue.RefusalOf(Player);
        return new EntryRow(venue.Key, T(venue.Label), DoorOf(venue.Key), note: refusal ?? T(venue.Note))
        {
            Enabled = refusal == null,
            Grey = refusal != null,
        };
    }

    /// <summary>What a press on a venue does.</summary>
    private Action DoorOf(string key) =>
        key switch
        {
            "Medical" => () => SwitchTo<HospitalPanel>(),
            "SeekDoctor" => () => SwitchTo<MedicalPanel>(),
            "OfficialResidence" => () => SwitchTo<OfficialResidencePanel>(p => p.InputCommonPeopleInformation()),
            "Inn" => () => Entrances.Admit("Inn", () => SwitchTo<InnPanel>()),
            "Temple" => TempleVisit.ShowTemple,
            "Whorehouse" => () => Entrances.PleasureHouse(() => SwitchTo<WhorehousePanel>()),
            "GamblingHouse" => () => Entrances.GamblingHouse(() => SwitchTo<GamblingPanel>()),
            "MartialArtsMuseum" => ShowMartialArtsMuseum,
            "RemoteMountains" => () => SwitchTo<RemoteMountainPanel>(),
            "PostStation" => () => SwitchTo<PostStationPanel>(),
            "CityGate" => ShowCityGate,
            "CityMoat" => ShowCityMoat,
            "Cricket" => () => Entrances.Admit("Cricket", () => SwitchTo<CricketPanel>()),
            "Party" => () => Entrances.Party(() => SwitchTo<ChoosePartyPanel>(p => p.Refresh(null))),
            "GroceryMarket" => () => SwitchTo<GroceryMarketPanel>(),
            "Matchmaker" => () =>
                MatchmakerChoice.Show(
                    (name, score) => SwitchTo<MatchmakerPanel>(p => p.UpdateMatcherMakerName(name, score))
                ),
            "Adopt" => () => Entrances.Adoption(() => SwitchTo<AdoptPanel>()),
            _ => throw new ArgumentOutOfRangeException(nameof(key)),
        };
}
