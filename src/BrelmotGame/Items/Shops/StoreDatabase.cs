namespace BrelmotGame.Items.Shops;

/// <summary>What the shops of the bazaar may offer. A row that the account has not unlocked is passed over.</summary>
public sealed class StoreDatabase : Database
{
    public List<ItemPara> GroceryWeaponStore { get; set; } = [];

    /// <summary>The bag shop's goods.</summary>
    public List<ItemPara> GroceryOtherStore { get; set; } = [];

    /// <summary>The book shop draws a few of these each year.</summary>
    public List<ItemPara> BookStore { get; set; } = [];
}
