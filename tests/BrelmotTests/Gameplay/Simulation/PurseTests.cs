/*
 * Pins down how copper leaves a purse: a checked charge, an unchecked payment to another person,
 * and the report of a shortfall. Two tests install a NoticeLog and read the shortfalls from it,
 * while the last installs none and follows them into the dialog queue and the history.
 */
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Venues;

namespace BrelmotTests.Gameplay.Simulation;

public sealed class PurseTests
{
    /// <summary>
    /// A charge passes when copper minus price is at least leaving: 100 - 100 = 0 fails for a
    /// leaving of 1, while 101 - 100 = 1 passes. A refused charge takes nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, true)]
    [InlineData(99, 100, 0, false)]
    [InlineData(100, 100, 1, false)]
    [InlineData(101, 100, 1, true)]
    public void A_charge_is_taken_whole_or_told_as_short(long copper, long price, long leaving, bool paid)
    {
        using var game = TestGame.Adult(copper);
        var log = NoticeLog.Install();

        var charged = game.Player.Purse.TryCharge(price, new("付账"), leaving);

        Assert.Equal(paid, charged);
        Assert.Equal(paid ? copper - price : copper, game.Player.Money.Value);
        Assert.Equal(paid ? [] : ["付账"], log.Shortfalls.Select(shortfall => shortfall.Title));
    }

    [Fact]
    public void Paying_another_moves_the_copper_unchecked_and_a_silent_charge_tells_nothing()
    {
        using var game = TestGame.Adult(money: 50);
        var log = NoticeLog.Install();
        var father = game.Player.Father!;
        var before = father.Money.Value;

        // Pay does not look at the balance: 50 - 80 leaves -30, and the father still gets the full
        // 80.
        game.Player.Purse.Pay(father, 80);

        Assert.Equal((-30, before + 80), (game.Player.Money.Value, father.Money.Value));
        // No shortfall is passed along, so the refusal is returned but not reported.
        Assert.False(game.Player.Purse.TryCharge(1));
        Assert.Empty(log.Shortfalls);
    }

    [Fact]
    public void The_shell_shows_a_shortfall_in_its_look_and_records_it_if_asked()
    {
        using var game = TestGame.Adult(money: 0);
        var shortfall = Shortfall.At(ActivitiesType.Inn, "柜上", "囊中羞涩") with { Recorded = true };

        game.Player.Purse.Check(1, shortfall);
        // The first shortfall carries its own title, icon and record flag; the second is left at
        // its defaults and shows the title 购买.
        game.Player.Purse.Check(1, new());

        var (first, second) = (Dialog.Queue.First(), Dialog.Queue.Last());
        Assert.Equal(("柜上", "Icon/Inn"), (first.Title, first.HeaderIcon?.ToString()));
        Assert.Equal("购买", second.Title);
        Assert.Contains(HistoryRecord.Lines, line => line.Contains("囊中羞涩"));
    }
}
