/*
 * Lets a doctor pick one of the offered trips. InitDialog must run after Build and while a post is
 * held, as it fills the screen from HerbTrip.Offer.
 */
namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>Three places to gather herbs in. Leaving without choosing gives the year's trip back.</summary>
public sealed class TravelPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public void InitDialog() => m_Screen.SetChildren(HerbTrip.Offer(MedicalPosts.Held!).Select(InitItem));

    public override void Return()
    {
        // SetOut marked the trip before this panel opened, so backing out has to clear the mark.
        Life.Instance.YearData.Reopen(YearKeys.ObtainingMedicinalMaterials);
        base.Return();
    }

    protected override Widget Build()
    {
        m_Screen = new ListScreen(T("游历"), Return);
        m_Screen.Footer.Add(new TextButton(T("不去了"), Return));
        return m_Screen;
    }

    /// <summary>
    /// The trip is made only when its card is pressed. Replace bypasses Return here, so the year's
    /// trip stays spent.
    /// </summary>
    private Widget InitItem(HerbTrip trip) =>
        new SceneCard(
            trip.Place.Icon,
            trip.Place.Name,
            trip.Place.Characteristic,
            () =>
                ImperialPharmacyPanel.Replace(
                    this,
                    store => store.ShowGetMedicinal(trip.Go(MedicalPosts.Held!.Id), T("游历寻获"))
                ),
            trip.Omen switch
            {
                TripOmen.PickedOver => new Tag(T("药材稀少"), Theme.Ochre),
                TripOmen.Dangerous => new Tag(T("危险"), Theme.Cinnabar),
                _ => null,
            }
        );
}
