/*
 * Covers what a death sets going: the news and its answers, the funeral's cost, the inheritance,
 * and the tomb and ranking when the player is the one who dies. Dead starts the process, Settle
 * brings the dialogs up, and Tap or Answer takes the choice. The death of someone in another place
 * waits instead as a DeathLater event, which the tests fetch from RunningBusinessEventInfo and
 * drive by hand with NextYear, Play or Show.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Death.Passing;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Saves;
using BrelmotGame.Property.Houses;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Death;

public sealed class PassingTests
{
    /// <summary>
    /// At 22 the child pays nothing; from 23 the purse sets the cost, with steps at 1,000 and
    /// 20,000. The cost may exceed the purse: 999 pays 1,000 and ends at -1, and 1,000 pays 20,000
    /// and ends at -19,000.
    /// </summary>
    [Theory]
    [InlineData(22, 999, 0)]
    [InlineData(23, 999, 1_000)]
    [InlineData(23, 1_000, 20_000)]
    [InlineData(23, 20_000, 40_000)]
    public void A_grown_child_pays_for_a_parents_funeral_by_the_purse(int age, long purse, long cost)
    {
        using var game = TestGame.Adult(age: age);
        Player.Mother!.Dead("自然死亡");
        Player.Money.Value = purse;

        game.Settle();
        game.Tap("参加葬礼");

        Assert.Equal(purse - cost, Player.Money.Value);
        Assert.Equal(10, Player.Mood.Value);
        Assert.True(HistoryHas("去世了，享年"));
    }

    /// <summary>
    /// The same act is worded three ways: to the player in the dialog, in the first person in the
    /// history and without a person on the tomb. The R18 setting changes the label of the option to
    /// be tapped.
    /// </summary>
    [Theory]
    [InlineData(Language.ChineseSimplified, false, "结束", "你就此搁笔", "我就此搁笔", "就此搁笔，了却一世")]
    [InlineData(Language.ChineseSimplified, true, "结束此生", "你就此搁笔", "我就此搁笔", "就此搁笔，了却一世")]
    [InlineData(Language.English, false, "结束", "laid down your brush", "I laid down my brush", "laid down the brush")]
    public void A_life_ended_at_the_moat_is_told_as_a_choice_and_not_as_a_cause(
        Language language,
        bool r18,
        string option,
        string dialog,
        string history,
        string epitaph
    )
    {
        using var game = TestGame.Adult(age: 53, options: new() { Language = language, R18 = r18 });

        game.Tap("活动", "结束此生", option);

        Assert.True(game.Sees(dialog));
        Assert.True(HistoryHas(history));
        Assert.Contains(epitaph, TombInfo.FromJson(Life.Instance.TombInfo)!.LifeSummary);
        foreach (var cause in new[] { "因结束", "died of" })
            Assert.DoesNotContain(Life.Instance.Records, line => line.Contains(cause));
    }

    /// <summary>
    /// A free man who stays away leaves no line in the history, while a prisoner has one whichever
    /// way he answers. Refusing leaves virtue at 30 and mourning brings it to 60.
    /// </summary>
    [Theory]
    [InlineData(LifeStatus.UnEmployed, "不去参加", 30, false)]
    [InlineData(LifeStatus.Prison, "拒绝缅怀", 30, true)]
    [InlineData(LifeStatus.Prison, "缅怀亲人", 60, true)]
    public void A_widower_is_free_however_he_takes_the_news(
        LifeStatus status,
        string answer,
        int virtue,
        bool isRecorded
    )
    {
        using var game = TestGame.Adult();
        var wife = Marry();
        Player.LifeStatus = status;

        wife.Dead("风寒");
        // The marriage ends with the death itself, before the dialog is answered, so no answer can
        // leave him bound.
        Assert.Null(Player.Lover);
        Answer("噩耗", answer);

        Assert.Equal(
            (Appellation.DeadWife, virtue, isRecorded),
            (wife.Appellation, (int)Player.Virtue.Value, HistoryHas("去世了，享年"))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_far_away_is_settled_on_arrival_or_after_four_years(bool arrives)
    {
        using var game = TestGame.Adult();
        SendAway(Marry());
        Player.Lover!.Dead("风寒");
        // The event is fetched only after a save and a restart, which shows that waiting news is
        // kept with the life.
        Game.CenterControl.Save();
        game.Restart();
        var news = Life.Instance.RunningBusinessEventInfo.Get<DeathLater>()!;

        // Three years pass without the news being due; then either the player comes to the place
        // where she died or a fourth year goes by.
        for (var year = 0; year < 3; year++)
            news.NextYear();
        Assert.False(news.Play());
        if (arrives)
            Player.NowStayAreaData = Player.Lover!.NowStayAreaData;
        else
            news.NextYear();

        Assert.True(news.Play());
        Assert.Null(Player.Lover);
        // Both ways end the marriage, but the dialog comes only on arrival; after four years the
        // matter is settled without one.
        Assert.Equal(arrives, Dialog.Queue.Any(dialog => dialog.Title == "噩耗"));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseTraditional)]
    public void News_of_a_death_of_old_age_reads_so_after_a_change_of_language(Language shownAtDeath)
    {
        using var game = TestGame.Adult();
        var wife = Marry();
        SendAway(wife);
        Game.Localization.ChangeLanguage(shownAtDeath);
        // The reason is read while the other language is in use, and the news is told after the
        // change back. The expected sentence is in the new language and names no cause.
        wife.Dead(NaturalDeath.Reason);
        Game.Localization.ChangeLanguage(Language.ChineseSimplified);
        Player.NowStayAreaData = wife.NowStayAreaData;

        Assert.True(Life.Instance.RunningBusinessEventInfo.Get<DeathLater>()!.Play());

        Assert.Equal(["你的妻子去世了，享年二十五岁"], Queued("噩耗").Texts);
    }

    [Fact]
    public void News_of_someone_who_has_left_the_family_is_dropped()
    {
        using var game = TestGame.Adult();
        var son = AddChild(Appellation.SonOfWife, Gender.Male, 5);
        SendAway(son);
        son.Dead("风寒");
        // He leaves the family while the news is still on its way, so Show finds nobody to tell of
        // and queues nothing.
        Life.Instance.RemoveInto(son);

        Life.Instance.RunningBusinessEventInfo.Get<DeathLater>()!.Show();

        Assert.Empty(Dialog.Queue);
    }

    /// <summary>
    /// The score sets the share: 5 gives four tenths of 10,000, 40 gives the whole and -20 gives
    /// nothing. Debts pass on by the same share, so -10,000 at 5 leaves -4,000.
    /// </summary>
    [Theory]
    [InlineData(10_000, 5, 4_000)]
    [InlineData(10_000, 40, 10_000)]
    [InlineData(-10_000, 5, -4_000)]
    [InlineData(-10_000, -20, 0)]
    public void A_bequest_lies_between_nothing_and_the_whole_purse(long purse, float score, long left) =>
        Assert.Equal(left, HeritageDistribution.Bequest(purse, score));

    [Fact]
    public void From_afar_come_seven_tenths_of_the_money_and_only_the_empty_bought_houses()
    {
        using var game = TestGame.Adult(money: 0);
        var father = Player.Father!;
        SendAway(father);
        father.Money.Value = 1_000_000;
        // Of the three houses the first alone can pass: the second lacks IsCanBuy and the third
        // has the mother living in it.
        father.HaveHouseList =
        [
            new RealEstateData { Name = "空宅", IsCanBuy = true },
            new RealEstateData { Name = "祖屋" },
            new RealEstateData
            {
                Name = "住宅",
                IsCanBuy = true,
                LivePeopleId = Player.Mother!.Id,
            },
        ];
        var bequest = HeritageDistribution.Bequest(1_000_000, GameUtility.GetPersonMatchmakerScore(father));

        HeritageDistribution.DesignationInheritance(father, Player);

        // The expected sum is worked out with the same float factor and cut to a whole number by
        // the cast, so the comparison holds to the last coin.
        Assert.Equal((long)(bequest * 0.7f), Player.Money.Value);
        // Intersect sets aside houses that the player had before, and leaves those received from
        // the father.
        Assert.Equal([father.HaveHouseList[0]], Player.HaveHouseList.Intersect(father.HaveHouseList));
        Assert.Equal(1_000_000, father.Money.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_testament_holds_while_its_heir_lives(bool heirDies)
    {
        using var game = TestGame.Adult(money: 5_000, age: 45);
        var son = AddChild(Appellation.SonOfWife, Gender.Male, 10);
        var daughter = AddChild(Appellation.DaughterOfWife, Gender.Female, 8);
        // Both purses start empty, so what they hold at the end is the inheritance alone.
        son.Money.Value = daughter.Money.Value = 0;
        // The testament is opened a second time and confirmed without a new choice, and the
        // daughter must still be the beneficiary.
        game.Tap("资产", "遗嘱", $"{daughter.GetAppellationDescribe()} {daughter.Name}", "确定", "遗嘱", "确定");
        Assert.Equal(daughter.Id, Player.BeneficiaryId);

        if (heirDies)
            daughter.LifeStatus = LifeStatus.Death;
        Player.Dead("自然死亡");

        // With the named heir dead the whole 5,000 goes to the son; while she lives he gets
        // nothing.
        Assert.Equal(heirDies ? (5_000, 0) : (0L, 5_000L), (son.Money.Value, daughter.Money.Value));
        Assert.True(HistoryHas("继承了我的"));
        Assert.False(HistoryHas(Player.Name));
    }

    /// <summary>
    /// The two limits differ: a life ended at 39 is ranked but not counted as complete, and at 40
    /// it is both. A tomb is written at each of these ages, even at 17.
    /// </summary>
    [Theory]
    [InlineData(17, 0, false)]
    [InlineData(39, 0, true)]
    [InlineData(40, 1, true)]
    public void Age_decides_whether_a_life_counts_and_is_ranked(int age, int completed, bool isRanked)
    {
        using var game = TestGame.Adult(age: age);
        Player.Dead("自然死亡");
        game.Settle();

        game.Tap("确定");

        Assert.Equal((completed, isRanked), (SerializableSaveData.Instance.CompleteLifeCount, game.Sees("填写姓名")));
        Assert.Single(LocalSave.LoadAllTombFile());
    }

    [Fact]
    public void A_tomb_file_that_cannot_be_written_does_not_stop_the_death()
    {
        using var game = TestGame.Adult(age: 50);
        Directory.CreateDirectory(LocalSave.Dirpath);
        // A file now stands where the tomb folder belongs, so the tomb cannot be written. Its
        // parent folder is made first because WriteAllText does not create one.
        File.WriteAllText(LocalSave.TombInfoPath, "in the way");
        game.ExpectError("tomb file");

        Player.Dead("自然死亡");
        game.Settle();
        game.Restart();
        game.Tap("墓碑");

        Assert.Equal(1, SerializableSaveData.Instance.CompleteLifeCount);
        Assert.True(game.Sees("卒于"));
    }
}
