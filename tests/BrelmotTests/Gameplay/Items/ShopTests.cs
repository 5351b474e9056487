/*
 * Checks what a purchase does to the purse, the bag and the shop's stock. Each case starts with a
 * fresh game, a purse of 1,000,000 and a worn bag. Offers are looked up in StoreStock or built by
 * hand, and are bought either through the shop screens or by calling ItemPurchase directly and
 * answering its dialogs. Stock is kept per year, so some tests also restart the game or ask for a
 * second restocking.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Shops;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotTests.Gameplay.Items;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// A constant, so that it can also be used as a value in InlineData.
    /// </summary>
    private const long Purse = 1_000_000;

    private readonly TestGame m_Game = TestGame.Adult(Purse);

    public ShopTests() => m_Game.WearBag();

    private Person Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_first_bow_is_worn_at_once_and_a_new_bag_takes_in_the_old()
    {
        // Added up before anything is bought, so the purse can be compared with the listed prices.
        var cost = Offer(GroceryStoreType.WeaponStore, 2048).Price + Offer(GroceryStoreType.PackageStore, 2055).Price;

        m_Game.Tap("活动", "杂市", "武器铺", "竹弓", "买");
        m_Game.DropDialogs();
        m_Game.PressKey(Key.Escape);
        m_Game.Tap("包篓铺", "蓝花包袱", "买");
        m_Game.DropDialogs();
        PanelControl.ReturnMain();
        m_Game.Settle();
        m_Game.Tap("行囊", "蓝花包袱");
        Dialog.Current!.Options[0].Press();
        m_Game.DropDialogs();

        Assert.Equal(Purse - cost, Player.Money.Value);
        Assert.Equal(2048, Player.GetEquipmentData(EquipmentType.MainHand)?.Id);
        // The one slot in use out of eleven is the old bag, now carried inside the new one.
        Assert.True(m_Game.Sees("通用可存放：1/11") && m_Game.Sees("小布包"));
    }

    [Theory]
    [InlineData("我再想想", 14)]
    [InlineData("执意使用", 11)]
    public void A_swap_for_a_smaller_bag_is_charged_only_when_it_happens(string answer, int room)
    {
        m_Game.WearBag(2054);
        // Fills all 14 slots, which leaves no room for the new bag and brings up the choice to
        // swap.
        for (var i = 0; i < 14; i++)
            m_Game.GiveItem(2055);
        var offer = Offer(GroceryStoreType.PackageStore, 2055);

        new ItemPurchase(offer).Buy(1);
        m_Game.Settle();
        m_Game.Tap("替换", answer);

        // Refusing leaves the purse and all 14 items alone. Going ahead takes the price and leaves
        // 11 slots with 11 items, so what does not fit in the smaller bag is gone.
        Assert.Equal(room == 14 ? Purse : Purse - offer.Price, Player.Money.Value);
        Assert.Equal((room, room), (Player.Backpack.MaxSlotCount, Player.Backpack.GetItemCount(2055)));
    }

    [Fact]
    public void A_bag_with_some_room_is_offered_what_fits_and_a_herb_bought_is_known()
    {
        Player.Backpack.MaxSlotCount = 1;
        var row = new Medicinal
        {
            Id = 4096,
            Heap = true,
            QualityEffects = [new() { Quality = 1, Cost = new(40, 80) }],
        };
        // The only slot already holds 3, which leaves room for 2 of the 5 wanted. Those cost 2 ×
        // 60 = 120 and bring the shop's stock from 10 down to 8.
        Player.Backpack.AddItem(row.CreateItemData(), 3);
        Life.Instance.YearData.HerbStore[(row.Id, 0)] = 10;

        new ItemPurchase(new StoreOffer(row, 60, 10, row.QualityEffects[0])).Buy(5);
        m_Game.Settle();
        m_Game.Tap("购买2个");

        Assert.Equal(Purse - 120, Player.Money.Value);
        Assert.Equal(8, Life.Instance.YearData.HerbStore[(row.Id, 0)]);
        Assert.Equal(10, Assert.Single(Life.Instance.KnownMedicinalData).Price);
    }

    /// <summary>
    /// An empty purse still shows a count of 1, the lowest the slider goes. With 349 the count
    /// falls back to 6, the most that sum covers, and a full purse is held at 20 by the slider's
    /// own limit.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(349, 6)]
    [InlineData(Purse, 20)]
    public void The_count_snaps_back_to_what_the_purse_can_pay(long money, int count)
    {
        Player.Money.Value = money;
        var offer = Offer(GroceryStoreType.WeaponStore, Constant.Value.ArrowItemId);
        new ItemPurchase(offer).ShowItemInfo();
        var slider = Dialog.Queue.Single().Content.OfType<SliderPart>().Single();

        slider.Value = slider.Max;

        Assert.Equal(count, slider.Value);
    }

    [Fact]
    public void The_book_shop_keeps_its_stock_through_the_year_and_a_restart()
    {
        var offer = StoreStock.OffersOf(GroceryStoreType.BookStore)[0];
        new ItemPurchase(offer).Buy(offer.Stock!.Value);
        // Taken after the first title is sold out and compared after the restart, so a shop that
        // refilled on loading would fail. The sold-out title stays in the list with its stock used
        // up.
        var stock = StoreStock.OffersOf(GroceryStoreType.BookStore).ConvertAll(row => (row.Row.Id, row.Stock));

        m_Game.Restart();
        m_Game.Open<GroceryMarketPanel>();
        m_Game.Tap("书店");

        Assert.Equal(stock, StoreStock.OffersOf(GroceryStoreType.BookStore).Select(row => (row.Row.Id, row.Stock)));
        Assert.True(m_Game.Sees("已售罄"));
    }

    [Fact]
    public void A_bought_prescription_can_be_learned()
    {
        var row = DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Book, 10)!;
        Life.Instance.MedicalBooks.Name = "济世医书";
        new ItemPurchase(new StoreOffer(row, 2_000, 1)).Buy(1);
        m_Game.DropDialogs();

        m_Game.Tap("行囊", row.Name, "阅读");

        Assert.Equal(500, Assert.Single(Life.Instance.MedicalBooks.PrescriptionData).Price);
        // Reading uses the book up, so the bag is empty again.
        Assert.Empty(Player.Backpack.ItemSlots);
    }

    [Fact]
    public void Trade_goods_need_a_cart_and_are_restocked_once_a_year()
    {
        m_Game.Open<GroceryMarketPanel>();
        m_Game.Tap("杂货铺");
        Assert.True(m_Game.Sees("你未驾马车"));
        m_Game.DropDialogs();
        Player.AddAsset(GameUtility.GetAsset(new AssetPara { Type = AssetsType.VehiclesAndHorses, AssetId = 4 })!);
        var goods = RegionalStock.GoodsOf(Places.StayProvince)[0];
        // The level before buying, which is what restocking has to bring back.
        var boxes = RegionalStock.Boxes(Places.StayProvince, goods);

        m_Game.Tap("杂货铺", goods.Name, "购买");
        m_Game.DropDialogs();
        Assert.Equal(boxes - 1, RegionalStock.Boxes(Places.StayProvince, goods));
        m_Game.Tap("补齐货物", "等待补齐");
        // Restocking takes time, so the test waits for the count to return, up to a limit of 30.
        Assert.True(m_Game.WaitUntil(() => RegionalStock.Boxes(Places.StayProvince, goods) == boxes, 30));
        m_Game.DropDialogs();
        m_Game.Tap("补齐货物");

        Assert.True(m_Game.Sees("还请明年再来吧"));
        // Only the purchase is missing from the purse, so the restocking itself was free.
        Assert.Equal(Purse - Assert.Single(Player.Material).BuyPrice, Player.Money.Value);
    }

    /// <summary>
    /// Single makes a test fail at once when the shop does not offer the id, or offers it twice.
    /// </summary>
    private static StoreOffer Offer(GroceryStoreType store, int id) =>
        StoreStock.OffersOf(store).Single(offer => offer.Row.Id == id);
}
