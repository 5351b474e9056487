/*
 * Plays archery practice and hunting through the screens, from the way in to the settling of
 * score, money, arrows and wounds. Most tests get an Archery from AwaitBow or Hunt, act on its
 * targets or animals, and then wait for the message or the closing that ends the round. Leaving
 * has to put back what the round changed, so the clock's scale is checked along with the purse.
 * The ring test needs no game and works on a bare Target.
 */
using System.Numerics;
using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotTests.Gameplay.Travel;

public sealed class ArcheryTests
{
    private const int Boar = 0;
    private const int Hare = 1024;
    private const int Roe = 1028;

    /// <summary>
    /// With a basic score of 3 the rings pay 10, 8, 6, 4 and 2 times that. A ring includes its
    /// outer edge: 0.1 still earns 30, while 0.11 earns 24.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30)]
    [InlineData(0.11f, 24)]
    [InlineData(0.2f, 18)]
    [InlineData(0.4f, 12)]
    [InlineData(0.5f, 6)]
    public void Rings_score_by_their_radius(float radius, int points)
    {
        var target = new Target(new Vector3(0, -1, 10), height: 1, basicScore: 3);

        Assert.Equal(points, target.HitPoint(target.Centre + Vector3.UnitX * radius));
    }

    [Fact]
    public void Five_arrows_aimed_with_the_mouse_score_once_each_and_build_physique()
    {
        // The purse holds just what the practice costs, so it must end at 0.
        using var game = TestGame.Adult(money: 500);
        game.Tap("活动", "武馆", "射箭");
        var archery = game.AwaitBow();
        var targets = archery.Field.Bodies.OfType<Target>().ToList();

        // Three bull's-eyes, a jar, and the air where that jar stood.
        foreach (var index in new[] { 0, 1, 2, 3, 3 })
            game.ShootAt(() => targets[index].Centre);
        game.WaitUntil(() => archery.IsDestroyed, 3);

        Assert.Equal((70, 67f, 0L), (archery.TotalScore, game.Player.Physique.Value, game.Player.Money.Value));
        // The round may not leave the game running at another speed.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_press_while_the_arrow_flies_draws_nothing_and_the_bow_says_when_it_is_ready_again()
    {
        using var game = TestGame.Adult();
        game.Tap("活动", "武馆", "射箭");
        var archery = game.AwaitBow();
        Assert.True(game.Sees("按住拉弓"));

        game.ShootAt(() => archery.Field.Bodies.OfType<Target>().First().Centre);
        // Pressed and released with the first arrow still in the air. The count of 4 below is five
        // less that one arrow, so this press loosed nothing.
        game.Stage.Input.Press(ViewCamera.Centre);
        game.Wait(0.1f);
        game.Stage.Input.Release();
        Assert.Equal((BowStatus.Wait, 4), (archery.Status, archery.ArrowCount));
        Assert.False(game.Sees("按住拉弓"));

        game.AwaitBow();
        Assert.True(game.Sees("按住拉弓"));
    }

    [Fact]
    public void Giving_up_the_video_for_more_practice_costs_nothing_and_is_no_error()
    {
        using var game = TestGame.Adult(money: 1000);
        game.Tap("活动", "武馆", "射箭");
        var archery = game.AwaitBow();
        archery.Leave();
        game.WaitUntil(() => archery.IsDestroyed, 3);
        // Read after the first practice has been paid for, so only the second visit is measured.
        var money = game.Player.Money.Value;

        game.Tap("活动", "武馆", "射箭", "加强训练", "放弃奖励");

        Assert.Equal(money, game.Player.Money.Value);
    }

    [Fact]
    public void One_animal_is_killed_another_flees_and_the_catch_is_settled_once()
    {
        using var game = TestGame.Adult(money: 0);
        // With an empty purse, the money at the end is exactly what the catch sold for.
        game.GiveArrows(5);
        // The prices must be drawn before the hunt, as the sale and the assertion both read them.
        Life.Instance.DrawAnimalPrices();
        List<object> scores = [];
        var archery = game.Hunt(0, [Hare, Roe], onFinish: scores.Add);

        game.Stalk(archery.AiAnimalControls[0]);
        // Full fright sends the second animal off, so only the hare can count as prey.
        archery.AiAnimalControls[1].AdjustVigilance(AIAnimalControl.Terrified);
        Assert.True(game.WaitUntil(() => game.Sees("1只野兔"), 20));
        archery.Leave();
        game.Tap("售卖猎物");

        Assert.Equal((Life.Instance.AnimalPrice["1024"], 1L), (game.Player.Money.Value, Life.Instance.NumberOfPrey));
        // The finish callback ran once, with the one animal killed; a second call would add
        // another entry.
        Assert.Equal([1], scores);
        Assert.Equal((4, 1f), (game.Player.Backpack.GetItemCount(Constant.Value.ArrowItemId), Clock.Scale));
    }

    /// <summary>
    /// Both rows meet the same charge. Running keeps physique at 60; standing still brings it down
    /// to 45 and leaves an illness.
    /// </summary>
    [Theory]
    [InlineData(true, "逃跑成功", 60)]
    [InlineData(false, "身负重伤", 45)]
    public void A_charge_ends_in_flight_or_a_wound(bool runs, string outcome, float physique)
    {
        using var game = TestGame.Adult();
        var archery = game.Hunt(0, [Boar], ArcheryType.PartyAnimal);
        var boar = archery.AiAnimalControls[0];

        boar.AdjustVigilance(AIAnimalControl.Terrified);
        // Waits until the boar is well on its way, because the leave button must be gone during a
        // charge.
        game.WaitUntil(() => boar.Position.Z > 20, 10);
        Assert.Null(game.Screen.Find("离开"));
        if (runs)
            game.Tap("逃跑");

        Assert.True(game.WaitUntil(() => game.Sees(outcome), 15));
        Assert.Equal((physique, 5), (game.Player.Physique.Value, archery.ArrowCount));
        Assert.Equal(!runs, game.Player.Sicks.Count > 0);
    }

    [Fact]
    public void A_hunt_without_arrows_ends_at_once()
    {
        using var game = TestGame.Adult();

        // Started directly, with no arrows given. The message must come up and no Archery may
        // remain.
        HuntingPlacePanel.StartHunting(DataBase.GetDatabase<EnvironmentDatabase>().Environments[0], ArcheryType.Animal);

        Assert.True(game.WaitUntil(() => game.Sees("箭囊已空"), 5));
        Assert.False(Archery.HasInstance());
    }

    /// <summary>
    /// Five arrows cost 250, and a purse of exactly that is enough and ends at 0. One copper less
    /// stops the hunt and keeps the purse whole.
    /// </summary>
    [Theory]
    [InlineData(249, false)]
    [InlineData(250, true)]
    public void Arrows_bought_on_the_way_must_be_paid_for(long purse, bool hunts)
    {
        using var game = TestGame.Adult(purse);
        game.GiveArrows(3);
        // The bow is put straight into the hand, so that the three arrows are all the hunter is
        // short of.
        game.Player.EquipmentSlots[EquipmentType.MainHand] = new()
        {
            Data = (EquipmentData)Archery.PracticeBow!.CreateItemData(),
        };

        game.Tap("活动", "深山", "狩猎", "松风岭", "再买5根");
        game.Wait(3);

        Assert.Equal((hunts, hunts ? 0 : purse), (Archery.HasInstance(), game.Player.Money.Value));
        // A hunt that could not be paid for leaves the ground's yearly turn unspent.
        Assert.Equal(!hunts, Life.Instance.YearData.CheckFirstDoSomething(YearKeys.Hunting("松风岭")));
    }
}
