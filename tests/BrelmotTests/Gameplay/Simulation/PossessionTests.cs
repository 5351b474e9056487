/*
 * Checks what the player owns and owes: the yearly expense book, the purse, fields, vehicles with
 * their goods, and backpacks. Each test starts its own TestGame, shapes the household or the
 * assets through Household and the player's properties, runs one game step and reads the result
 * back from the player. Notices and questions are read from the dialog queue, where Queued and
 * Answer also fail if the expected dialog is missing.
 */
using BrelmotGame.Careers;
using BrelmotGame.Foundation;
using BrelmotGame.Items;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.Vehicles;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Simulation;

public sealed class PossessionTests
{
    [Fact]
    public void The_expense_book_follows_income_and_household()
    {
        using var game = TestGame.Adult();
        Player.CareerPath.SetCareer(JobType.JoinTheArmy, "", 0, 50_000, "");
        Player.AnnualExpenses();
        Assert.Empty(Player.ExpenditureDictionary);

        (Player.Father!.Age, Player.Mother!.Age) = (52, 49);
        Marry();
        Player.SetLover(Add(Appellation.Stranger, Gender.Female, 22), Appellation.Concubine);
        AddChild(Appellation.SonOfWife, Gender.Male, 15);
        AddChild(Appellation.SonOfWife, Gender.Male, 3);
        // The dead daughter stays among the children, so the expected amounts must hold with her
        // on the list.
        AddChild(Appellation.DaughterOfWife, Gender.Female, 2).LifeStatus = LifeStatus.Death;
        Player.AnnualExpenses();

        // Dictionaries compare by key and value and not by entry order, so the order is left to
        // the next test.
        Assert.Equal(
            new Dictionary<string, long>
            {
                ["老人赡养费"] = 4000,
                ["孩子抚养费"] = 5000,
                ["夫人花费"] = 11_000,
                ["衣食行"] = 7500,
                ["口税"] = 6000,
                ["户税"] = 5000,
            },
            Player.ExpenditureDictionary
        );
    }

    [Theory]
    [InlineData(50_000, "老人赡养费 孩子抚养费 夫人花费 衣食行 户税")]
    [InlineData(0, "衣食行 老人赡养费 孩子抚养费 夫人花费 户税")]
    public void Living_costs_open_the_book_of_a_household_without_income(long income, string order)
    {
        using var game = TestGame.Adult();
        // An income of 0 leaves the player without any career set here, which is the case that
        // moves 衣食行 from fourth place to first.
        if (income > 0)
            Player.CareerPath.SetCareer(JobType.JoinTheArmy, "", 0, income, "");
        (Player.Father!.Age, Player.Mother!.Age) = (52, 49);
        Marry();
        AddChild(Appellation.SonOfWife, Gender.Male, 15);

        Player.AnnualExpenses();

        // Joining the keys makes their enumeration order part of the check.
        Assert.Equal(order, string.Join(' ', Player.ExpenditureDictionary.Keys));
    }

    [Fact]
    public void The_purse_moves_by_the_wage_the_book_and_the_living_servants()
    {
        using var game = TestGame.Adult(money: 0);
        Player.CareerPath.SetCareer(JobType.JoinTheArmy, "", 0, 50_000, "");
        Marry();
        // Two servants cost 700 each, but one is dead, so a single 700 may leave the purse rather
        // than 1400.
        foreach (var status in new[] { LifeStatus.UnEmployed, LifeStatus.Death })
            Player.AddServant(new Person(Gender.Male, 30) { CostMoneyForEveryYear = 700, LifeStatus = status });

        Player.NextYear();

        Assert.Equal(200, Player.ExpenditureDictionary["仆税"]);
        // The purse starts at 0, so the balance is the wage less the living servant's 700 and less
        // everything in the book, the 200 of 仆税 included.
        Assert.Equal(50_000 - 700 - Player.ExpenditureDictionary.Values.Sum(), Player.Money.Value);
    }

    [Fact]
    public void Fields_add_up_and_one_that_changes_hands_keeps_its_area()
    {
        using var game = TestGame.Adult();
        var field = new FieldsData { InstanceId = 1, Number = 3 };

        Player.AddAsset(field);
        Player.AddAsset(new FieldsData { InstanceId = 1, Number = 3 });
        // The second record has the same InstanceId and is merged into the first object: 3 + 3 = 6
        // under one entry.
        Assert.Equal(6, Assert.Single(Player.HaveFields).Value.Number);

        Player.RemoveAsset(field);
        // Removal drops the entry but leaves the object's Number at 6, so a new holder would
        // receive the whole area.
        Assert.Equal((0, 6), (Player.HaveFields.Count, field.Number));
    }

    [Fact]
    public void The_state_takes_its_quota_of_land_and_the_mark_lasts_the_year()
    {
        using var game = TestGame.Adult(money: 0);
        Player.AddAsset(
            new FieldsData
            {
                InstanceId = 1,
                Number = 50,
                Price = 1000,
            }
        );
        Player.AddAsset(
            new FieldsData
            {
                InstanceId = 2,
                Number = 50,
                Price = 1000,
            }
        );

        // Both fields lose 3 of their 50, six units in all. At a Price of 1000 that makes 6000,
        // and the money range below runs from 0.8 to 1.1 times that sum.
        LandAcquisition.Carry(Player, 100);
        // This reset comes straight after the acquisition and must not wipe its mark; the mark
        // goes only with the NextYear call below.
        Life.Instance.YearData.Reset();

        Assert.All(Player.HaveFields.Values, field => Assert.Equal(47, field.Number));
        Assert.InRange(Player.Money.Value, 4800, 6600);
        Assert.True(Life.Instance.YearData.IsLandAcquisition);
        Life.Instance.NextYear();
        Assert.False(Life.Instance.YearData.IsLandAcquisition);
    }

    [Fact]
    public void A_smaller_vehicle_drops_goods_with_notice_and_a_lost_one_is_out_of_use()
    {
        using var game = TestGame.Adult();
        var cart = new CarData { Capacity = 20 };
        Player.AddAsset(cart);
        // The goods go in while no vehicle is in use, since adding the cart as an asset does not
        // equip it. Fitting the load to the cart is therefore left to the EquipmentCar setter.
        Player.Material.AddRange(Enumerable.Range(0, 3).Select(id => new ProvinceGoodsData { Id = id, Number = 5 }));
        Assert.Null(Player.EquipmentCar);

        Player.EquipmentCar = cart;
        Assert.Equal([0, 1], Player.Material.Select(batch => batch.Id));
        // Called for its built-in assertion that exactly one such notice is queued.
        Queued("装载物资");

        Player.RemoveAsset(cart);
        Assert.Null(Player.EquipmentCar);
    }

    [Fact]
    public void A_bag_too_small_for_the_belongings_is_used_only_on_request()
    {
        using var game = TestGame.Adult();
        var row = (BackpackItem)
            DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Equipment, Constant.Value.DefaultBackPackId)!;
        var bag = Player.Backpack;
        bag.MaxSlotCount = 100;
        // The inclusive bound adds one item more than the new bag's normal and special slots
        // together, each with its own id. The old bag's limit is raised to 100 beforehand so that
        // it can hold them.
        for (var id = 0; id <= row.SlotCount + row.SpecialSlotCount; id++)
            bag.AddItem(new ItemData("", 9000 + id, "", 1, ItemType.Other, false), 1);

        Player.EquipItem(row.CreateItemData());
        Answer("空间不足", "我再想想");
        Assert.Same(bag, Player.Backpack);

        // The refusal left the old bag in place, so the same request must raise the question
        // again; accepting it this time swaps the bag despite the overflow.
        Player.EquipItem(row.CreateItemData());
        Answer("空间不足", "执意使用");
        Assert.Equal(row.SlotCount, Player.Backpack.ItemSlots.Count);
    }
}
