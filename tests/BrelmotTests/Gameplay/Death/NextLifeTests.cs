/*
 * Follows the ways from one life to another: the first start, an heir who carries on, and a new
 * life begun from the menu. Most steps go through the screen with Tap and WatchVideo, and the
 * results are read from Player, Life.Instance and the account. Player and Life.Instance give the
 * current life, so a value needed from the old one is taken before the change.
 */
using BrelmotGame.Death;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Talents;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Death;

public sealed class NextLifeTests
{
    private const float LongestWait = 60;

    [Fact]
    public void The_first_run_screen_leads_to_a_newborn()
    {
        using var game = new TestGame();

        game.Tap("降生人间");

        Assert.True(game.WaitUntil(() => game.Sees("年龄 零岁"), LongestWait));
        Assert.Null(StartLife.Current);
    }

    [Fact]
    public void The_eldest_heir_goes_on_in_the_same_world_with_the_estate()
    {
        using var game = TestGame.Adult(money: 7_000, age: 50);
        var (father, slot) = (Player, Life.Instance.Guid);
        AddChild(Appellation.SonOfWife, Gender.Male, 9);
        // The elder son is added second, so being first in the list cannot explain his succession.
        // His purse is emptied next, which leaves the estate as the source of the 7,000.
        var eldest = AddChild(Appellation.SonOfWife, Gender.Male, 20);
        (eldest.Father, eldest.Money.Value) = (father, 0);
        father.Dead("自然死亡");
        game.DropDialogs();

        game.Tap("新人生", "继承或新人生", "继承");
        game.WatchVideo();

        Assert.Same(eldest, Player);
        // The same Guid shows that the life goes on in its own slot, and the dead man is now named
        // by his kinship to the new player.
        Assert.Equal((7_000, Appellation.Father, slot), (Player.Money.Value, father.Appellation, Life.Instance.Guid));
    }

    [Fact]
    public void A_grandchild_can_follow_through_a_dead_child()
    {
        using var game = TestGame.Adult(age: 60);
        var son = AddChild(Appellation.SonOfWife, Gender.Male, 30);
        var grandchild = Add(Appellation.None, Gender.Male, 4);
        son.AddChild(grandchild);
        son.LifeStatus = LifeStatus.Death;

        Assert.Equal([grandchild], Heirs.Successors(Player));
    }

    [Fact]
    public void A_life_left_from_the_menu_is_saved_and_a_second_start_within_the_minute_needs_no_video()
    {
        using var game = TestGame.Adult(money: 4_321);
        var left = Life.Instance.Guid;

        game.Tap("菜单", "开始新人生", "新的一生", "确定");
        game.WatchVideo();
        var second = Life.Instance.Guid;
        // This second start comes with no video watched between, and must still give a life with a
        // Guid of its own.
        Game.StartNewLife.NextLife(new TalentValue());

        var saved = Game.CenterControl.ReadLife(left)!;
        Assert.Equal(4_321, saved.Self.Money.Value);
        Assert.NotEmpty(saved.Records);
        Assert.Distinct([left, second, Life.Instance.Guid]);
    }

    [Fact]
    public void A_plan_is_remembered_at_the_levels_reached_since_and_shifted_by_its_star()
    {
        using var game = TestGame.Adult();
        var account = SerializableSaveData.Instance;
        // The star is unlocked at its top level, so its last effect is the one looked at; a shift
        // above zero is needed to tell the shifted level from the plain one.
        var star = DataBase
            .GetDatabase<CoreTalentDatabase>()
            .Tables.First(row => row.CoreTalentEffect[^1].Adjust.Values.Any(shift => shift > 0));
        var (type, offset) = star.CoreTalentEffect[^1].Adjust.First(shift => shift.Value > 0);
        var talent = DataBase
            .GetDatabase<TalentDatabase>()
            .Tables.First(row => row.Type == type && !TalentDatabase.IsHidden(row.Id));
        account.UnlockTalent(star.Id, star.TopLevel);
        account.UnlockTalent(talent.Id, 1);
        var slot = GameUtility.GetTalentTypeName(type);
        game.Tap("菜单", "开始新人生", "命星", "选择", slot, "选择");

        // The plan was chosen at level 1. Restoring it after the rise to 2 must give 2 plus the
        // star's shift.
        account.UnlockTalent(talent.Id, 2);
        var plan = new LifePlan();
        plan.Restore();
        Assert.Equal([(talent.Id, 2 + offset)], plan.ToTalentValue().Talent);

        // Choosing none for the slot takes the talent out of the remembered plan and leaves the
        // star.
        game.Tap(slot, $"无{slot}", "选择");
        Assert.Equal([star.Id], account.DefaultSelectTalent.Values);
    }
}
