/*
 * Checks a prison term from arrest to release, and the way out by escape. EnterPrison sets the
 * sentence and strips the offender's post, and PassYears counts it down until the player is free
 * and unemployed. The sentence and the years served are held in Life.Instance, so tests can set
 * them directly or carry them through a restart.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Justice;

namespace BrelmotTests.Gameplay.Careers;

public sealed class PrisonTests
{
    private static Life Life => Life.Instance;

    [Fact]
    public void An_official_loses_everything_appeals_once_a_year_and_serves_his_time()
    {
        using var game = CareerSetUp.InOffice(PostRank.Magistrate);
        // Has to stay below the advocate's fee, since the appeal must fail for lack of money.
        game.Player.Money.Value = 4_999;
        Prison.Instance.EnterPrison(2, "擅闯城门");
        game.Settle();
        Assert.False(game.Player.CareerPath.HasJob());
        Assert.Empty(game.Player.HaveHouseList);

        game.Tap("牢狱");
        Assert.False(game.Sees("企图越狱"));
        game.Tap("提出上诉", "状师");
        Assert.True(game.Sees("不足以支付"));
        game.DropDialogs();
        // The appeal that failed for money still uses up the year's single attempt.
        game.Tap("牢狱", "提出上诉");
        Assert.True(game.Sees("不得重复申诉"));
        game.DropDialogs();

        // The sentence is two years: he is still held after the first and free after the second,
        // when the stored sentence returns to 0.
        game.PassYears();
        Assert.Equal(LifeStatus.Prison, game.Player.LifeStatus);
        game.PassYears();
        Assert.Equal((LifeStatus.UnEmployed, 0), (game.Player.LifeStatus, Life.PrisonYears));
    }

    [Fact]
    public void A_sentence_of_no_years_still_ends()
    {
        using var game = TestGame.Adult();
        // The lowest boundary: with nothing to serve, the next year's end must still release him.
        Prison.Instance.EnterPrison(0, "小过");

        game.PassYears();

        Assert.Equal(LifeStatus.UnEmployed, game.Player.LifeStatus);
    }

    [Fact]
    public void A_recaptured_prisoner_starts_the_sentence_again_with_ten_years_more()
    {
        using var game = TestGame.Adult(options: new() { R18 = true });
        Prison.Instance.EnterPrison(5, "斗殴");
        // Some time already served makes the reset to 0 after recapture visible.
        Life.AlreadyPrisonYears = 3;
        game.Settle();
        game.Tap("牢狱");
        Assert.True(game.Sees("企图越狱"));

        Prison.Instance.EscapeSuccess();
        // Recapture depends on chance, hence many tries. Those after the capture must do nothing:
        // the sentence is 5 + 10 = 15 and must not grow by ten again.
        for (var year = 0; year < 20; year++)
            Prison.Instance.TryRecapture();

        Assert.Equal((LifeStatus.Prison, 15, 0), (game.Player.LifeStatus, Life.PrisonYears, Life.AlreadyPrisonYears));
    }

    [Fact]
    public void An_escaped_prisoner_is_caught_in_the_years_that_follow_also_after_a_restart()
    {
        using var game = TestGame.Adult(options: new() { R18 = true });
        Prison.Instance.EnterPrison(5, "斗殴");
        Prison.Instance.EscapeSuccess();
        // The escape has to be part of the saved state, or nobody would look for him after
        // loading.
        game.Restart();

        for (var year = 0; year < 10 && game.Player.LifeStatus != LifeStatus.Prison; year++)
            game.PassYears();

        Assert.Equal(LifeStatus.Prison, game.Player.LifeStatus);
    }
}
