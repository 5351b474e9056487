namespace BrelmotGame.Items;

/// <summary>The authored row of one kind of item. What a person owns is the <see cref="ItemData"/> made from it.</summary>
public class Item
{
    public Sprite Icon { get; set; }
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>In copper; both ends can be drawn.</summary>
    public Vector2Int PriceRange { get; set; }

    /// <summary>The item stacks in bag slots.</summary>
    public bool Heap { get; set; }

    /// <summary>A rare find, listed on the bag's page of curios.</summary>
    public bool Exotic { get; set; }

    /// <summary>Guests may bring the item to a party, and gift lists may offer it.</summary>
    public bool CanShow { get; set; }

    /// <summary>A new item of this kind at a freshly drawn price.</summary>
    public virtual ItemData? CreateItemData() => null;

    protected long DrawRoundedPrice() => GameUtility.MoneyRounding(PriceRange.Random());
}
