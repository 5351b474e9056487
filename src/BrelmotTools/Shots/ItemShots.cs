/*
 * Stages the bag, the bazaar, the family chest and the trading circle. InBag, InBazaar and AtChest
 * each prepare a player, open one panel and then perform the shot's taps. The chest shots rest on
 * KeepHouse, which builds a household with assets, investments, bills and paid cultivation, and
 * Dowry uses the same household. Item names for taps are read from the item data by id, so they
 * follow the data.
 */
using BrelmotFramework.Runtime;
using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Chest;
using BrelmotGame.Items.Circle;
using BrelmotGame.Items.Shops;
using BrelmotGame.Property;

namespace BrelmotTools.Shots;

public sealed class ItemShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("items-bag", game => InBag(game)),
            new("items-bag-equipment", game => InBag(game, "装备")),
            new("items-bag-item", game => InBag(game, NameOf(1028))),
            new("items-bag-sell", game => InBag(game, NameOf(Constant.Value.ArrowItemId), "出售")),
            new("items-bazaar", game => InBazaar(game)),
            new("items-shop-weapons", game => InBazaar(game, "武器铺")),
            new("items-shop-bags", game => InBazaar(game, "包篓铺")),
            new("items-shop-purchase", game => InBazaar(game, "包篓铺", NameOf(2057))),
            new("items-shop-herbs", game => InBazaar(game, "药材铺")),
            new("items-shop-books", game => InBazaar(game, "书店")),
            new("items-shop-goods", game => InBazaar(game, "杂货铺")),
            new("items-chest-allowances", game => AtChest(game)),
            new("items-chest-allowance", game => AtChest(game, "调整年例")),
            new("items-chest-cultivation", game => AtChest(game, "培养")),
            new("items-chest-offers", game => AtChest(game, "培养", "添加培养")),
            new("items-chest-holdings", game => AtChest(game, "理财")),
            new("items-chest-holding", game => AtChest(game, "理财", NameOf(3073))),
            new("items-chest-bill", game => AtChest(game, "账单")),
            new("items-chest-dowry", Dowry),
            new("items-circle", game => AtChest(game, "圈子")),
            new("items-circle-consign", game => AtChest(game, "圈子", "寄售", "寄售投资品", NameOf(3073), "寄售")),
        ];

    /// <summary>
    /// Makes an item only to read its name.
    /// </summary>
    private static string NameOf(int itemId) => GameDriver.MakeItem(itemId).Name;

    private static AssetData Asset(AssetsType type, int maker, int id) =>
        GameUtility.GetAsset(
            new AssetPara
            {
                Type = type,
                DevelopersId = maker,
                AssetId = id,
            }
        )!;

    private static void InBag(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        // The bag is put on before anything is given, so that the items have it to go into, and
        // the panel is opened only once they are all there.
        game.WearBag(2057);
        foreach (
            var (id, count) in new[]
            {
                (1, 3),
                (4, 1),
                (10, 1),
                (33, 1),
                (1028, 2),
                (2050, 1),
                (2055, 1),
                (3077, 1),
                (3086, 8),
                (3088, 1),
                (3102, 2),
            }
        )
            game.GiveItem(id, count);
        game.Open<BackpackPanel>();
        game.Tap(taps);
    }

    private static void InBazaar(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        game.WearBag();
        game.Player.AddAsset(Asset(AssetsType.VehiclesAndHorses, 0, 4));
        game.Open<GroceryMarketPanel>();
        game.Tap(taps);
    }

    /// <summary>
    /// Builds the household in dependent steps: the player and family first, then the chest, then
    /// what it keeps. Consigning needs the goods already in the chest, and the cultivation orders
    /// need both the chest and the children.
    /// </summary>
    private static CashBox KeepHouse(GameDriver game)
    {
        game.NewAdult(Gender.Female, age: 42);
        game.TeachFemaleSkill(FinancialSkill.Id, 5);
        game.FoundHousehold(20, 9);
        var chest = game.GiveChest(1_386_420);
        chest.Keep(Asset(AssetsType.House, 0, 5));
        chest.Keep(Asset(AssetsType.VehiclesAndHorses, 1, 5));
        foreach (var (id, units) in new[] { (3073, 3), (3082, 1), (3084, 1) })
        {
            var goods = (InvestmentGoodsData)GameDriver.MakeItem(id);
            // MakeItem takes no amount, so the units are set on the item before the chest keeps
            // it: three of 3073 and one of each other.
            goods.Number = units;
            chest.Keep(goods);
        }
        // Index 1 is the second entry of the chest's goods, so at least two must have been kept by
        // now.
        new Consignment(chest.InvestmentGoodsData[1]).Confirm(chest);
        (chest.Year, chest.LastYearResult, chest.LastYearResultOfAsset) = (3, 1_100_000, 480_000);
        // The income entry is keyed by its displayed text, built from the sale template and the
        // item's name.
        chest.GetList[T("出售{0}", NameOf(3074))] = 8_450;

        var life = Life.Instance;
        // Each market gets a price value from -10 to 10, both ends included, before the culture
        // market moves on a year.
        life.Markets.ForEach(market => market.MarketPrice = Utility.Random.GetRandomInclusive(-10, 10));
        CultureThingMarket.NextYear(life.CultureThingMarket);
        foreach (var order in game.Player.Children.Select(child => new CultivationOrder(chest, child)))
        {
            // The first and last offers are two different ones only if the child has at least two.
            // Both are chosen before paying, so that one payment covers them.
            order.Toggle(order.Offers[0]);
            order.Toggle(order.Offers[^1]);
            order.Pay();
        }
        // Clears the dialogs left by the steps above, which would otherwise lie over the panel
        // that callers open.
        game.DropDialogs();
        return chest;
    }

    private static void AtChest(GameDriver game, params string[] taps)
    {
        KeepHouse(game);
        game.Open<CashBoxPanel>();
        game.Tap(taps);
    }

    private static void Dowry(GameDriver game)
    {
        var chest = KeepHouse(game);
        // Relies on KeepHouse having given the player at least one daughter.
        var daughter = game.Player.Daughter[0];
        var groom = new Person(Gender.Male, daughter.Age + 2);
        // The groom is registered with the life before the couple is linked, because each stores
        // the other's id and not the person. The gift comes after the link, so the daughter
        // already has a partner by then.
        Life.Instance.PutInto(groom);
        (daughter.m_Lover, groom.m_Lover) = (groom.Id, daughter.Id);
        chest.GiveRedEnvelopesActive(daughter);
        game.Settle();
    }
}
