namespace BrelmotGame.Items.Shops;

/// <summary>The shops of the bazaar.</summary>
public enum GroceryStoreType
{
    WeaponStore,
    PackageStore,
    HerbStore,
    CricketStore,
    BookStore,

    /// <summary>The counter for the province's trade goods.</summary>
    OtherStore,
}
