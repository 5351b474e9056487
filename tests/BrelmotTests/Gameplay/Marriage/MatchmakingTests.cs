/*
 * Covers matches arranged through the matchmaker, from the list of candidates to the wedding, and
 * the ways a betrothal can end. Marry.Betroth gives a short way into the betrothed state, while
 * the longer tests go through the panels and propose until someone agrees. Chance decides many
 * answers, so those steps are repeated up to a limit and the assertions afterwards catch a run
 * that never succeeded. The remaining tests call the rules for families, ages and percentages
 * directly.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Marriage.Wedding;
using static BrelmotTests.Gameplay.Marriage.Courtship;

namespace BrelmotTests.Gameplay.Marriage;

public sealed class MatchmakingTests
{
    [Fact]
    public void A_man_is_matched_wed_and_given_the_brides_gift()
    {
        using var game = TestGame.Adult();
        game.Tap("活动", "媒人");
        game.Choose();
        game.Tap("娶妻说媒", "确定");
        game.ProposeToEach("差媒提亲", () => game.Player.HasFiancée);
        game.Tap("Dismiss");
        // The wedding is played from a loaded game, which is why the event and the bride are
        // looked up only afterwards, she by the event's PersonId.
        game.Restart();

        var wedding = Life.Instance.EventInfo.Get<Marry>()!;
        // Her score and order are then fixed, because the gift depends on them: here 80,000 in
        // money and one house.
        var bride = Life.Instance.FindPerson(wedding.PersonId)!;
        (bride.MatchmakerScore, wedding.MatchmakerOrder) = (7.5f, MatchmakerOrder.OnlyChild);
        var money = game.Player.Money.Value;
        game.Player.Age = wedding.TriggerAge + 1;
        Assert.True(game.Play(wedding));
        // The button reads "圆 房" with a space, while the dialog awaited next has the title without
        // one.
        game.Tap("确定", "掀盖头", "交杯酒", "圆 房");
        Assert.True(game.WaitUntil(() => Dialog.Current?.Title == "圆房", 15));

        Assert.Equal((bride, Appellation.Wife), (game.Player.Lover, bride.Appellation));
        Assert.Equal(money + 80_000, game.Player.Money.Value);
        Assert.Equal(2, game.Player.HaveHouseList.Single().RealEstateDeveloperId);
        Assert.Equal(["圆房", "彩礼", "彩礼", "钱柜"], Dialog.Queue.Select(dialog => dialog.Title));
    }

    [Fact]
    public void Every_standing_finds_families_and_every_candidate_is_an_adult()
    {
        using var game = TestGame.Adult();
        // Half steps are exact in a float, so the loop does reach 13.5.
        for (var score = 3f; score <= 13.5f; score += 0.5f)
        {
            var families = MatchmakerBooks.GenerateMatchmakerMatchResults(score, isWife: true, -1.5f, 1.5f);
            Assert.True(families.Count >= 5, $"{families.Count} families at {score}");
            // Every family must lie within the band asked for: a score of 7 allows 5.5 to 8.5.
            Assert.All(families, family => Assert.InRange(family.Score, score - 1.5f, score + 1.5f));
            Assert.All(
                MatchmakerBooks.GenerateMatchmakerMatchResults(score, isWife: false, -1.5f, 1.5f),
                family => Assert.True(family.Order > MatchmakerOrder.OnlyChild)
            );
        }
        // Drawn ages stay within seven years of the given age but never below 18: 20 allows 18 to
        // 27, and 11 allows only 18, as 11 + 7 is just 18. Fifty draws are made because each is
        // random.
        foreach (var age in new[] { 1, 10, 11, 18, 20, 60 })
            Assert.All(
                Enumerable.Range(0, 50),
                _ => Assert.InRange(Shortlist.DrawAge(age), Math.Max(18, age - 7), Math.Max(18, age + 7))
            );
    }

    [Fact]
    public void A_minor_is_offered_nobody_and_shown_no_bridal_chamber()
    {
        using var game = TestGame.Adult(age: 17);

        // Both calls skip the menus, so they must turn a minor away themselves.
        Marry.Betroth(Stranger(Gender.Female), MatchmakerOrder.OnlyChild, 1);
        BridalChamberPanel.Visit(Stranger(Gender.Female));

        Assert.Empty(Shortlist.OfBrides(game.Player, 0).All);
        Assert.False(game.Player.HasFiancée);
        Assert.False(PanelControl.Registered<BridalChamberPanel>()!.IsOpen);
    }

    /// <summary>
    /// A positive fix delays the start: 20 with fix 2 gets the same 16 percent as 18 with fix 0. A
    /// negative fix does not open the rule to minors, since 17 with fix -3 still gives 0.
    /// </summary>
    [Theory]
    [InlineData(17, 0, 0)]
    [InlineData(18, 0, 16)]
    [InlineData(20, 0, 50)]
    [InlineData(30, 0, 0)]
    [InlineData(19, 2, 0)]
    [InlineData(20, 2, 16)]
    [InlineData(17, -3, 0)]
    [InlineData(18, -3, 3)]
    public void A_mans_elders_speak_up_around_twenty(int age, int fix, int percent) =>
        Assert.Equal(percent, ArrangeMarriage.MansPercent(age, fix));

    [Fact]
    public void The_death_of_the_betrothed_frees_the_player()
    {
        using var game = TestGame.Adult();
        var bride = Stranger(Gender.Female);
        Marry.Betroth(bride, MatchmakerOrder.OnlyChild, 1);

        // The death must clear both the fiancée and the pending wedding, or the wedding could
        // still be played without a bride.
        bride.Dead("病故");

        Assert.False(game.Player.HasFiancée);
        Assert.Null(Life.Instance.EventInfo.Get<Marry>());
    }

    [Fact]
    public void A_groom_who_gets_away_is_single_and_disgraced()
    {
        using var game = TestGame.Adult();
        Marry.Betroth(Stranger(Gender.Female), MatchmakerOrder.OnlyChild, 0);
        game.Play(Life.Instance.EventInfo.Get<Marry>()!);
        game.Tap("确定");

        // An escape may fail, so it is tried until the lover is gone; after 200 failures the next
        // assertion reports it.
        for (var tries = 0; tries < 200 && game.Player.Lover is not null; tries++)
            game.Tap("逃跑", "Dismiss");

        Assert.Null(game.Player.Lover);
        Assert.Equal(0, game.Player.Father!.Relationship.Value);
        Assert.NotNull(game.Screen.Find("下一年"));
    }

    [Fact]
    public void A_confidante_costs_double_the_last_and_a_vow_ends_a_mistress_lodging()
    {
        using var game = TestGame.Adult(options: new() { R18 = true });
        game.Open<MatchmakerPanel>();
        game.Tap("介绍知己", "确定");
        game.ProposeToEach("差媒提亲", () => Dialog.Current?.Title == "交付彩礼");
        game.Choose();
        game.Tap("Dismiss");
        // From 1,000,000 the introduction fee and the first bride price of 100,000 are taken; the
        // next price is then 200,000.
        Assert.Equal(1_000_000 - MatchmakerPanel.IntroductionFee - 100_000, game.Player.Money.Value);
        Assert.Equal(200_000, Concubinage.BridePrice);

        var mistress = Stranger(Gender.Female);
        game.Player.SetLover(mistress, Appellation.Mistress);
        // A price other than zero is set so that the final check can show that the vow resets it.
        mistress.PlaceSomeInInnPrice = 500;
        game.Open<MatchmakerPanel>();
        game.Tap("知己立誓", mistress.Name);
        // A dialog without options is a refusal: it is closed and she is asked again, up to 50
        // times.
        for (var tries = 0; tries < 50 && Dialog.Current!.Options.Count == 0; tries++)
            game.Tap("Dismiss", mistress.Name);
        game.Tap("结交");

        // She moves from one list to the other, which with the first confidante makes two and
        // leaves no mistress.
        Assert.Equal(
            (2, 0, 0L),
            (game.Player.Concubine.Count, game.Player.Mistress.Count, mistress.PlaceSomeInInnPrice)
        );
    }
}
