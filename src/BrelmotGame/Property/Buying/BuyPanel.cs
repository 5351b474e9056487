/*
 * Serves as one market screen for several kinds of property. An opening method calls List, which
 * stores the kind, the title and a function that makes the rows, and then fills the screen. Land,
 * servants and trading houses are bought from this panel itself, while houses, vehicles and pets
 * lead on to a seller's own panel. Because showing the panel does not fill it, an opening method
 * must be called before it has anything to sell.
 */
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property.Buying;

/// <summary>The market. Whoever opens it chooses what it sells by calling one of the <c>InputBuy…</c> methods.</summary>
public sealed partial class BuyPanel : AssetListPanel
{
    private string m_Title = "";
    /// <summary>
    /// A function and not a finished list, so that Refresh after a purchase builds the rows from
    /// the current state.
    /// </summary>
    private Func<IEnumerable<Widget>> m_Rows = () => [];

    /// <summary>What it is selling.</summary>
    public AssetsType Type { get; private set; }

    protected override string Title => m_Title;

    /// <summary>
    /// Goes back to the panel that led here, if there is one. LeaveForMarket clears LastPanel, and
    /// then the way out is the property hub.
    /// </summary>
    public override void Return()
    {
        if (LastPanel != null)
        {
            base.Return();
            return;
        }
        Leave();
        Open<AssetsPanel>();
    }

    public void InputBuyRealEstateInformation() =>
        List(
            AssetsType.House,
            T("商行"),
            () =>
                DataBase
                    .GetDatabase<RealEstateDatabase>()
                    .RealEstateDevelopers.Select(developer =>
                        SellerRow(developer, () => SwitchTo<BuyRealEstatePanel>(panel => panel.Show(developer)))
                    )
        );

    public void InputBuyVehiclesAndHorsesInformation() =>
        List(
            AssetsType.VehiclesAndHorses,
            T("商行"),
            () =>
                DataBase
                    .GetDatabase<VehiclesAndHorsesDatabase>()
                    .VehiclesAndHorsesDevelopers.Select(maker =>
                        SellerRow(maker, () => SwitchTo<BuyVehiclesAndHorsesPanel>(panel => panel.Show(maker)))
                    )
        );

    public void InputBuyPetsInformation() =>
        List(
            AssetsType.Pet,
            T("集市"),
            () =>
                DataBase
                    .GetDatabase<PetDatabase>()
                    .PetCollections.Select(species => new AssetRow(
                        species.Icon,
                        species.Name,
                        () => SwitchTo<BuyPetsPanel>(panel => panel.Show(species)),
                        T("合了眼缘，便带回家去")
                    ))
        );

    protected override IEnumerable<Widget> Rows() => m_Rows();

    // Showing it again, on the way back from a seller, keeps the list as it was.
    protected override void Fill() { }

    /// <summary>
    /// In English the seller's introduction gives way to one fixed line.
    /// </summary>
    private static Widget SellerRow(Seller seller, Action open) =>
        new AssetRow(seller.Icon, seller.Name, open, IsEnglish ? "See what is on offer" : seller.Introduction);

    private void List(AssetsType type, string title, Func<IEnumerable<Widget>> rows)
    {
        (Type, m_Title, m_Rows) = (type, title, rows);
        // Calls the base version on purpose: the override above is empty, so a plain Fill() would
        // set neither title nor rows.
        base.Fill();
    }
}
