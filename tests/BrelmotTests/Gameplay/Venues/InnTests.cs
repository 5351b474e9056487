/*
 * Covers the inn's lobby, meals and rooms, partly by tapping through its screens and partly by
 * calling the rules behind them. What the inn allows depends on the year: the lobby's guests, the
 * meal with a friend and the private room are remembered until it ends, so several tests enter
 * twice within one year. The results are read from the purse, the relationships and the words on
 * screen.
 */
using BrelmotGame.Venues.Inn;

namespace BrelmotTests.Gameplay.Venues;

public sealed class InnTests
{
    [Fact]
    public void The_lobby_keeps_its_guests_for_the_year_and_seats_only_unlocked_ones()
    {
        using var game = TestGame.Adult();
        game.EnterInn("大堂");
        var guests = game.Shown<SearchForPeoplePanel>().Guests;

        game.Tap(guests[0].Name, "闲谈");
        game.CloseNotices();
        // The chat has closed the lobby. Opening it again and finding the same list object shows
        // that the guests are kept outside the panel.
        Assert.Throws<DriverException>(() => game.Shown<SearchForPeoplePanel>());
        game.Tap("大堂");

        Assert.Same(guests, game.Shown<SearchForPeoplePanel>().Guests);
        Assert.InRange(guests.DistinctBy(guest => guest.InnMan).Count(), 5, 7);
        // Integer division rounds down: five guests include two special ones, and seven include
        // three.
        Assert.Equal(guests.Count / 2, guests.Count(guest => guest.InnMan.IsSpecial));
        Assert.All(guests, guest => Assert.InRange(guest.InnMan.Id, 0, 8));

        var ordinary = guests.First(guest => !guest.InnMan.IsSpecial).InnMan;
        // A pool of one ordinary guest is seated as it is, since half of one rounds down to no
        // special guest.
        Assert.Equal([ordinary], Lobby.Seat([ordinary]));
    }

    [Theory]
    [InlineData(0, true, null)]
    [InlineData(6, false, null)]
    [InlineData(3, true, "阿黄瞅了你一眼，没有搭理")]
    [InlineData(5, false, "你与阿黄闲聊良久，后其友人至，便告辞了")]
    public void An_idle_chat_of_no_known_kind_has_no_text(int kind, bool isAnimal, string? text)
    {
        using var game = TestGame.Adult();

        Assert.Equal(text, Lobby.ChatWithPerson(kind, "阿黄", "阿黄", isAnimal));
    }

    /// <summary>
    /// The friend starts at 60. The bill of 10,000 costs the player nothing and adds only 0.5,
    /// while 13,000 is paid in full and adds 1, and 400,000 adds 5.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0, 60.5f)]
    [InlineData(13_000, 13_000, 61)]
    [InlineData(400_000, 400_000, 65)]
    public void A_fond_guest_pays_a_small_bill(long bill, long paid, float relationship)
    {
        using var game = TestGame.Adult(money: 400_000);
        var friend = game.Meet(Appellation.Friend, Gender.Male, 30, relationship: 60);

        Meals.Treat(friend, bill);

        Assert.Equal((400_000 - paid, relationship), (game.Player.Money.Value, friend.Relationship.Value));
    }

    [Fact]
    public void A_cancelled_order_does_not_spend_the_years_meal_and_a_served_one_does()
    {
        using var game = TestGame.Adult();
        Life.Instance.TalentValue.InnConsumptionDiscount = 50;
        var friend = game.Meet(Appellation.Friend, Gender.Male, 30);

        // Close abandons the first order. That the same friend can be picked again right after it
        // shows that the year's meal was not used up.
        game.EnterInn("宴请", friend.Name, "主食", "蒸馍", "Close", friend.Name);
        game.Tap("菜肴", "拍黄瓜", "拍黄瓜", "小葱拌豆腐");
        Assert.Equal(20, game.Shown<OrderFoodPanel>().Cost);
        game.Tap("确定");
        game.CloseNotices();
        game.EnterInn("宴请", friend.Name);

        Assert.True(game.Sees("你今年已经请过了"));
    }

    /// <summary>
    /// The feast costs 60. With 59 the purse stays untouched and the room can still be had; with 60
    /// the purse is emptied and the room is gone.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void Only_a_paid_feast_books_the_private_room(long money, bool isBooked)
    {
        using var game = TestGame.Adult(money);
        var friend = game.Meet(Appellation.Friend, Gender.Male, 30);

        game.EnterInn("雅座", "添菜", "拍黄瓜", "添菜", "拍黄瓜", "邀请亲友", friend.Name, "确定", "开席");
        game.CloseNotices();
        game.Tap("雅座");

        Assert.Equal(isBooked, game.Sees("已被定完"));
        Assert.Equal(isBooked ? 0 : money, game.Player.Money.Value);
    }

    [Fact]
    public void Nights_alone_displease_the_family_until_the_fifth()
    {
        using var game = TestGame.Adult();
        var wife = game.FoundHousehold();

        var losses = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                // The relationship is put back to 60 before each night, so that every loss is
                // measured by itself and not on top of the earlier ones.
                wife.Relationship.Value = 60;
                Stay.Alone(RoomClass.Sky, cost: 0);
                return 60 - wife.Relationship.Value;
            });

        // The query is lazy, so the five nights are spent here, once and in order. The loss grows
        // from 15 to 25 over four nights, and the fifth costs nothing.
        Assert.Equal([15, 19, 22, 25, 0], losses.ToList());
    }

    [Fact]
    public void A_pregnant_companion_is_excused_and_the_choice_stands()
    {
        using var game = TestGame.Adult();
        var wife = game.FoundHousehold();
        wife.Relationship.Value = 50;
        var concubine = game.Meet(Appellation.Concubine, Gender.Female, 25, relationship: 50);
        concubine.IsPregnant = true;
        game.EnterInn("住宿");
        // The invitation may not come up at the first try, so notices are cleared and the room is
        // asked for again. The limit of 20 keeps a failure from looping forever.
        for (var tries = 0; tries < 20 && !game.Sees("确定邀请"); tries++)
        {
            game.CloseNotices();
            game.Tap("地字号厢房", "邀请同住");
        }

        // Both women are picked. The first 确定 answers the notice about the pregnant one, and the
        // wife's place in the invitation survives it.
        game.Tap(wife.Name, concubine.Name, "确定", "确定邀请");

        Assert.InRange(wife.Relationship.Value, 60, 65);
        Assert.Equal(50, concubine.Relationship.Value);
    }

    [Fact]
    public void Wine_and_shared_rooms_are_for_adults()
    {
        // The build allows shared rooms, so what is missing below is missing because of the age of
        // 17.
        using var game = TestGame.Adult(age: 17, options: new() { R18 = true });

        game.EnterInn("住宿", "天字号厢房");
        Assert.False(game.Sees("邀请同住"));

        game.Tap("我再想想", "Close", "大堂", "独酌", "喝酒");
        Assert.True(game.Sees("未成年不能饮酒"));
    }
}
