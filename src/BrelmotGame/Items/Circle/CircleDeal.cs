/*
 * Turns a stranger's offer into a dialog and settles the deal against the player's chest.
 * ShowDetails has Create look up what the offer names, bargain a price and pick the kind of deal,
 * then settles which side the stranger takes and ties Sell or Buy to the dialog's option. The
 * derived deals supply the thing, its description and both trades. They share Refuse, Announce and
 * Acquire for telling the player and booking a purchase.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Items.Circle;

/// <summary>A deal with a stranger of the circle board, settled at once through the player's chest.</summary>
public abstract class CircleDeal(CashBox chest, Person stranger, long price)
{
    protected CashBox Chest { get; } = chest;
    protected Person Stranger { get; } = stranger;

    /// <summary>The bargained price of one unit.</summary>
    protected long Price { get; } = price;
    protected string Who => Stranger.GetIdentityAndName();

    /// <summary>The thing on offer, or a sample of what is wanted.</summary>
    protected abstract IConsignable Thing { get; }
    protected abstract string Description { get; }

    /// <summary>What buying costs: the price times the units on offer.</summary>
    protected long Due => Price * HoldingMarkets.Units(Thing);

    /// <summary>
    /// Quotes Due, the sum for all units on offer. A deal whose sum is not fixed beforehand has to
    /// override it, as a loan does.
    /// </summary>
    protected virtual string SalesPitch => T("{0}\n此物价值{1}", Description, GameUtility.GetMoneyDesc(Due));

    public static void ShowDetails(CashBox chest, AvailableInformation offer, Person stranger, Action? onSold = null)
    {
        if (Create(chest, offer, stranger) is not { } deal)
        {
            Log.Error("大概是itemDatabase出错了");
            return;
        }

        // An offer that goes both ways is settled by an even toss each time the details are
        // opened.
        var strangerBuys =
            offer.IsSell == SellType.Both ? Utility.Random.Probability(50) : offer.IsSell == SellType.Buy;
        var dialog = Notice
            .Put(Question.Ask(DialogStyle.Assets, deal.Thing.Name))
            .PictureAfterTitle(deal.Thing.GetIcon());
        if (strangerBuys)
        {
            // Price is quoted here and not Due, because the player parts with a single unit
            // whatever number the offer carries.
            dialog.Text(T("{0}\n我愿意出价{1}", deal.Description, GameUtility.GetMoneyDesc(deal.Price)));
            // The two delegates run in order, so onSold follows Sell even when Sell has refused
            // the trade. Buying does not call it.
            dialog.Option(T("出售"), deal.Sell + onSold).Option(T("我再想想"));
        }
        else
        {
            dialog.Text(deal.SalesPitch).Option(T("购买"), deal.Buy).Option(T("算了，我不想要"));
        }
    }

    /// <summary>
    /// Rolls a factor within the band of the bargaining type and cuts off the fraction. A usual
    /// price of 10000 comes to about 7000 to 8500 when Low, and 11500 to 13000 when High.
    /// </summary>
    public static long GetPrice(BargainingType bargainingType, long price)
    {
        var (least, most) = bargainingType switch
        {
            BargainingType.High => (1.15f, 1.3f),
            BargainingType.Normal => (0.85f, 1.15f),
            BargainingType.Low => (0.7f, 0.85f),
            _ => throw new ArgumentOutOfRangeException(nameof(bargainingType)),
        };
        return (long)(Utility.Random.GetRandom(least, most) * price);
    }

    /// <summary>The usual prices of the house or vehicle that a reference names; none when it names neither.</summary>
    internal static Vector2Int? PriceRangeOf(
        AssetPara? asset,
        RealEstateDatabase houses,
        VehiclesAndHorsesDatabase vehicles
    ) =>
        asset?.Type switch
        {
            AssetsType.House => houses.FindRealEstate(asset.DevelopersId, asset.AssetId)?.PriceRange,
            AssetsType.VehiclesAndHorses => vehicles.FindCar(asset.DevelopersId, asset.AssetId)?.Price,
            _ => null,
        };

    /// <summary>The player sells one such thing out of the chest.</summary>
    protected abstract void Sell();

    /// <summary>
    /// Has to take the money itself and stop if the chest refuses, before calling Acquire, which
    /// only books the sum and stores the thing.
    /// </summary>
    protected abstract void Buy();

    protected static void Refuse(string reason) => Notice.ShortOfMoney(new(T("出售"), reason, DialogStyle.Assets));

    protected void Announce(string text) =>
        Notice.Tell(DialogStyle.Assets, Thing.Name, text).PictureAfterTitle(Thing.GetIcon());

    /// <summary>Books a payment that the chest has made and puts the thing into it.</summary>
    protected void Acquire(long paid, string ledgerLabel, string text)
    {
        Chest.CostList.Append(ledgerLabel, paid);
        Chest.Keep(Thing);
        Announce(text);
        HistoryRecord.AddDescribe(text);
    }

    /// <summary>
    /// A goods reference wins over an asset reference. The result is null when the row is not found
    /// or is of another kind, and ShowDetails then logs an error and opens no dialog.
    /// </summary>
    private static CircleDeal? Create(CashBox chest, AvailableInformation offer, Person stranger)
    {
        if (offer.InvestmentGoodsId is { } goods)
        {
            // IOU derives from InvestmentGoods, so its arm must come first for a loan to become a
            // LoanDeal.
            return DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Other, goods.Id) switch
            {
                IOU terms => new LoanDeal(chest, stranger, Bargain(terms.PriceRange), terms, offer.CanReturn),
                InvestmentGoods row => new GoodsDeal(
                    chest,
                    stranger,
                    Bargain(row.PriceRange),
                    row.CreateItemData(goods.Number)
                ),
                _ => null,
            };
        }

        var range = PriceRangeOf(
            offer.AssetPara,
            DataBase.GetDatabase<RealEstateDatabase>(),
            DataBase.GetDatabase<VehiclesAndHorsesDatabase>()
        );
        // AssetPara cannot be null on the right side, since PriceRangeOf yields no range for a
        // null reference.
        return range is { } usual && GameUtility.GetAsset(offer.AssetPara!) is { } asset
            ? new AssetDeal(chest, stranger, Bargain(usual), asset)
            : null;

        // Bargains from the midpoint of the price range. Widening to long before adding keeps two
        // prices of 1500000000 from overflowing, as their sum exceeds an int.
        long Bargain(Vector2Int prices) => GetPrice(offer.BargainingType, ((long)prices.x + prices.y) / 2);
    }
}
