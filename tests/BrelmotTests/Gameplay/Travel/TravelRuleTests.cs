/*
 * Calls the rules behind hunting, the station's rest, the alchemist and his remedies, and checks
 * both the answer and its effect on the life. An adult game is still started first, because the
 * rules read and change the current player and year. Where a refusal for want of money matters,
 * NoticeLog is installed before the call so that the shortfall is recorded.
 */
using BrelmotGame.Events;
using BrelmotGame.Foundation;
using BrelmotGame.Healing.Clinic;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Travel.Mountains;
using BrelmotGame.Travel.Stations;

namespace BrelmotTests.Gameplay.Travel;

/// <summary>The travel screens' rules, called directly, with no screen open.</summary>
public sealed class TravelRuleTests
{
    /// <summary>
    /// The price itself is enough and leaves 0. One copper less buys nothing, keeps the purse and
    /// reports one shortfall.
    /// </summary>
    [Theory]
    [InlineData(Hunt.ArrowsPrice, true)]
    [InlineData(Hunt.ArrowsPrice - 1, false)]
    public void Arrows_are_bought_five_at_a_time_when_the_purse_holds_their_price(long copper, bool bought)
    {
        using var game = TestGame.Adult(copper);
        game.WearBag();
        var log = NoticeLog.Install();

        Assert.False(Hunt.HasArrows);
        Assert.Equal(bought, Hunt.BuyArrows());

        Assert.Equal((bought, bought ? 0 : copper), (Hunt.HasArrows, game.Player.Money.Value));
        Assert.Equal(bought ? 0 : 1, log.Shortfalls.Count);
    }

    [Fact]
    public void A_ground_is_hunted_once_a_year_and_bait_gives_a_second_hunt()
    {
        using var game = TestGame.Adult();
        var ground = DataBase.GetDatabase<EnvironmentDatabase>().Environments[0];
        // The same ground has two keys, one for the first hunt and one for the baited one, so
        // spending the first leaves the second open.
        var (first, again) = (Hunt.KeyOf(ground, again: false), Hunt.KeyOf(ground, again: true));

        Hunt.Spend(first);

        Assert.Equal((false, true), (Hunt.IsOpen(first), Hunt.IsOpen(again)));
    }

    [Fact]
    public void The_rest_is_booked_once_a_year_unless_given_back_and_restores_vitality()
    {
        using var game = TestGame.Adult();
        var vitality = Life.Instance.YearData.Vitality;
        vitality.Value = 30;

        // The order is the test: a booking given back can be made again, but one that stands
        // blocks the next.
        Assert.True(StationRest.Book());
        StationRest.GiveBack();
        Assert.True(StationRest.Book());
        Assert.False(StationRest.Book());
        // The vitality comes from Rest and not from the booking, so two successful bookings still
        // add it once.
        StationRest.Rest();

        Assert.Equal(30 + StationRest.Vitality, vitality.Value);
    }

    [Fact]
    public void The_alchemist_is_sought_once_a_year_and_each_failure_makes_a_find_likelier()
    {
        using var game = TestGame.Adult();
        var life = Life.Instance;
        // A chance of 0 makes the first search sure to fail, as 100 below makes the later one sure
        // to succeed.
        life.FindAlchemistProbability = 0;

        Assert.Equal(AlchemistSearch.Outcome.Away, AlchemistSearch.Seek());
        Assert.Equal(AlchemistSearch.Outcome.SoughtThisYear, AlchemistSearch.Seek());
        // Two calls but one step up: the refused search does not count as a failure.
        Assert.Equal(AlchemistSearch.ChancePerFailure, life.FindAlchemistProbability);

        // A new year lifts the yearly limit.
        game.PassYears();
        life.FindAlchemistProbability = 100;
        Assert.Equal(AlchemistSearch.Outcome.Found, AlchemistSearch.Seek());
        // A find sets the chance back to its first value and does not leave it at 100.
        Assert.Equal(AlchemistSearch.FirstChance, life.FindAlchemistProbability);
    }

    [Fact]
    public void A_remedy_unpaid_is_not_taken()
    {
        // One short of the price of 100, so neither the purse nor the player's life may change.
        using var game = TestGame.Adult(money: 99);
        var log = NoticeLog.Install();

        Assert.Null(Remedy.Take(100, "丹药"));
        Assert.Equal((99, false), (game.Player.Money.Value, game.Player.IsDeath));
        Assert.Single(log.Shortfalls);
    }
}
