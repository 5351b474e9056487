using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Marriage.Children;

/// <summary>The foundling home, where a household may take in a child.</summary>
public static class AdoptionVenue
{
    public static readonly Venue Adopt = new(
        "Adopt",
        130,
        Source("善堂"),
        20,
        Source("给无依的孩子一个家"),
        hub => Entrances.Adoption(() => PanelControl.SwitchPanel<AdoptPanel>(hub))
    )
    {
        Kind = ActivitiesType.Adopt,
    };
}
