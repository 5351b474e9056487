/*
 * Drives a wealthy player through the property panels: houses, vehicles, land, antiques, servants,
 * shops, pets and trade. The Owner methods give the shots one common path: create the adult, let
 * Endow hand out possessions, open the panel named by the type argument, then run the shot's own
 * steps. Those steps are mostly taps on captions, so they depend on what Endow has given. The
 * auction shots also wait on a running sale, and two of them stop the clock at the end.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Property;
using BrelmotGame.Property.Antiques;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.Servants;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.TradingHouses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotTools.Shots;

public sealed class PropertyShots : IShots
{
    /// <summary>
    /// Paddy and DryField are indexes into the land list, and are also passed to Granary. Paddy
    /// serves as a key of HaveFields too, in its text form "0".
    /// </summary>
    private const int Paddy = 0;
    private const int DryField = 1;

    /// <summary>
    /// Frozen joins two delegates, which run in order, so the clock stops only after Bid or
    /// AwaitHammer has finished its waits. Names looked up on the player or the market are read
    /// inside the lambda, once the possessions exist.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Owner<AssetsPanel>("hub"),
            Owner<HousePanel>("houses"),
            Owner<HousePanel>("house", game => game.Tap(game.Player.HaveHouseList[0].Name)),
            Owner<HousePanel>("house-agents", "牙人"),
            Owner<HousePanel>("houses-on-sale", "牙人", "安居牙行"),
            Owner<HousePanel>("house-offer", "牙人", "安居牙行", "马头墙宅"),
            Owner<VehiclesAndHorsesPanel>("vehicles"),
            Owner<VehiclesAndHorsesPanel>("vehicle", "太平车"),
            Owner<VehiclesAndHorsesPanel>("cargo", "太平车", "查看车厢"),
            Owner<VehiclesAndHorsesPanel>("cargo-trader", "太平车", "查看车厢", "江宁云锦", "低价出售"),
            Owner<VehiclesAndHorsesPanel>("vehicles-on-sale", "牛马市", "通达车行"),
            Owner<VehiclesAndHorsesPanel>("vehicle-offer", "牛马市", "通达车行", "冰鉴车"),
            Owner<FieldsPanel>("land"),
            Owner<FieldsPanel>("field", "水田"),
            Owner<FieldsPanel>("planting", "旱地", "种植作物"),
            Owner<FieldsPanel>("land-market", "购置"),
            Owner<FieldsPanel>("land-offer", "购置", "官府荒地"),
            Owner<WarehousePanel>("granary"),
            Owner<AntiquePanel>("antiques"),
            Owner<AntiquePanel>("auction-lot", Attend),
            Owner<AntiquePanel>("auction-bidding", Frozen(Bid)),
            Owner<AntiquePanel>("auction-hammer", Frozen(AwaitHammer)),
            Owner<ServantPanel>("servants"),
            Owner<ServantPanel>("servants-for-hire", "部曲行"),
            Owner<ServantPanel>("servant-dismissal", game => game.Tap(game.Player.MyHaveServant[0].Name, "遣散")),
            Owner<ShopsPanel>("businesses"),
            Owner<ShopsPanel>("business", game => game.Tap(game.Player.HaveInvestment.Values.First().Name)),
            Owner<ShopsPanel>("businesses-on-sale", "商行"),
            Owner<PetsPanel>("pets"),
            Owner<PetsPanel>("pet", "黄犬"),
            Owner<PetsPanel>("pet-rename", "黄犬", "改名"),
            Owner<PetsPanel>("pet-market", "集市"),
            Owner<PetsPanel>("pets-on-sale", "集市", "猫"),
            Owner<OrdinaryShopPanel>("general-store"),
            Owner<OrdinaryShopPanel>(
                "general-store-offer",
                game => game.Tap(RegionalStock.GoodsOf(Places.StayProvince)[0].Name)
            ),
            Owner<SpecialtyShopPanel>("specialty-shop"),
            Owner<PurchasePointPanel>("acquisition-point"),
        ];

    /// <summary>
    /// With no taps given, the array is empty and the shot shows the panel as it opens.
    /// </summary>
    private static Shot Owner<TPanel>(string name, params string[] taps)
        where TPanel : PanelControl, new() => Owner<TPanel>(name, game => game.Tap(taps));

    private static Shot Owner<TPanel>(string name, Action<GameDriver> act)
        where TPanel : PanelControl, new() =>
        new(
            $"property-{name}",
            game =>
            {
                game.NewAdult(Gender.Female, age: 38, money: 8_642_300);
                // Possessions are handed out before the panel opens, so it finds them when it is
                // built.
                Endow(game.Player);
                game.Open<TPanel>();
                act(game);
            }
        );

    /// <summary>
    /// Gives the player something of each kind that the panels show. The order matters within a
    /// group: land must be added before it is planted, and crops stored before they are aged.
    /// </summary>
    private static void Endow(Person player)
    {
        var houses = DataBase.GetDatabase<RealEstateDatabase>();
        player.AddAsset(houses.FindRealEstate(0, 0)!.Create(0));
        // The second house is moved away from the player's current place, and so is the second
        // vehicle below, so the lists hold assets both here and elsewhere.
        player.AddAsset(Elsewhere(houses.FindRealEstate(3, 1)!.Create(3)));

        var vehicles = DataBase.GetDatabase<VehiclesAndHorsesDatabase>();
        player.AddAsset(vehicles.FindCar(6)!.Create(1));
        player.AddAsset(Elsewhere(vehicles.FindCar(13)!.Create(2)));
        var geography = DataBase.GetDatabase<CityDataBase>();
        foreach (var id in new[] { 4, 6, 23, 35, 1026 })
            player.AddMaterial(
                new ProvinceGoodsData(
                    geography.FindGoods(id)!,
                    12,
                    geography.FindGoods(id)!.BuyPrice.x,
                    0,
                    0,
                    geography.GetProvince(0, 0).Name,
                    84
                ),
                isBuy: false
            );
        RegionalFavour.Add(Places.StayProvince, 215);

        var land = DataBase.GetDatabase<FieldsDatabase>().Fields;
        // The amount grows with the index: 40 for Paddy and 55 for DryField.
        foreach (var kind in new[] { Paddy, DryField, Fields.WasteLandId })
            Farming.AddLand(land[kind].Create(40 + 15 * kind));
        Farming.Plant(player.HaveFields[$"{Paddy}"], land[Paddy].Crops[0], 25);
        Granary.Store(Paddy, land[Paddy].Crops[0], 86);
        // Ages the first crop lot between two stores of the same crop, so the 86 are a year older
        // than the 192 added next.
        player.HaveCrops.Values.First()[0].NextYear();
        Granary.Store(Paddy, land[Paddy].Crops[0], 192);
        Granary.Store(DryField, land[DryField].Crops[4], 48);

        // Takes a spread of antiques by id: 4, 16, 28 and so on.
        foreach (var antique in DataBase.GetDatabase<AntiqueDatabase>().Antiques.Where(row => row.InstanceID % 12 == 4))
            player.AddAsset(antique.Create());
        // The range takes the entries at indexes 1 and 2, so the list needs at least three.
        foreach (var kind in DataBase.GetDatabase<InvestmentDatabase>().Investments[1..3])
            player.AddAsset(new InvestmentData(kind.Name, kind.InstanceID, kind.Price.x, Places.Stay, kind.BuildYears));
        foreach (var shop in player.HaveInvestment.Values)
            shop.NextYear();
        foreach (var species in DataBase.GetDatabase<PetDatabase>().PetCollections[..3])
            player.AddAsset(species.Create(species.Pets[0], species.Pets[0].Price.x, 2, Gender.Female));
        var servant = ServantMarket.GetServant(0);
        // The appellation is set before the servant joins the player.
        servant.Appellation = Appellation.Servant;
        player.AddServant(servant);
    }

    /// <summary>
    /// Picks a place that is sure to differ from the current one: (5, 0) normally, or (0, 0) when
    /// the player is already at (5, 0). It changes the asset it is given and returns the same one,
    /// so the call can sit inside AddAsset.
    /// </summary>
    private static AssetData Elsewhere(AssetData asset)
    {
        asset.LocationId = Places.Stay == (5, 0) ? (0, 0) : (5, 0);
        return asset;
    }

    /// <summary>Stops the clock afterwards, so that the picture shows things in mid-air.</summary>
    private static Action<GameDriver> Frozen(Action<GameDriver> act) => act + (_ => Clock.Scale = 0);

    private static void Attend(GameDriver game)
    {
        game.Tap("拍卖行", "参与");
        // The auction takes time to reach a lot, so this waits until the button to join can be
        // seen.
        game.WaitUntil(() => game.Sees("参与竞拍"), 20);
        game.Wait(1.5f);
    }

    private static void Bid(GameDriver game)
    {
        Attend(game);
        game.Tap("参与竞拍");
        // Finds the button by its translated caption and presses it through the stage's input. If
        // it cannot be reached, Value throws.
        game.Stage.Input.Press(game.Reach(game.Screen.Find(T("出价"))!)!.Value);
        game.Stage.Input.Release();
        game.Wait(0.7f);
    }

    private static void AwaitHammer(GameDriver game)
    {
        Bid(game);
        // The player's bid is already in when this starts. The sale then runs on until the hammer
        // text appears, which gets a far larger limit than the wait in Attend.
        game.WaitUntil(() => game.Sees("成交"), 900);
        game.Wait(1);
    }
}
