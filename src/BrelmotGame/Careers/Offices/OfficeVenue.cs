using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Careers.Offices;

/// <summary>The county office, where the common people bring their suits and papers.</summary>
public static class OfficeVenue
{
    public static readonly Venue OfficialResidence = new(
        "OfficialResidence",
        40,
        Source("官府"),
        18,
        Source("击鼓鸣冤，办理文书"),
        hub => PanelControl.SwitchPanel<OfficialResidencePanel>(hub, panel => panel.InputCommonPeopleInformation())
    )
    {
        Kind = ActivitiesType.OfficialResidence,
    };
}
