/*
 * Hands the player money, a house or land, or strips all holdings. Houses and land are first
 * looked up in their databases, and one that is not found gives nothing. Land of a kind already
 * held is merged into the existing entry, within a legal limit.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;

namespace BrelmotGame.Events.Vocabulary;

// Results that give or take money and deeds. They all concern the player, whose purse and deeds they are.
public sealed partial class Influence
{
    [MethodConfig]
    public void GiveMoneyAndShowDialog(Vector2Int vector2Int, LocalText content)
    {
        // Drawn once, so that the sum received and the sum told agree.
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
        // The charge equals the balance and shares its sign: with a debt of 500 it is -500.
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
        // Tests the land held under this key plus the gift. A sum equal to the limit passes; one
        // above it brings the notice and no land.
        if ((held?.Number ?? 0) + number > FieldsData.LegalLimit)
        {
            Notice
                .Tell(
                    DialogStyle.Assets,
                    T("购买失败"),
                    T("购买失败，你欲购买之地已超过法定个人土地持有上限"),
                    AnimType.UpDown
                )
                .WithIcon(AssetsType.Fields);
        }
        else if (held is null)
        {
            Player.HaveFields[gift.Key] = gift;
        }
        else
        {
            // Adds to the held entry, so the dictionary keeps one per key.
            held.Number += number;
        }
    }
}
