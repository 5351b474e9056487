/*
 * Checks what the turn of a year changes: yearly limits, forgotten strangers, regional favour,
 * letters, chests of the old and the end of schooling, along with how talents fix stats. Tests set
 * the state just short of the change and then call the smallest step that triggers it, which may
 * be YearData.Reset, the person's NextYear or the whole life's NextYear. Questions raised on the
 * way are answered through Household or on the game's screen.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation.Talents;
using BrelmotGame.Items.Chest;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Simulation;

public sealed class YearTests
{
    private static YearData Year => Life.Instance.YearData;

    [Fact]
    public void Gates_open_again_with_the_new_year_and_lasting_keys_outlive_two()
    {
        using var game = TestGame.Adult();
        // A key stored with 1 survives two resets and is gone after the third, as the checks below
        // follow.
        Year.SomeYearsReset[YearKeys.IsBuyCar] = 1;
        Year.NowYearSaleCropNumber["rice"] = 1000;

        // Asking also uses the gate up: the first call returns true and the second false.
        Assert.Equal([true, false], Enumerable.Range(0, 2).Select(_ => Year.IsFirstDoSomething(YearKeys.Worship)));
        // With a limit of 3, four of the nine calls succeed.
        Assert.Equal(4, Enumerable.Range(0, 9).Count(_ => Year.IsDoSomethingForNumber(YearKeys.MakingAgent, 3)));

        Year.Reset();
        Assert.True(Year.CheckFirstDoSomething(YearKeys.Worship) && Year.GetDoSomethingResult(YearKeys.MakingAgent, 3));
        Assert.Empty(Year.NowYearSaleCropNumber);
        Year.Reset();
        Assert.Single(Year.SomeYearsReset);
        Year.Reset();
        Assert.Empty(Year.SomeYearsReset);
    }

    [Fact]
    public void Strangers_are_forgotten_and_their_ids_are_not_given_again()
    {
        using var game = TestGame.Adult();
        var stranger = Add(Appellation.Stranger, Gender.Male, 30);

        Life.Instance.NextYear();

        Assert.Null(Life.Instance.FindPerson(stranger.Id));
        // The stranger's id must not be handed out again although it is free, so the next person
        // gets a higher one.
        Assert.True(Add(Appellation.Friend, Gender.Male, 30).Id > stranger.Id);
        Assert.Equal(Life.Instance.Persons.Keys.Order(), Life.Instance.Persons.Keys);
    }

    [Fact]
    public void Favour_fades_towards_nothing_but_the_birthplace_remembers()
    {
        using var game = TestGame.Adult();
        var favour = Life.Instance.RegionalPreference;
        // Read before the player is sent away and kept as the key for the final check.
        var birthplace = (Player.BirthArea.RegionIndex, Player.BirthArea.ProvinceIndex);
        SendAway(Player);
        (favour[birthplace], favour[(90, 0)], favour[(91, 0)], favour[(92, 0)]) = (10, -12, 15, 15);
        // Marks region 92 as visited, which is what keeps its favour from fading.
        Year.SomeYearsReset[YearKeys.Visited(92, 0)] = 1;

        Life.Instance.NextYear();

        // The birthplace rises from 10 to 50. Elsewhere favour moves towards 0, from -12 to -7 and
        // from 15 to 5, while the visited region stays at 15.
        Assert.Equal((50, -7, 5, 15), (favour[birthplace], favour[(90, 0)], favour[(91, 0)], favour[(92, 0)]));
    }

    [Fact]
    public void Distant_parents_write_in_time()
    {
        using var game = TestGame.Adult();
        for (var year = 0; year < 50; year++)
            Player.ReceiveGreetingsLetter();
        // Fifty tries bring nothing while the player has not left home, so distance is what lets
        // the parents write.
        Assert.Empty(Life.Instance.Letters);

        SendAway(Player);
        for (var year = 0; year < 50; year++)
            Player.ReceiveGreetingsLetter();
        // The exact number is left open; the range asks for at least one letter and far fewer than
        // one per call.
        Assert.InRange(Life.Instance.Letters.Count, 1, 13);
    }

    [Theory]
    [InlineData(Gender.Female, "娘子，")]
    [InlineData(Gender.Male, "夫君，")]
    public void A_distant_spouse_writes_home_by_the_name_a_spouse_uses(Gender gender, string opening)
    {
        using var game = TestGame.Adult(gender: gender);
        // With both parents dead, their letters cannot mix with the spouse's, whose opening is
        // checked on every letter.
        Player.Father!.LifeStatus = Player.Mother!.LifeStatus = LifeStatus.Death;
        Marry();
        SendAway(Player);

        for (var year = 0; year < 50; year++)
            Player.ReceiveGreetingsLetter();

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(Life.Instance.Letters);
        Assert.All(Life.Instance.Letters, letter => Assert.StartsWith(opening, letter.Msg));
    }

    [Fact]
    public void A_woman_of_sixty_who_keeps_her_chest_is_not_asked_again()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        Life.Instance.AdditionalLife = 50;
        // The first NextYear brings her to sixty, where the question is raised; the second shows
        // that her refusal lasts.
        Player.Age = 59;
        AddChild(Appellation.SonOfWife, Gender.Male, 30);
        Life.Instance.CashBoxes.Clear();
        Player.AddCashBox(new CashBox { Money = 1_000_000 });

        Life.Instance.NextYear();
        Answer("继承钱柜", "不，我还能撑一段时间~");
        Life.Instance.NextYear();

        Assert.True(Player.IsHaveCashBox());
        Assert.DoesNotContain(Dialog.Queue, dialog => dialog.Title == "继承钱柜");
    }

    /// <summary>
    /// The only child is a foster daughter of 10, and the chest must stay put with or without a
    /// wife of 59 beside the player.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_stays_with_the_old_while_no_child_can_take_it(bool hasWife)
    {
        using var game = TestGame.Adult();
        Life.Instance.AdditionalLife = 50;
        Player.Age = 59;
        Player.m_Brother.Clear();
        if (hasWife)
            Marry(age: 59);
        AddChild(Appellation.FosterDaughter, Gender.Female, 10);
        Life.Instance.CashBoxes.Clear();
        var chest = game.GiveChest(1_000_000);
        // A copy of the keys, since the dictionary lives on through the year. The later comparison
        // wants them first and in the same order, and tolerates keys added after them.
        var keys = Life.Instance.CashBoxes.Keys.ToList();

        Life.Instance.NextYear();

        Assert.Same(chest, Player.CashBox);
        Assert.Equal(keys, Life.Instance.CashBoxes.Keys.Take(keys.Count));
    }

    [Fact]
    public void The_academy_ends_in_office()
    {
        using var game = TestGame.Adult();
        (Player.SchoolType, Player.StudyGrade) = (SchoolType.ImperialAcademy, 2);

        // One more year from grade 2 completes the academy: the school is cleared, an office is
        // given, and the 授官 dialog names the post.
        Player.NextYear();

        Assert.Equal((SchoolType.None, true), (Player.SchoolType, Player.IsBeOfficial));
        Assert.Contains(Player.GovernmentPostName, Queued("授官").Texts.Single());
    }

    [Fact]
    public void A_girl_who_finishes_the_medical_hall_names_her_book()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        (Player.SchoolType, Player.SchoolId, Player.StudyGrade) = (SchoolType.Hospital, 0, 5);

        Player.NextYear();
        game.Settle();
        // Seven characters are typed, and the name keeps the first five.
        game.Type("一二三四五六七");
        game.Tap("确定");

        Assert.Equal("一二三四五", Life.Instance.MedicalBooks.Name);
    }

    /// <summary>
    /// MoreThan sets a lower bound, so 40 rises to 60 and 75 stays; LessThan sets an upper bound,
    /// so 75 drops to 60. Inside leaves 10 as it is.
    /// </summary>
    [Theory]
    [InlineData(TalentValue.Symbol.MoreThan, 40, 60)]
    [InlineData(TalentValue.Symbol.MoreThan, 75, 75)]
    [InlineData(TalentValue.Symbol.LessThan, 75, 60)]
    [InlineData(TalentValue.Symbol.Inside, 10, 10)]
    public void A_talent_fixes_stats_but_not_the_adult_one_of_a_child(TalentValue.Symbol symbol, int before, int after)
    {
        using var game = TestGame.Newborn();
        Player.Looks.Value = before;

        Life.Instance.StatFix(
            Player,
            [
                new()
                {
                    StatType = StatType.All,
                    Symbol = symbol,
                    Value = 60,
                },
            ]
        );

        Assert.Equal(after, Player.Looks.Value);
        // StatType.All still skips this stat for a newborn: it remains 0 and its description is
        // empty.
        Assert.Equal((0, ""), (Player.Sex.Value, Player.GetSexDescribe()));
    }
}
