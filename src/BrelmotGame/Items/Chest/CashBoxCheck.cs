/*
 * Audits the chest's tables and the circle board's offers against the content they point to. Check
 * goes through the cultivation kinds, the settlement houses, the couple's money talks and the news
 * rows, then passes each offer to CheckOffer. The offers of all news rows are gathered into one
 * list first, because an offer to buy goods is judged by whether another offer supplies them.
 */
using BrelmotGame.Items.Circle;
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Items.Chest;

/// <summary>Everyone in a household has cultivation on offer, and every stranger's offer can be taken up.</summary>
public sealed class CashBoxCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var database = content.Get<CashBoxDatabase>();
        foreach (var kind in database.CultureThings)
        {
            // The group is a position in the list: with 3 groups, 3 is the first number refused.
            // CultureThingsFor matches a kind to people through this id, so a kind without a group
            // would suit nobody.
            content.Require(kind.Appellations < database.AppellationGroup.Count, kind, "no such appellation group");
            content.Require(
                kind.NeedYear.x >= 1 && kind.PossibleImpact.Count > 0,
                kind,
                "a cultivation needs years and results"
            );
        }

        foreach (var (_, developer, house, _) in ChestSetup.Settlements)
        {
            // AddSettlement skips the deed without a word when it finds no house, so a wrong pair
            // of ids has to come to light here.
            var template = content.Get<RealEstateDatabase>().FindRealEstate(developer, house);
            content.Require(template is not null, database, $"a husband's settlement needs house {developer}/{house}");
        }

        foreach (var lines in database.SpouseMoney.All)
            content.Require(lines.Count >= 3, database, "each money talk between a couple needs three lines or more");

        var offers = database.News.SelectMany(row => row.AnAvailableInformation).ToList();
        foreach (var row in database.News)
        {
            // The pattern fails on a null list as well as on an empty one. An age range that
            // starts at 17 is refused even if it ends far above 18.
            content.Require(
                row
                    is {
                        Pro: > 0,
                        AgeRange.x: >= 18,
                        Identity.Count: > 0,
                        UselessNews.Count: > 0,
                        AnAvailableInformation.Count: > 0
                    },
                row,
                "a stranger needs a weight, an adult age, an identity, idle talk and an offer"
            );
        }
        foreach (var offer in offers)
            CheckOffer(content, offer, offers);
    }

    private static void CheckOffer(ContentAudit content, AvailableInformation offer, List<AvailableInformation> all)
    {
        content.Require(offer.Information.Count > 0, offer, "an offer needs a text");
        // An offer with no goods id concerns a house or vehicle. It is settled by whether a price
        // range can be found, and returns before the item checks, which need the id.
        if (offer.InvestmentGoodsId is not { Id: var id })
        {
            var range = CircleDeal.PriceRangeOf(
                offer.AssetPara,
                content.Get<RealEstateDatabase>(),
                content.Get<VehiclesAndHorsesDatabase>()
            );
            content.Require(range is not null, offer, "no such house or vehicle");
            return;
        }

        var row = content.Get<ItemDatabase>().Find(ItemType.Other, id);
        content.Require(row is InvestmentGoods, offer, $"item {id} is neither goods nor a loan note");
        content.Require(
            row is not IOU || offer is { IsSell: SellType.Sell, CanReturn.x: > 0 },
            offer,
            "a loan must Sell and have CanReturn"
        );
        // The search includes the offer itself, so one that is not Buy passes by its own presence.
        // A Buy offer needs a second offer for the same item, from any news row.
        content.Require(
            all.Exists(other => other.InvestmentGoodsId?.Id == id && other.IsSell != SellType.Buy),
            offer,
            $"nobody sells item {id}"
        );
    }
}
