/*
 * Walks through the temple: memorial tablets, donations, fortune sticks and life as a monk. Most
 * tests start from the 活动 menu and tap on by label, then compare the purse, virtue or the records
 * in the current Life. Tablets are stored there by name with the years they have left, and passing
 * years counts them down. Donations are instead offered directly, so that exact sums can be tried.
 */
using BrelmotEngine.Text;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage;
using BrelmotGame.Venues.Temple;

namespace BrelmotTests.Gameplay.Venues;

public sealed class TempleTests
{
    [Fact]
    public void A_tablet_is_paid_for_and_gone_when_its_years_run_out()
    {
        using var game = TestGame.Adult(money: 9000);
        var friend = game.Meet(Appellation.Friend, Gender.Male, 40);
        // He has to be dead before the menu is opened, as the tablet is raised for the departed.
        friend.LifeStatus = LifeStatus.Death;

        game.Tap("活动", "寺庙", "立往生莲位", friend.Name, "确定");
        Assert.True(game.Sees($"{friend.GetAppellationDescribe()}{friend.Name}的莲位已立"));
        Assert.False(game.Sees("莲位的莲位"));
        game.CloseNotices();
        game.Tap("Close");

        Assert.Equal(0, game.Player.Money.Value);
        // The tablet starts with three years: two leave one, and the third removes the entry
        // instead of keeping it at zero.
        game.PassYears(2);
        Assert.Equal(1, Life.Instance.BuildHolySpirits[friend.Name].ForYears);
        game.PassYears();
        Assert.Empty(Life.Instance.BuildHolySpirits);
    }

    /// <summary>
    /// Neither id leads to a living record, one being the mark for no person and the other
    /// belonging to nobody, so worship has to work from the tablet alone.
    /// </summary>
    [Theory]
    [InlineData(Person.NoId)]
    [InlineData(9999)]
    public void A_tablet_whose_owner_is_gone_still_gives_virtue(int personId)
    {
        using var game = TestGame.Adult();
        Life.Instance.BuildHolySpirits["旧牌"] = new()
        {
            Name = "旧牌",
            PersonId = personId,
            ForYears = 3,
        };
        game.Player.Virtue.Value = 10;

        // The first visit is broken off with 我再想想. Only the second reaches the tablet, so the gain
        // of 3 to 5 comes from one worship.
        game.Tap("活动", "寺庙", "参拜", "我再想想", "寺庙", "参拜", "旧牌");

        Assert.InRange(game.Player.Virtue.Value, 13, 15);
    }

    /// <summary>
    /// A gift is named from 200,000 up. Of 4,000,000,000 only int.MaxValue, 2,147,483,647, is
    /// taken. One coin more than the purse holds is refused outright, although the capped sum could
    /// be paid, so the offer is checked before the cap.
    /// </summary>
    [Theory]
    [InlineData(199_999, 199_999, false)]
    [InlineData(200_000, 200_000, true)]
    [InlineData(4_000_000_000, int.MaxValue, true)]
    [InlineData(5_000_000_001, 0, false)]
    public void A_donation_is_capped_and_a_large_one_is_named(long offered, long taken, bool isNamed)
    {
        const long Purse = 5_000_000_000;
        using var game = TestGame.Adult(money: Purse);

        Offering.Donation(offered, index: 1);
        game.Settle();

        Assert.Equal((Purse - taken, taken), (game.Player.Money.Value, Life.Instance.TotalDonation));
        Assert.Equal(isNamed, game.Sees("取名"));
    }

    [Fact]
    public void A_donors_name_is_cut_short_and_shown_as_typed()
    {
        using var game = TestGame.Adult();
        game.Tap("活动", "寺庙", "捐香火钱", "仗义疏财", "至多六字");

        // The tag and the placeholder make six characters together, the most a name may have, so
        // the last two are dropped.
        game.Type("<b>{0}多余");
        game.Tap("确定");

        // Strip removes real markup. That the typed tag survives it shows that the name was
        // escaped, and the intact {0} shows that it was not used as a format.
        var shown = Markup.Strip(Dialog.Current!.Texts.Single());
        Assert.Contains("<b>{0}", shown);
        Assert.DoesNotContain("多余", shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_build_with_the_card_charges_for_the_reading(bool hasCard)
    {
        using var game = TestGame.Adult(money: 5000, options: new() { R18 = hasCard });

        game.Tap("活动", "寺庙", "求签", "学业", "Stick");
        // With the card, the reading has to be asked for and paid. Without it, the same text
        // appears at once and for free.
        if (hasCard)
            game.Tap("解签", "解签");

        Assert.True(game.Sees("所求为学业"));
        Assert.Equal(hasCard, game.Player.Money.Value < 5000);
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void Only_an_adult_may_ask_the_sticks_about_marriage(int age, bool offered)
    {
        using var game = TestGame.Adult(age: age);

        game.Tap("活动", "寺庙", "求签");

        Assert.Equal(offered, Dialog.Current!.Options.Any(option => option.Label == "姻缘"));
        // The harmless question stays on offer at both ages, so the list is not simply empty for
        // the younger player.
        Assert.Contains(Dialog.Current.Options, option => option.Label == "学业");
    }

    [Fact]
    public void A_monk_takes_a_new_name_and_gets_the_old_one_back()
    {
        using var game = TestGame.Adult(money: 10_000);
        Life.Instance.TalentValue.BeBuddhistRateToChat = 70;
        // Kept from before the vow, which replaces the name, to compare with after the return to
        // lay life.
        var name = game.Player.Name;
        var fiancée = game.Meet(Appellation.Fiancée, Gender.Female, 22);

        game.Tap("活动", "寺庙", "找住持聊天", "确定", "是");
        game.CloseNotices();

        Assert.True(game.Player.IsBeBuddhist);
        Assert.NotEqual(name, game.Player.Name);
        // Taking the vow also removes the fiancée from the people of this Life, not just her
        // title.
        Assert.Null(Life.Instance.FindPerson(fiancée.Id));
        Assert.Equal(0, game.Player.Money.Value);

        game.Tap("活动", "寺庙", "还俗", "是");

        Assert.Equal((name, LifeStatus.UnEmployed), (game.Player.Name, game.Player.LifeStatus));
        Assert.NotEqual(AvatarDatabase.ShavenHairId, game.Player.Avatar.HairId);
    }
}
