namespace BrelmotGame.Items;

/// <summary>The results of events and rows that give the player things for the bag.</summary>
public static class ItemWords
{
    /// <summary>Only the player receives an item from an event; <c>./tool check</c> holds that.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public static void GiveItem(this Influence influence, [WholePerson] DataVar data, ItemPara itemPara, int count)
    {
        if (data.Value is Person receiver)
            Deliver(receiver, itemPara, count);
    }

    /// <param name="count">Its upper end is never given.</param>
    [MethodConfig(MethodConfigType.Database)]
    public static void GiveDatabaseItem(this Influence influence, ItemPara itemPara, Vector2Int count, int prob)
    {
        if (Utility.Random.Probability(prob))
            Deliver(Player, itemPara, Utility.Random.GetRandomInRange(count.x, count.y));
    }

    private static Person Player => Life.Instance.Self;

    /// <summary>As many as the player's bag has room for. What stays with the receiver (a cricket pot) keeps out of the bag.</summary>
    private static void Deliver(Person receiver, ItemPara itemPara, int wanted)
    {
        var item =
            DataBase.GetDatabase<ItemDatabase>().GetItem(itemPara)?.CreateItemData()
            ?? throw new KeyNotFoundException($"There is no item {itemPara.ItemId}.");
        var count = Math.Min(wanted, Player.Backpack.FreeCount(item));
        if (count <= 0)
            return;
        if (item.StaysWithReceiver())
        {
            receiver.GetItem(item, count);
            return;
        }
        Player.Backpack.AddItem(item, count);
        Player.GetItem(item, count);
    }
}
