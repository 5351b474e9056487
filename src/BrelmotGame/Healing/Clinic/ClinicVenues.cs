/*
 * Declares two venue entries, each with a callback that opens its panel from the hub:
 * HospitalPanel for the clinic itself, and MedicalPanel for the wider choice of healers.
 */
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Healing.Clinic;

/// <summary>The clinic, and the search for a doctor.</summary>
public static class ClinicVenues
{
    public static readonly Venue Medical = new(
        "Medical",
        10,
        Source("医馆"),
        1,
        Source("望闻问切，抓药调养"),
        hub => PanelControl.SwitchPanel<HospitalPanel>(hub)
    )
    {
        Kind = ActivitiesType.Hospital,
    };

    public static readonly Venue SeekDoctor = new(
        "SeekDoctor",
        20,
        Source("求医"),
        18,
        Source("遍访名医，也问偏方"),
        hub => PanelControl.SwitchPanel<MedicalPanel>(hub)
    );
}
