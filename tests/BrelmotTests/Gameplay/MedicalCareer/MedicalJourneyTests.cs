/*
 * Takes a medic through enrolment, herb gathering, treatment, staff work and resignation, mostly
 * by tapping the screens as a player would. NewMedic puts the player in a post,
 * RecordPrescriptions fills the book where a test needs pages, and TapStatus begins from the
 * status screen. Many actions are limited to once a year, so the tests repeat them without passing
 * a year and expect a refusal. DropDialogs clears the messages between steps, since the next tap
 * needs the screen beneath them.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;
using BrelmotGame.MedicalCareer.Duties;
using BrelmotGame.MedicalCareer.Gathering;
using BrelmotGame.MedicalCareer.Staff;
using BrelmotGame.Relations;

namespace BrelmotTests.Gameplay.MedicalCareer;

public sealed class MedicalJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own driver and disposes of
    /// it at the end.
    /// </summary>
    private readonly GameDriver m_Game = new();

    /// <summary>
    /// Read through a property each time, so that it still gives the current life after a restart.
    /// </summary>
    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;
    private static int HerbsInBag => Player.Backpack.GetItem(ItemType.Herbs).Values.Sum();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_girl_enrols_at_a_living_parents_cost_and_is_later_hired()
    {
        m_Game.NewAdult(Gender.Female, age: 8);
        m_Game.WearBag();
        var (father, mother) = (Player.Father!, Player.Mother!);
        // Both parents can afford the school, so the balances below show who paid: the father is
        // marked dead and only the mother's money may fall.
        father.Money.Value = mother.Money.Value = 9_000_000;
        father.LifeStatus = LifeStatus.Death;
        Life.SwitchLifeStatus(LifeStatus.Study);

        m_Game.TapStatus("推荐", "期望就读");
        m_Game.DropDialogs();
        Assert.Equal(9_000_000, father.Money.Value);
        Assert.True(mother.Money.Value < 9_000_000);
        m_Game.TapStatus();
        Assert.True(m_Game.Sees("我仍需读6年医馆"));

        m_Game.Tap("我再想想");
        Life.SwitchLifeStatus(LifeStatus.UnEmployed);
        // Puts a single known clinic among the year's offers before the page opens, so the hire
        // does not hang on a draw.
        Life.YearData.ClinicOffers(YearKeys.IsFirstGoToHospitalWork, () => [new(Clinic(0), IsFavoured: false)]);
        m_Game.TapStatus("医馆", "其他医馆", "确定入职");
        Assert.Equal(0, Assert.IsType<MedicalJob>(MedicalPosts.Held).Id);
    }

    [Fact]
    public void A_trip_fills_the_bag_rules_out_cases_and_can_be_repeated_once()
    {
        m_Game.NewMedic(2);
        // The first trip is called off, and that must not use up the year's trip.
        m_Game.TapStatus("获取药材", "确定", "不去了", "获取药材", "确定");
        TapFirst<SceneCard>();
        Assert.True(HerbsInBag > 0);

        // Having travelled, the player cannot treat cases in the same year.
        m_Game.Tap("完成", "查看病例");
        Assert.True(m_Game.Sees("治疗病例劳神费力"));
        m_Game.DropDialogs();
        m_Game.Tap("获取药材", "再次游历");
        // The video pays for one more trip; after it the repeat is no longer offered.
        m_Game.WatchVideo();
        TapFirst<SceneCard>();
        m_Game.Tap("完成", "获取药材");
        Assert.False(m_Game.Sees("再次游历"));
    }

    [Fact]
    public void The_store_gives_no_more_kinds_than_the_post_allows_and_only_once()
    {
        m_Game.NewMedic(0, isOfficer: true);
        m_Game.RecordPrescriptions(3);
        // No herb is picked on this first pass, and the store must still open for the second.
        m_Game.TapStatus("获取药材", "御药库", "确定");
        m_Game.DropDialogs();

        // Three kinds are ticked, but this post allows two, as the count in the bag shows.
        m_Game.Tap("获取药材", "御药库", "×#1", "×#2", "×#3", "确定", "确定");
        m_Game.DropDialogs();
        Assert.Equal(2, Player.Backpack.GetItem(ItemType.Herbs).Count);
        m_Game.Tap("获取药材");
        Assert.True(m_Game.Sees("今年已经拿取过药材了"));
    }

    [Fact]
    public void A_fitting_medicine_cures_a_patient_and_a_restart_loses_the_rest()
    {
        m_Game.NewMedic(3);
        m_Game.TapStatus("查看病例");
        var waiting = Life.YearData.WaitingPatients;
        var patient = waiting[0];
        // The medicine copies the effects of this patient's own case, which makes it a fit.
        Player.Backpack.AddItem(new MedicineData("对症散", -1, "", 1) { ID = "1", Effects = patient.Case.Effects }, 1);

        m_Game.Tap("诊断");
        m_Game.DropDialogs();
        m_Game.Tap("治疗", "取药", "对症散", "确定");

        Assert.DoesNotContain(patient, waiting);
        Assert.Equal(1, Life.MostEasyPatients[patient.Case.Id]);
        Assert.Empty(Player.Backpack.GetItem(ItemType.Medicine));

        // The messages are cleared before saving; the restart then loads a life in which the
        // untreated patients are gone.
        m_Game.DropDialogs();
        Game.CenterControl.Save();
        m_Game.Restart();
        m_Game.TapStatus("查看病例");
        Assert.True(m_Game.Sees("并没有病人"));
    }

    [Fact]
    public void A_patient_can_be_treated_from_the_book_or_by_composing()
    {
        m_Game.NewMedic(3);
        var page = m_Game.RecordPrescriptions(1)[0];
        // Leaves the book without a free page, so the new prescription has to take the place of
        // the recorded one.
        Life.MedicalBooks.CareerNumber = 0;
        foreach (var herb in page.Herbs)
            Player.Backpack.AddItem(herb, 1);

        m_Game.TapStatus("查看病例", "治疗", "配药");
        m_Game.DropDialogs();
        // The choice of a page to give up is first put off and then made, ending with the old
        // page's name.
        m_Game.Tap("主材", page.MainMedicinal!.Name, "成方", "确定", "确定", "好的", "我再想想", page.Name, "确定");
        var composed = Assert.Single(Life.MedicalBooks.PrescriptionData);
        Assert.False(composed.IsAncient);

        m_Game.Tap("治疗");
        Assert.Null(m_Game.Screen.Find("配药"));
        m_Game.Tap("制药", composed.Name, "确定");
        Assert.True(m_Game.Sees("落杵"));
    }

    [Fact]
    public void Every_task_keeps_a_subordinate_busy()
    {
        m_Game.NewMedic(6, isOfficer: true);
        var herb = m_Game.RecordPrescriptions(1)[0].MainMedicinal!;
        // Each row holds the taps that follow "安排事务". Herb quality counts from 1, so a quality of
        // 2 picks the second numeral and reads "二星".
        string[][] tasks =
        [
            ["采集草药", "完成"],
            ["寻找草药", herb.Name, "一二三四"[herb.Quality - 1] + "星"],
            ["安排病例"],
            ["研究药方", PrescriptionDatabase.Instance.DrugEffects[0].Name],
        ];
        m_Game.TapStatus("委派手下");
        // Zip gives one task to each of the first four subordinates and leaves the other two idle,
        // hence "4/6" at the end.
        foreach (var (task, subordinate) in tasks.Zip(Life.DelegateUnder))
        {
            m_Game.Tap([subordinate.Person!.Name, "安排事务", .. task]);
            m_Game.DropDialogs();
        }
        Assert.True(m_Game.Sees("4/6"));
    }

    [Fact]
    public void A_researched_prescription_replaces_a_page_of_a_full_book_from_the_bag()
    {
        m_Game.NewMedic(6);
        var old = m_Game.RecordPrescriptions(1)[0];
        Life.MedicalBooks.CareerNumber = 0;
        // An ability of 100 is used because the test needs a find; a null result would break the
        // next step.
        var found = PrescriptionResearch.Attempt(
            new() { ResearchAbility = 100, CureDisease = 100 },
            (int)EffectKind.Cough
        )!;
        Player.Backpack.AddItem(found, 1);

        MainCanvasPanel.Instance.ShowBackpack();
        m_Game.Tap(found.Name, "阅读", "好的", old.Name, "确定");

        // The old page is gone and the found one has moved from the bag into the book, which is
        // why the bag must be empty.
        Assert.Equal(found.ID, Assert.Single(Life.MedicalBooks.PrescriptionData).ID);
        Assert.Empty(Player.Backpack.AllSlots);
        Assert.True(m_Game.Sees("通用可存放"));
    }

    [Fact]
    public void The_papermaker_adds_one_page_a_year()
    {
        m_Game.NewMedic(3);
        m_Game.RecordPrescriptions(1);
        var pages = Life.MedicalBooks.MaxNumber;

        m_Game.TapStatus("查看药方", "造纸术", "确定");
        m_Game.WatchVideo();
        m_Game.DropDialogs();

        Assert.Equal(pages + 1, Life.MedicalBooks.MaxNumber);
        Assert.False(m_Game.Sees("造纸术"));
    }

    [Fact]
    public void An_apprentice_is_taught_and_trained_from_her_own_screen()
    {
        m_Game.NewMedic(4);
        var page = m_Game.RecordPrescriptions(1)[0];
        var pupil = Life.DelegateUnder[0];
        Player.AddApprentice(pupil.Person!);
        // Noted before the lesson, as the test checks only that the skill grows and not by how
        // much.
        var skill = pupil.CureDisease;
        m_Game.Open<RelationshipInteractionPanel>().Refresh(pupil.Person!);

        m_Game.Tap("传授药方", page.Name);
        m_Game.DropDialogs();
        Assert.True(pupil.CureDisease > skill);
        m_Game.Tap("教导", page.Effect.First(effect => effect.Level > 0).Name, page.Name);
        m_Game.DropDialogs();
        m_Game.Tap("培养", "背诵汤头", "是");

        // False means that this year's teaching of this pupil is already used up.
        Assert.False(Life.YearData.CheckFirstDoSomething(YearKeys.Teach(pupil.PersonId)));
        Assert.InRange(1_000_000 - Player.Money.Value, 300, 600);
    }

    [Fact]
    public void Requests_are_heard_once_a_year_and_the_screen_goes_with_the_post()
    {
        m_Game.NewMedic(2);
        // Enough merit for the step from post 2 to 3, which also brings two subordinates.
        Player.Achievements.Value = 99;
        m_Game.TapStatus("升职");
        m_Game.DropDialogs();
        Assert.True(m_Game.Sees("坐堂女医"));
        Assert.Equal(2, Life.DelegateUnder.Count);

        foreach (var request in new[] { "涨薪", "请辞" })
        {
            m_Game.Tap(request);
            m_Game.DropDialogs();
            // Read after the first request, which may have changed the salary; the second must be
            // refused and leave it alone.
            var salary = Player.CareerPath.AnnualIncome();
            m_Game.Tap(request);
            Assert.True(m_Game.Sees("已经"));
            Assert.Equal(salary, Player.CareerPath.AnnualIncome());
            m_Game.DropDialogs();
        }

        // Without a post the medical screen must give way to the main one, recognised by its
        // next-year button.
        Player.CareerPath.RemoveJob();
        MedicalOfficerPanel.Show();
        m_Game.Settle();
        Assert.NotNull(m_Game.Screen.Find("下一年"));
    }

    private static StudyOfHospital Clinic(int id) => DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals[id];

    /// <summary>
    /// Picks by widget type because the cards on offer vary; it throws if there is none.
    /// </summary>
    private void TapFirst<T>() => m_Game.Tap(m_Game.Screen.Pressables().First(widget => widget is T));
}
