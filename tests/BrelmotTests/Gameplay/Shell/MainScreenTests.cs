/*
 * Drives the main screen as a player would and checks which panels, buttons and marks come up for
 * a given age, state of life, job and bag. A test usually builds a TestGame, sets the state
 * directly, taps labels by their shown text, and then compares OpenPanels or the texts on the
 * screen. Taps depend on what the earlier ones opened, so their order within a call matters.
 * StatusScreen.For and BackpackTip are also tested on their own, without tapping.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Careers.Work;
using BrelmotGame.Events.History;
using BrelmotGame.Exams;
using BrelmotGame.Foundation;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Shops;
using BrelmotGame.MedicalCareer;
using BrelmotGame.Property;
using BrelmotGame.Venues;

namespace BrelmotTests.Gameplay.Shell;

public sealed class MainScreenTests
{
    /// <summary>
    /// Evaluated afresh at each read, so it reflects the panels open at that moment, in the order
    /// GetActivePanel gives them.
    /// </summary>
    private static IEnumerable<Type> OpenPanels =>
        PanelControl.GetActivePanel().Where(panel => panel.IsOpen).Select(panel => panel.GetType());

    [Fact]
    public void A_double_click_on_next_year_ages_one_year()
    {
        using var game = TestGame.Newborn();
        // The button's position is taken once, before the first click, so the second click lands
        // on the same spot whatever the first one has changed on the screen.
        var button = game.Reach(MainCanvasPanel.Instance.NextYearBtn)!.Value;

        for (var click = 0; click < 2; click++)
        {
            game.Stage.Input.Press(button);
            game.Stage.Input.Release();
            // The short pause makes two separate clicks in quick succession; the second must not
            // start another year, so the newborn ends at 1 and not 2.
            game.Wait(0.1f);
        }

        Assert.Equal(1, game.Player.Age);
    }

    [Fact]
    public void A_child_sees_its_profile_but_has_no_bill_bag_or_property()
    {
        using var game = TestGame.Newborn();

        foreach (
            var (button, answer) in new[]
            {
                ("婴儿", "名望 无"),
                ("账单", "你暂未当家，故无账单可查"),
                ("行囊", "你尚未获得行囊"),
                ("资产", "依律，你年岁尚幼，无法购置家产"),
            }
        )
        {
            game.Tap(button);
            Assert.True(game.Sees(answer), answer);
            // Dialogs left open would stand over the next button or satisfy the next search, so
            // they are dropped before the loop goes on.
            game.DropDialogs();
        }
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory below names its expected screen by a
    /// string and looks the object up here.
    /// </summary>
    private static readonly Dictionary<string, StatusScreen> s_StatusScreens = new()
    {
        [nameof(ExamsStatus.Schoolboy)] = ExamsStatus.Schoolboy,
        [nameof(ExamsStatus.HomeSchool)] = ExamsStatus.HomeSchool,
        [nameof(MedicalStatus.Schoolgirl)] = MedicalStatus.Schoolgirl,
        [nameof(MedicalStatus.Post)] = MedicalStatus.Post,
        [nameof(CareersStatus.Governor)] = CareersStatus.Governor,
        [nameof(CareersStatus.Work)] = CareersStatus.Work,
        [nameof(CareersStatus.Occupation)] = CareersStatus.Occupation,
    };

    /// <summary>
    /// The job alone does not decide: a MedicalOfficer gets the medical Post screen when Official
    /// but Occupation when Employed, and a GovernmentPost opens Governor for a man but Occupation
    /// for a woman.
    /// </summary>
    [Theory]
    [InlineData(LifeStatus.Study, Gender.Male, null, nameof(ExamsStatus.Schoolboy))]
    [InlineData(LifeStatus.Study, Gender.Female, null, nameof(MedicalStatus.Schoolgirl))]
    [InlineData(LifeStatus.WomenEducation, Gender.Female, null, nameof(ExamsStatus.HomeSchool))]
    [InlineData(LifeStatus.Official, Gender.Male, JobType.MedicalOfficer, nameof(MedicalStatus.Post))]
    [InlineData(LifeStatus.Employed, Gender.Female, JobType.MedicalJob, nameof(MedicalStatus.Post))]
    [InlineData(LifeStatus.Employed, Gender.Male, JobType.MedicalOfficer, nameof(CareersStatus.Occupation))]
    [InlineData(LifeStatus.Official, Gender.Male, JobType.GovernmentPost, nameof(CareersStatus.Governor))]
    [InlineData(LifeStatus.Official, Gender.Female, JobType.GovernmentPost, nameof(CareersStatus.Occupation))]
    [InlineData(LifeStatus.Official, Gender.Male, JobType.JoinTheArmy, nameof(CareersStatus.Work))]
    [InlineData(LifeStatus.LearningSkill, Gender.Female, JobType.EarnALiving, nameof(CareersStatus.Work))]
    [InlineData(LifeStatus.Employed, Gender.Female, JobType.MedicalOfficer, nameof(CareersStatus.Occupation))]
    [InlineData(LifeStatus.UnEmployed, Gender.Male, null, nameof(CareersStatus.Occupation))]
    public void The_status_button_opens_what_the_state_of_life_gender_and_job_call_for(
        LifeStatus status,
        Gender gender,
        JobType? job,
        string opens
    )
    {
        using var game = TestGame.Adult(gender: gender);
        game.Player.LifeStatus = status;
        game.Player.CareerPath.CurrentJobData = job is { } type ? new JobData { JobType = type } : null;

        // Compared by reference, so the very instance held in the static member must come back.
        Assert.Same(s_StatusScreens[opens], StatusScreen.For(game.Player));
    }

    [Fact]
    public void The_status_button_and_the_header_follow_the_career_and_survive_a_restart()
    {
        using var game = TestGame.Adult();
        game.Tap("无业");
        Assert.Equal([typeof(StatusPanel)], OpenPanels);
        game.Tap("Close");

        // Rank number 13 is what the header below shows as 七品, so the two have to change together.
        var post = DataBase.GetDatabase<GovernmentPostDatabase>().GetRandomGovernmentPostOfRank(13);
        game.Player.CareerPath.SetCareer(post);
        Life.Instance.SwitchLifeStatus(LifeStatus.Official);
        // Restarting before the checks means the header, the history and the button are judged on
        // what was saved and loaded.
        game.Restart();

        Assert.True(game.Sees($"七品·{post.Name}"));
        Assert.Equal(Life.Instance.Records, HistoryRecord.Lines);
        game.Tap("官职");
        Assert.Equal([typeof(AdministrationPanel)], OpenPanels);
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void Property_opens_at_fifteen(int age, bool opens)
    {
        using var game = TestGame.Adult(age: age);

        game.Tap("资产");

        // The two halves must be opposite: at 14 there is a ban and no panel, at 15 a panel and no
        // ban.
        Assert.Equal((opens, !opens), (OpenPanels.Contains(typeof(AssetsPanel)), game.Sees("禁令")));
    }

    [Theory]
    [InlineData(LifeStatus.Prison, "牢狱", "下一年")]
    [InlineData(LifeStatus.Death, "墓碑", "新人生")]
    public void Prison_and_death_replace_the_ordinary_buttons(LifeStatus status, string side, string great)
    {
        using var game = TestGame.Adult();

        Life.Instance.SwitchLifeStatus(status);
        game.Settle();

        string[] buttons = ["活动", "资产", "牢狱", "墓碑", "下一年", "新人生"];
        // Filtering keeps the array's order, so the side button has to be listed before the great
        // one; the comparison also proves that the four other labels are gone.
        Assert.Equal([side, great], buttons.Where(button => game.Screen.Find(button) != null));
    }

    [Fact]
    public void The_bag_returns_to_the_panel_that_was_shown_and_never_to_a_parked_one()
    {
        using var game = TestGame.Adult();
        game.Player.Backpack.MaxSlotCount = 10;

        // The bag is tapped twice on purpose: the second tap must not stack another bag or close
        // the first, and one Close then leads back to the market.
        game.Tap("活动", "杂市", "行囊", "行囊");
        Assert.Equal([typeof(BackpackPanel)], OpenPanels);
        game.Tap("Close");
        Assert.Equal([typeof(GroceryMarketPanel)], OpenPanels);
        game.Tap("Close", "Close");

        // Fetches the status panel without showing it, so it exists but is parked; closing the bag
        // must leave no panel open and not bring this one up.
        PanelControl.GetPanelAsync<StatusPanel>();
        game.Tap("行囊", "Close");
        Assert.Empty(OpenPanels);
        Assert.NotNull(game.Screen.Find("下一年"));
    }

    [Fact]
    public void A_panel_shown_again_while_it_slides_out_stays()
    {
        using var game = TestGame.Adult();
        var hub = game.Open<ActivitiesPanel>();

        hub.HidePanel();
        // Long enough for the slide to begin but meant to end before it does, so ShowPanel meets a
        // panel that is still leaving; Settle then lets any leftover hide finish and do its harm.
        game.Wait(0.1f);
        hub.ShowPanel();
        game.Settle();

        Assert.NotNull(game.Screen.Find("杂市"));
    }

    /// <summary>
    /// The threshold is inclusive: 6 of 10 shows nothing, 7 of 10 AlmostFull. A bag without slots
    /// shows nothing, although 0 used equals 0 slots and could pass for full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(6, 10, null)]
    [InlineData(7, 10, "AlmostFull")]
    [InlineData(10, 10, "Full")]
    public void The_bag_is_marked_from_seven_tenths_full(int used, int slots, string? mark)
    {
        var tip = new BackpackTip();

        tip.Show(used, slots);

        Assert.Equal(mark, tip.Visible ? tip.Sprite.Name : null);
    }
}
