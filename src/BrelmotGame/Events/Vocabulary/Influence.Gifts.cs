using BrelmotGame.Items;
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;

namespace BrelmotGame.Events.Vocabulary;

// Results that give or take things. They all concern the player, whose bag and deeds they are.
public sealed partial class Influence
{
    [MethodConfig(MethodConfigType.Event)]
    public void GiveItem([WholePerson] DataVar data, ItemPara itemPara, int count)
    {
        if (data.Value is Person receiver)
            Deliver(receiver, itemPara, count);
    }

    /// <param name="count">Its upper end is never given.</param>
    [MethodConfig(MethodConfigType.Database)]
    public void GiveDatabaseItem(ItemPara itemPara, Vector2Int count, int prob)
    {
        if (Utility.Random.Probability(prob))
            Deliver(Player, itemPara, Utility.Random.GetRandomInRange(count.x, count.y));
    }

    [MethodConfig]
    public void GiveMoneyAndShowDialog(Vector2Int vector2Int, LocalText content)
    {
        var amount = vector2Int.Random();
        Player.Purse.Receive(amount);
        Notice.Tell(
            DialogStyle.Item,
            T("提示"),
            Utility.Text.Format(content, GameUtility.GetMoneyDesc(amount)),
            AnimType.UpDown
        );
    }

    /// <summary>Confiscates everything but the bag. A debt is wiped out too.</summary>
    [MethodConfig]
    public void GetAllAsset()
    {
        Player.Purse.Charge(Player.Money.Value);
        Player.RemoveAllThingsIHave();
    }

    [MethodConfig]
    public void GiveHouse(RealEstatePara realEstate)
    {
        if (
            DataBase.GetDatabase<RealEstateDatabase>().FindRealEstate(realEstate.Developers, realEstate.RealEstate) is
            { } house
        )
            Player.AddAsset(house.Create(realEstate.Developers));
    }

    [MethodConfig]
    public void GiveField(FieldsPara fields, int number)
    {
        if (DataBase.GetDatabase<FieldsDatabase>().FindFields(fields.Field) is not { } kind)
            return;
        var gift = kind.Create(number);
        var held = Player.HaveFields.GetValueOrDefault(gift.Key);
        if ((held?.Number ?? 0) + number > FieldsData.LegalLimit)
        {
            Notice
                .Tell(
                    DialogStyle.Assets,
                    T("购买失败"),
                    T("购买失败，你欲购买之地已超过法定个人土地持有上限"),
                    AnimType.UpDown
                )
                .SetAssetType(AssetsType.Fields);
        }
        else if (held is null)
        {
            Player.HaveFields[gift.Key] = gift;
        }
        else
        {
            held.Number += number;
        }
    }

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
