/*
 * Tests buying, selling and pricing rules for servants, pets and shop goods at their exact
 * boundaries. The rule classes take no player argument and act on the current game, so each test
 * starts one first, even when it never uses the variable again.
 */
using BrelmotGame.Events;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Buying;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.Servants;
using BrelmotGame.Property.Trade;

namespace BrelmotTests.Gameplay.Property;

/// <summary>The property screens' rules, called directly, with no screen open.</summary>
public sealed class PropertyRuleTests
{
    /// <summary>
    /// Money is counted in units of which 1,000 make a tael.
    /// </summary>
    private const long Tael = 1_000;

    [Fact]
    public void A_servant_sold_pays_the_bond_back_and_severance_comes_in_whole_taels()
    {
        using var game = TestGame.Adult(money: 2 * Tael + 5);
        var servant = ServantMarket.GetServant(0);
        game.Player.AddServant(servant);

        // 2,005 holds two whole taels and the remainder is ignored; 999, set further down, holds
        // none.
        Assert.Equal(2, ServantDealings.MostSeveranceTaels);
        ServantDealings.Sell(servant);

        Assert.Empty(game.Player.HaveServant);
        Assert.Equal(2 * Tael + 5 + servant.Price, game.Player.Money.Value);
        game.Player.Money.Value = Tael - 1;
        Assert.Equal(0, ServantDealings.MostSeveranceTaels);
    }

    /// <summary>
    /// A purse of exactly 500 buys the pet and ends at 0. One less leaves the purse at 499, adds no
    /// pet and logs one shortfall.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void A_pet_goes_home_only_when_paid_for(long copper, bool bought)
    {
        using var game = TestGame.Adult(copper);
        var log = NoticeLog.Install();
        var species = DataBase.GetDatabase<PetDatabase>().PetCollections[0];

        var done = PetSale.Buy(species, species.Pets[0], price: 500, age: PetSale.DrawAge(), Gender.Female);

        Assert.Equal(bought, done);
        Assert.Equal((bought ? 1 : 0, bought ? 0 : copper), (game.Player.HavePets.Count, game.Player.Money.Value));
        Assert.Equal(bought ? 0 : 1, log.Shortfalls.Count);
        Assert.InRange(PetSale.DrawAge(), 0, PetSale.OldestSold);
    }

    [Fact]
    public void A_shop_keeps_the_first_price_of_a_visit_and_draws_anew_at_the_next()
    {
        using var game = TestGame.Adult();
        var goods = new ProvinceGoods { Id = 7, BuyPrice = new(100, 100_000) };
        var quotes = new ShopQuotes();

        var first = quotes.Quote(goods);
        // Single throws if the twenty repeated quotes hold more than one value.
        var again = Enumerable.Range(0, 20).Select(_ => quotes.Quote(goods)).Distinct().Single();
        Assert.Equal((first, first), (again, quotes[goods]));

        // Each draw follows a new visit. Twenty equal prices out of so wide a range are next to
        // impossible, so two distinct values are proof enough of a redraw.
        var later = Enumerable
            .Range(0, 20)
            .Select(_ =>
            {
                quotes.NewVisit();
                return quotes.Quote(goods);
            })
            .ToList();
        Assert.True(later.Distinct().Count() > 1);
    }
}
