/*
 * Tests the work of a governing official: yearly plans and merit, decrees, the dossiers on the
 * desk, and the ways out of a post. Most tests start from InOffice, replace whatever the game drew
 * by chance with known values in Life or its CityData, then turn the year or tap through the
 * panels. Life is a shared instance that a restart loads again, so the tests read it afresh
 * through the property. The text, figure and weight tests need no office.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Property.Geography;

namespace BrelmotTests.Gameplay.Careers;

using static CareerSetUp;

public sealed class GoverningTests
{
    private static Life Life => Life.Instance;

    private static void SetTerm(int years, params string[] tasks)
    {
        // The whole plan is replaced, with each task still open, so nothing from a drawn plan
        // counts in the result.
        Life.Task = tasks.ToDictionary(key => key, _ => false);
        (Life.TaskNeedYear, Life.IsFirstYear) = (years, false);
    }

    private static void StockDossiers()
    {
        // Forest names are taken from the weights themselves, so each kind of case finds its
        // forest under the name its Library gives.
        foreach (var weight in CaseWeights.Sorted(Life.CityData!))
            StockForest(weight.Library, 8);
        Life.CityData!.CivilCase = 100;
    }

    [Fact]
    public void A_magistrate_gets_a_plan_and_meets_the_tax_task_by_decree()
    {
        using var game = InOffice(PostRank.Magistrate);
        Life.GoverningNextYear();
        game.Settle();
        Assert.True(game.Sees("本期任务是："));
        game.DropDialogs();
        // The plan just drawn is random, so a fixed one takes its place. One trade tax decree can
        // meet two of its tasks: the tax target of 45 and the kind of decree asked for.
        SetTerm(3, "AboutTaxes", "DecreeIssuedName", "IsInPeace");
        (Life.TaxesName, Life.AboutTaxes, Life.DecreeIssuedName) = (
            TermTask.TradeTax,
            45,
            (int)DecreeKind.DevelopTaxes
        );
        // Kept to show that a decree on trade leaves the farm tax alone.
        var farmTax = Life.CityData!.AgriculturalTaxes;
        game.Open<AdministrationPanel>();

        // The panel is closed and opened again first, which must not use up the one decree allowed
        // in a year.
        game.Tap("颁布政令", "Close", "颁布政令", "增加赋税");
        game.Tap(PanelControl.Registered<DecreeIssuedPanel>()!.Descendants().OfType<Slider>().Last());
        game.Tap("颁布", "确认");

        Assert.True(Life.Task["AboutTaxes"] && Life.Task["DecreeIssuedName"]);
        Assert.Equal(farmTax, Life.CityData.AgriculturalTaxes);
        // The tap on the slider picks the new rate, so a range is checked; its lower end already
        // clears the target of 45.
        Assert.InRange(Life.CityData.EconomicTaxes, 55, 75);
        Assert.True(Life.YearData.EconomicChanged < 0);
        game.Tap("颁布政令");
        Assert.True(game.Sees("你本年已颁布过政令"));
    }

    /// <summary>
    /// Of five tasks, three done means two failed, and the term still passes. Each done task then
    /// pays 3 for a three-year term and 9 for a six-year one, giving 9 and 27. With two done the
    /// term fails, yet they still pay 2 each.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, 9)]
    [InlineData(3, 2, false, 4)]
    [InlineData(6, 3, true, 27)]
    public void Merit_is_paid_for_each_task_and_two_may_fail(int years, int done, bool isMet, int merit)
    {
        using var game = InOffice(PostRank.Magistrate);
        string[] lasting = ["AboutGold", "AboutFood", "DecreeIssued", "AboutTaxes", "DecreeIssuedName"];
        SetTerm(years, lasting);
        Life.AboutGold = Life.AboutFood = Life.DossierNumber = 1;
        foreach (var key in lasting.Take(done))
            Life.Task[key] = true;

        Assert.Equal(isMet, GoverningTerm.CheckTask());
        Assert.Equal(merit, game.Player.Achievements.Value);
    }

    [Fact]
    public void The_review_ends_every_second_term_and_the_capital_always_gets_a_new_plan()
    {
        using var game = InOffice(PostRank.CapitalViceroy);
        // Both rounds set the same term, years served and merit, so only what the game remembers
        // between them can explain the difference. The first term leaves 200 untouched, the second
        // brings the review and cuts it to 50, and a new plan of five or six tasks follows each
        // time.
        foreach (var expectedMerit in new[] { 200, 50 })
        {
            SetTerm(3);
            Life.AdministrationSpendYears = 3;
            game.Player.Achievements.Value = 200;

            Life.GoverningNextYear();

            Assert.Equal(expectedMerit, game.Player.Achievements.Value);
            Assert.InRange(Life.Task.Count, 5, 6);
        }
    }

    [Fact]
    public void What_a_case_does_to_the_area_counts_in_the_next_year_and_only_then()
    {
        using var game = InOffice(PostRank.Magistrate);
        var area = Life.CityData!;
        (area.EconomicIndex, area.EconomicRange) = (1000, new(100, 100));
        (area.PublicOpinionIndex, area.PublicOpinionRange) = (50, new(0, 0));

        game.Player.MyInfluence.GoToChangeCityData(0, 0, 5, 0, -3);
        Life.GoverningNextYear();
        Life.GoverningNextYear();

        // The case adds 5 percent to 1000 and takes 3 from 50 in the first year, and the second
        // year changes nothing. Counted twice, it would give about 1102 and 44.
        Assert.Equal((1050, 47), (area.EconomicIndex, area.PublicOpinionIndex));
    }

    [Fact]
    public void Targets_for_an_enormous_area_do_not_wrap_round()
    {
        using var game = InOffice(PostRank.Magistrate);
        var area = Life.CityData!;
        // Any multiplication in int would overflow from here and could turn a target negative or
        // small, which the lower limit of a thousand million would show.
        area.AgriculturalIndex = area.EconomicIndex = area.PopulationIndex = int.MaxValue;

        foreach (var task in TermTask.All)
            task.Draw(6, area);

        Assert.All(
            [Life.AboutGold, Life.AboutFood, Life.AboutPopulation, Life.AboutFoodSumOfYear],
            target => Assert.True(target > 1_000_000_000)
        );
    }

    [Theory]
    [InlineData(Language.English, "Magistrate", "magistrate")]
    [InlineData(Language.English, "Grand Secretary and Viceroy of Zhili", "grand secretary and viceroy of Zhili")]
    [InlineData(Language.ChineseSimplified, "直隶总督", "直隶总督")]
    public void A_post_inside_a_sentence_is_lower_case_but_for_the_places_it_names(
        Language language,
        string post,
        string inSentence
    )
    {
        using var game = new TestGame(new() { Language = language });

        // Zhili keeps its capital because it is a place, while the titles around it lose theirs.
        // Chinese has no case and comes back unchanged.
        Assert.Equal(inSentence, GameUtility.Post(post));
    }

    [Theory]
    [InlineData(Language.ChineseSimplified, "107.15万人|9999人|107.15万|107.15万银|2.5万金")]
    [InlineData(Language.English, "1,071,480 people|9,999 people|1,071,480|1.07 million taels|25 million taels")]
    public void Large_figures_read_in_myriads_in_Chinese_and_with_commas_in_English(Language language, string figures)
    {
        using var game = new TestGame(new() { Language = language });

        // In Chinese 1,071,480 is divided by 10,000 and rounded to 107.15, while 9,999 falls short
        // of a myriad and is written out. The 25 million silver becomes 25,000 gold there, a
        // thousand to one, but stays in taels in English.
        string[] shown =
        [
            AreaFigures.People(1_071_480),
            AreaFigures.People(9_999),
            AreaFigures.Count(1_071_480),
            AreaFigures.Silver(1_071_480),
            AreaFigures.Silver(25_000_000),
        ];

        Assert.Equal(figures, string.Join('|', shown));
    }

    [Fact]
    public void Equal_weights_are_drawn_shorter_name_first_and_then_in_the_order_of_the_desk()
    {
        // A fresh area ties civil with criminal cases, and the four other kinds with one another.
        var order = CaseWeights.Sorted(new CityData()).ConvertAll(weight => weight.Library);

        // Civil is shorter than Criminal, and Finance and Disaster are shorter than the last two.
        // Engineering and Agriculture both have eleven letters, so the desk's order decides
        // between them.
        Assert.Equal(["Civil", "Criminal", "Finance", "Disaster", "Engineering", "Agriculture"], order);
    }

    [Theory]
    [InlineData(DecreeKind.DevelopAgriculture, new[] { 25, 25, 3, 18, 10, 18 })]
    [InlineData(DecreeKind.DevelopEconomics, new[] { 28, 28, 13, 13, 13, 3 })]
    [InlineData(DecreeKind.DevelopPopulation, new[] { 19, 34, 11, 11, 11, 11 })]
    [InlineData(DecreeKind.DevelopTaxes, new[] { 34, 34, 8, 8, 8, 8 })]
    public void A_decree_changes_the_mix_of_dossiers(DecreeKind kind, int[] expected)
    {
        var area = new CityData();

        CaseWeights.ChangedWeight(area, kind);

        // The order here must match the expected arrays. Those add up to between 97 and 100, so
        // the weights cannot be read as exact percentages.
        int[] weights =
        [
            area.CriminalCase,
            area.CivilCase,
            area.AgricultureCase,
            area.DisasterCase,
            area.EngineeringCase,
            area.FinanceCase,
        ];
        Assert.Equal(expected, weights);
    }

    [Fact]
    public void A_dossier_outlasts_a_restart_and_then_expires()
    {
        using var game = InOffice(PostRank.Magistrate);
        StockDossiers();
        game.Open<AdministrationPanel>();
        game.Tap("处理卷宗", "更多卷宗", "阅卷");
        // Dealing goes on over several frames. It is over when more than one case lies open, the
        // button for more has gone and a case shows its difficulty.
        game.WaitUntil(() => Life.Dossiers.Count > 1 && !game.Sees("更多卷宗") && game.Sees("难度"), 30);
        var dealt = Life.Dossiers.Count;
        var physique = game.Player.Physique.Value;

        game.Tap("处理");
        game.DropDialogs();
        // The first case of a year costs no physique; it only leaves the desk and adds one to the
        // term's count.
        Assert.Equal(
            (dealt - 1, 1, physique),
            (Life.Dossiers.Count, Life.TaskDossierNumberSum, game.Player.Physique.Value)
        );

        game.Restart();
        Assert.Equal(dealt - 1, Life.Dossiers.Count);
        // After loading, the governed area must be found among the villages of the country's own
        // tree.
        Assert.Contains(
            Life.CityData,
            Life.TheCountry.Areas.SelectMany(r => r.ProvinceData)
                .SelectMany(p => p.MunicipalityData)
                .SelectMany(m => m.VillageData)
        );
        // The stocked cases wait two years, so they outlast the first turn of the year and are
        // gone after the second.
        Life.GoverningNextYear();
        Assert.NotEmpty(Life.Dossiers);
        Life.GoverningNextYear();
        Assert.Empty(Life.Dossiers);
    }

    /// <summary>
    /// At 23 a second case costs 3 physique; at 22 it costs nothing.
    /// </summary>
    [Theory]
    [InlineData(23, 20)]
    [InlineData(22, 22)]
    public void A_second_case_in_a_year_tires_all_but_the_frail(int physique, int expected)
    {
        using var game = InOffice(PostRank.Magistrate);
        StockDossiers();
        Dossiers.Deal();
        // Marks a case as already done this year, so the one handled below counts as the second.
        Life.YearData.DoSomething(YearKeys.DoCase);
        game.Player.Physique.Value = physique;

        Dossiers.Handle(Dossiers.Open[0]);

        Assert.Equal(expected, game.Player.Physique.Value);
    }

    [Fact]
    public void Losing_the_post_at_the_desk_leads_back_to_the_main_screen()
    {
        using var game = InOffice(PostRank.Magistrate);
        game.Open<AdministrationPanel>();
        game.Tap("处理卷宗");
        // The post is lost while the dossier desk is still open, so closing it must lead past the
        // administration panel to the main screen.
        Status.Dismiss(PostRank.Magistrate, game.Player);
        game.DropDialogs();

        game.Tap("Close");

        Assert.True(game.Sees("下一年"));
    }

    [Fact]
    public void Second_thoughts_keep_the_years_resignation_and_leaving_gives_up_the_residence()
    {
        using var game = InOffice(PostRank.Magistrate);
        game.Open<AdministrationPanel>();
        // Backing out must leave this year's chance to resign unused, since the loop below resigns
        // in the same year.
        game.Tap("请辞", "我再想想");

        // A resignation may be turned down, so it is handed in until the post is gone. No year
        // passes here, so the yearly limit is lifted by hand after each try.
        while (game.Player.IsBeOfficial)
        {
            game.Tap("请辞", "我意已决");
            game.DropDialogs();
            Life.YearData.Reopen(YearKeys.GiveUpGovernmentPost);
        }

        Assert.Empty(game.Player.HaveHouseList);
        Assert.True(game.Sees("无业"));
    }
}
