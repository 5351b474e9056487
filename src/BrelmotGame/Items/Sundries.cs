/*
 * Gives a sundry its saved item data, typed Other, at a drawn rounded price.
 */
namespace BrelmotGame.Items;

public class Sundries : Item
{
    public override ItemData CreateItemData() => new SundriesData(this, DrawRoundedPrice());
}

[Saved]
public class SundriesData(Item row, long price) : ItemData(row, price, ItemType.Other);
