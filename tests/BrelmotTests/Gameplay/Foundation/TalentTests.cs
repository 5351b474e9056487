/*
 * Checks how talents are drawn, refunded, upgraded and merged into a TalentValue. Tests of stored
 * state start a TestGame first and then set up Account, the shared SerializableSaveData instance
 * that both the menus and TalentPool work on. Some go through the menus by tapping labels, others
 * call TalentPool or Life directly, and the merging rules are checked on configs parsed from YAML
 * without a game.
 */
using BrelmotGame.Account;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Foundation.Talents;
using BrelmotGame.Items;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class TalentTests
{
    private static SerializableSaveData Account => SerializableSaveData.Instance;

    [Fact]
    public void The_first_draw_is_free_and_the_next_ones_are_paid()
    {
        using var game = TestGame.Adult();
        // 59 jade is too little for the second 判词 draw. The sum staying at 59 with one talent
        // stored at level 1 therefore shows both that the first draw cost nothing and that the
        // refused one changed nothing.
        Account.Jade = 59;
        game.Tap("菜单", "天赋", "免费抽取 判词", "轻触收下", "抽取 判词");

        Assert.True(game.Sees("玉佩不足，无法抽取"));
        Assert.Equal((59, 1), (Account.Jade, Assert.Single(Account.TalentUnlockLevel).Value));

        game.DropDialogs();
        Account.Jade = 100;
        // Moves on to the 星象 pool, whose draw costs 90: 100 - 90 leaves 10, and the star becomes
        // the second unlocked talent.
        game.Tap("Right");
        Assert.True(game.Sees("x90     "));
        game.Tap("抽取 星象", "轻触收下");
        Assert.Equal((10, 2), (Account.Jade, Account.TalentUnlockLevel.Count));
    }

    [Fact]
    public void A_repeat_refunds_half_and_keeps_the_level_and_hidden_talents_never_show()
    {
        using var game = new TestGame();
        // With all the stars owned, the draw can only be a repeat: 90 is paid and half comes back,
        // so 90 - 90 + 45 = 45.
        foreach (var star in TalentPool.Stars.Candidates)
            Account.UnlockTalent(star.Id, 3);
        Account.UnlockTalent(6, 1);
        // Ids 6 and 9000 are stored at level 1, so the later check that owned talents are at level
        // 3 fails if Owned() lists either of them.
        Account.UnlockTalent(9000, 1);
        Account.Jade = 90;

        Assert.Equal(45, TalentPool.Stars.Draw()!.Refund);
        Assert.Equal(45, Account.Jade);
        Assert.All(TalentPool.Owned(), owned => Assert.Equal(3, owned.Level));
        Assert.DoesNotContain(TalentPool.Talents.Candidates, talent => talent.Id is 6 or 15 or 31);
    }

    [Theory]
    [InlineData(0, 4, 5, 300)]
    [InlineData(0, 5, 5, 0)]
    [InlineData(0, 6, 6, 0)]
    [InlineData(10000, 1, 2, 50)]
    [InlineData(10000, 9, 9, 0)]
    public void Upgrades_are_offered_below_the_top_level(int id, int level, int after, int paid)
    {
        // A paid value of 0 stands for a talent that can't go higher, where the panel offers 确定 in
        // place of 升级 and takes no jade.
        using var game = TestGame.Adult();
        Account.Jade = 1000;
        Account.UnlockTalent(id, level);
        game.Open<TalentPanel>(PanelType.GetFullPanelAsync);

        game.Tap(TalentPool.Owned()[0].Talent.Name, paid > 0 ? "升级" : "确定");

        Assert.Equal((after, 1000 - paid), (Account.TalentUnlockLevel[id], Account.Jade));
    }

    [Fact]
    public void Levels_add_to_the_defaults_after_the_star_has_shifted_them()
    {
        var thrift = ContentReader.FromYaml<TalentConfig>(
            """
            Type: Wealth
            Levels:
              Desc: "{0}% off"
              Steps: [10, 25, 50]
              Values: { PriceRatio: -$0%, AdditionalLife: [1, $0], Stats: [{ StatType: Mood, Value: $0 }], IsShit: true }
            """
        );
        var star = ContentReader.FromYaml<CoreTalentConfig>(
            "Levels: { Desc: star, Steps: [5], Values: { AdditionalLife: [$0, $0], IsShit: false }, Adjust: { Wealth: 2 }, Difficult: [4] }"
        );

        // The star's Adjust moves thrift from index 1 to its last index, 2, so $0 is 50, not 25.
        // PriceRatio is then 1 - 0.5, AdditionalLife is (1 + 5, 50 + 5), and IsShit stays true
        // although the star says false. Core level 3 still reads the only entry of the star's
        // one-entry lists.
        var bag = TalentValue.FromChoice([(thrift, 1)], star, coreLevel: 3);

        Assert.Equal("25% off", thrift.Levels[1].Desc);
        Assert.Equal((0.5f, true, 4f), (bag.PriceRatio, bag.IsShit, bag.Difficult));
        Assert.Equal((6, 55), (bag.AdditionalLife.x, bag.AdditionalLife.y));
        Assert.Equal(50, Assert.Single(bag.Stats).Value);
        Assert.Equal([(0, 2)], bag.Talent);
    }

    [Fact]
    public void A_life_with_every_talent_begins_and_keeps_them_over_a_restart()
    {
        using var game = new TestGame();
        var bag = TalentValue.FromChoice(DataBase.GetDatabase<TalentDatabase>().Tables.Select(talent => (talent, 1)));
        Life.Instance.Reset();
        Life.Instance.NewLife(bag);

        // The restart comes before the comparison, so Life.Instance has to bring the talents back
        // from the save.
        game.Restart();

        Assert.True(game.Player.Money.Value >= bag.InitialMoney);
        Assert.Equal(bag.Talent, Life.Instance.TalentValue.Talent);
        Assert.Equal(bag.StatFixes[0].Value, Life.Instance.TalentValue.StatFixes[0].Value);
    }

    [Fact]
    public void An_unlocked_item_appears_after_a_reload()
    {
        using var game = new TestGame();
        var book = ItemPara.Of(6);
        Assert.False(book.Exist);

        Account.UnlockData(UnlockType.Item, [book.ItemId]);
        // The same book variable is asked again after the unlock and the reload, so Exist must
        // follow the reloaded table.
        DataBase.ReloadDatabase(typeof(ItemDatabase));

        Assert.True(book.Exist);
    }
}
