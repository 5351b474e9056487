/*
 * Follows officials through appointment, review, promotion, demotion and transfer, and checks what
 * moves with the post: residence, governed area, title and yearly targets. Most tests start from
 * InOffice at a given rank, then call SetCareer, RemoveJob or a Status method and read the result
 * from the person and from Life.Instance. The governed area there belongs to the player, while the
 * same career methods also serve relatives. Two tests therefore give the father a post and check
 * that the player's side keeps its own values.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Work;
using BrelmotGame.Events.Forests;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;

namespace BrelmotTests.Gameplay.Careers;

using static CareerSetUp;

public sealed class OfficeTests
{
    /// <summary>
    /// Counts only houses that come with a post, so a bought house in the same list does not
    /// disturb the checks. FindAll builds a new list, so call it again after a change of post.
    /// </summary>
    private static List<RealEstateData> Residences(Person person) =>
        person.HaveHouseList.FindAll(house => house.RealEstateType == RealEstateType.GovernmentHouse);

    [Fact]
    public void A_licentiate_becomes_a_clerk_and_rises_at_the_review()
    {
        using var game = TestGame.Adult();
        game.Player.FameRank.TheChildTestExaminationStudents = FameRankType.Scholar;

        game.Tap("无业", "当差", "户房胥吏", "我要申请");
        Assert.True(game.Sees("上任"));
        game.DropDialogs();
        Assert.Empty(Residences(game.Player));
        game.Open<JobPanel>();
        Assert.True(game.Sees("官 吏"));
        game.Tap("不入流·户房胥吏");
        Assert.True(game.Sees("大学士兼直隶总督"));

        game.Player.Achievements.Value = 25;
        Assert.True(Status.CheckGovernmentPost(PostRank.Unranked, game.Player, isActive: false));
        Assert.Equal("户房管年", game.Player.CareerPath.GetDesc());
    }

    [Fact]
    public void An_official_has_one_residence_which_goes_with_the_post_and_a_bought_house_stays()
    {
        using var game = InOffice(PostRank.Magistrate);
        var player = game.Player;
        var bought = new RealEstateData("旧府邸", 0, 1, (0, 0), default, 1, 0, 4, true);
        // Placed at the front so that code which removes a residence by position, not by type,
        // would take the wrong house and fail.
        player.HaveHouseList.Insert(0, bought);

        player.CareerPath.SetCareer(PostOf(PostRank.Prefect));
        // InOffice already gave a magistrate's post, so a single residence here means that the old
        // one was replaced and not added to.
        var residence = Assert.Single(Residences(player));
        Assert.Equal("知府府邸", residence.Name);
        Assert.Equal((Life.Instance.CityData!.RegionId, Life.Instance.CityData.ProvinceId), residence.LocationId);
        // Someone is lodged in the residence so that its removal can be seen to reset his home to
        // -1 and not leave him pointing at a house that is gone.
        player.Father!.LiveInRealEstateId = residence.Id;

        player.CareerPath.RemoveJob();
        Assert.Equal([bought], player.HaveHouseList);
        Assert.Equal(-1, player.Father.LiveInRealEstateId);
    }

    [Fact]
    public void Reviewing_a_relative_leaves_the_player_alone_and_moves_the_relatives_wife()
    {
        using var game = InOffice(PostRank.Prefect);
        var (player, father) = (game.Player, game.Player.Father!);
        // The last element is an assignment: it sets the player's achievements to 33 and stores
        // that value. The tuple is compared again after the father's reviews, which must change
        // none of the four.
        var before = (Life.Instance.CityData, player.AreaData, player.Held(), player.Achievements.Value = 33);
        father.Mood.Value = father.Knowledge.Value = father.Eq.Value = father.Virtue.Value = 100;
        player.Mother!.CareerPath.RemoveJob();
        father.CareerPath.SetCareer(PostOf(PostRank.Unranked), null, isSelf: false, father);

        // Achievements are refilled before each review, and the rank is read again each time
        // because a promotion changes which review applies.
        for (var review = 0; review < 5; review++)
        {
            father.Achievements.Value = 500;
            Status.CheckGovernmentPost(father.Rank(), father, isActive: false);
        }

        Assert.Equal(PostRank.Magistrate, father.Rank());
        Assert.Equal(father.AreaData.ProvinceIndex, player.Mother.AreaData.ProvinceIndex);
        Assert.Equal(before, (Life.Instance.CityData, player.AreaData, player.Held(), player.Achievements.Value));
        // Lets any waiting notice reach the screen first; without this the check for no promotion
        // message could pass too early.
        game.Settle();
        Assert.False(game.Sees("升职"));
    }

    /// <summary>
    /// PostRank values are plain integer constants here, which is why they fit an int parameter and
    /// null can stand for having no post. Below the unranked post there is nothing, so that row
    /// ends in unemployment.
    /// </summary>
    [Theory]
    [InlineData(PostRank.CapitalViceroy, PostRank.Viceroy)]
    [InlineData(PostRank.Magistrate, PostRank.ViceMagistrate)]
    [InlineData(PostRank.ViceMagistrate, PostRank.Registrar)]
    [InlineData(PostRank.Registrar, PostRank.Unranked)]
    [InlineData(PostRank.Unranked, null)]
    public void A_forced_demotion_goes_one_post_down(int rank, int? expected)
    {
        using var game = InOffice(rank);

        Status.Dismiss(rank, game.Player);

        Assert.Equal(expected, game.Player.CareerPath.GetPost()?.Rank);
        Assert.Equal(expected is null ? LifeStatus.UnEmployed : LifeStatus.Official, game.Player.LifeStatus);
    }

    [Fact]
    public void A_poor_but_blameless_magistrate_is_moved_to_another_county_with_a_new_term_and_the_header_says_where()
    {
        using var game = InOffice(PostRank.Magistrate);
        var county = Life.Instance.CityData;
        // Moves the term past its first year, so that IsFirstYear being true at the end proves
        // that a new term began.
        Life.Instance.GoverningNextYear();
        game.Player.Virtue.Value = 50;

        // The result is true for a sideways move as well, so it does not by itself mean a
        // promotion.
        Assert.True(Status.CheckGovernmentPost(PostRank.Magistrate, game.Player, isActive: false));

        Assert.NotSame(county, Life.Instance.CityData);
        Assert.Equal(Life.Instance.CityData!.Name, game.Player.Held().CompanyName);
        Assert.True(Life.Instance.IsFirstYear);
        var header = game.Stage.Find<PlayerHeader>()!.Descendants().OfType<Label>().Select(label => label.PlainText);
        Assert.Contains(Places.ProvinceName(Places.Stay), header);
    }

    [Fact]
    public void A_post_given_in_a_named_province_is_held_there()
    {
        using var game = InOffice(PostRank.Magistrate);
        (game.Player.Age, game.Player.Achievements.Value) = (50, 80);
        var tree = DataBase
            .Forests.First(forest => forest.Name == "Administration")
            .Find("office-governor-of-guizhou")!;
        // The tree is lifted out of its own forest and pushed as the one member of a forest named
        // Teahouse, so the event started below is the one that offers the post in this province.
        DataBase.PushEvent(new Forest("Teahouse", [tree]));

        EventTimeline.MustRandomForEvent("Teahouse");
        game.Tap("自请赴黔");

        Assert.Equal(PostRank.Governor, game.Player.Rank());
        Assert.Equal("贵州省", Life.Instance.CityData!.Name);
    }

    [Fact]
    public void A_promotion_on_request_drops_the_old_areas_targets()
    {
        using var game = InOffice(PostRank.Governor);
        Life.Instance.GoverningNextYear();
        // With no conditions left on the higher post, the request cannot be refused for the
        // player's attributes, and the test is about what happens to the area's targets.
        PostOf(PostRank.Viceroy).Conditions = [];

        Status.AskRaiseGovernmentPost(game.Player);

        Assert.Equal(PostRank.Viceroy, game.Player.Rank());
        Assert.Empty(Life.Instance.Task);
    }

    [Fact]
    public void Only_the_players_own_post_takes_the_local_title()
    {
        using var game = InOffice(PostRank.Governor);
        var (area, father) = (Life.Instance.CityData!, game.Player.Father!);
        father.CareerPath.SetCareer(PostOf(PostRank.Governor), null, isSelf: false, father);
        (area.IsHaveProvinceGovernment, area.NickName) = (false, "将军");

        Assert.Equal(
            ("将军", "巡抚", "知府"),
            (game.Player.CareerPath.GetDesc(), father.CareerPath.GetDesc(), PostOf(PostRank.Prefect).GetName)
        );
    }

    [Fact]
    public void A_post_without_an_area_is_still_held_and_the_year_passes()
    {
        using var game = TestGame.Adult();
        // With the flag off in all provinces no area can be assigned. The post must still be held,
        // with an empty company name, and the yearly settlement must cope with that.
        foreach (var province in Life.Instance.TheCountry.Areas.SelectMany(region => region.ProvinceData))
            province.IsHaveProvinceGovernment = false;

        game.Player.CareerPath.SetCareer(PostOf(PostRank.Magistrate));
        game.PassYears();

        Assert.Equal(("知县", ""), (game.Player.CareerPath.GetDesc(), game.Player.Held().CompanyName));
    }
}
