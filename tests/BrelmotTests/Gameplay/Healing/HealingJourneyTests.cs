/*
 * Plays the healing side of the game from the patient's and the doctor's seat: clinic visits,
 * illness, the alchemist, composing a prescription and brewing it. A test sets up a person with
 * TestGame, often edits a database row or fills the bag to remove chance, then taps labels in the
 * order a player would. Waits let timed steps run out between taps, and Settle lets the screen
 * come to rest before it is read. Dialogs left over from the setup are dropped first, because they
 * would cover the menus and stay in Dialog.Queue.
 */
using BrelmotEngine.Input;
using BrelmotEngine.Text;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Healing;
using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;

namespace BrelmotTests.Gameplay.Healing;

public sealed class HealingJourneyTests
{
    private const int EphedraRecipe = 10;

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void The_clinic_cures_and_charges_only_those_over_sixteen(int age, bool pays)
    {
        using var game = TestGame.Adult(age: age, money: 10_000);
        // A chance of 100 makes the cure certain whichever doctor stands first in the list.
        DataBase.GetDatabase<SickDatabase>().Sicks[0].CureProbability = 100;
        game.Player.GetSick(0);
        // Removes the notice of falling ill, so that the queue ends with just the two titles of
        // the cure.
        game.DropDialogs();

        game.Tap("活动", "医馆", "郎中");
        // The first option chosen is a doctor, the second the illness to treat. They are taken by
        // position because the labels also carry changing details.
        game.Tap(Dialog.Current!.Options[0].Label);
        game.Tap(Dialog.Current!.Options[0].Label);

        Assert.Empty(game.Player.Sicks);
        Assert.Equal(pays, game.Player.Money.Value < 10_000);
        Assert.Equal(["治疗成功", "痊愈"], Dialog.Queue.Select(dialog => dialog.Title));
    }

    [Fact]
    public void The_doctors_are_told_apart_and_a_cure_comes_with_its_chance()
    {
        using var game = TestGame.Adult(money: 100_000);
        var sick = DataBase.GetDatabase<SickDatabase>().Sicks[0];
        sick.CureProbability = 35;
        game.Player.GetSick(0);
        game.DropDialogs();

        game.Tap("活动", "医馆", "郎中");
        Assert.True(game.Sees("坐堂郎中医术相当；名医治愈的把握多10%，诊金也更高"));
        // The test doesn't assume the order of the doctors; it notes whether the first is a 名医 and
        // expects 35 + 10 = 45 percent for one, or the plain 35 otherwise.
        var famous = Dialog.Current!.Options.Take(3).Select(option => option.Label.StartsWith("名医")).ToList();
        game.Tap(Dialog.Current!.Options[0].Label);

        Assert.StartsWith($"{sick.Name}（把握{(famous[0] ? 45 : 35)}%）", Dialog.Current!.Options[0].Label);
    }

    [Fact]
    public void A_second_acupuncture_in_a_year_is_paid_for_and_does_nothing()
    {
        using var game = TestGame.Adult(money: 100_000);
        game.Tap("活动", "医馆", "针灸", "尝试");
        game.DropDialogs();
        // Lowering the mood leaves room for a rise, so an unchanged value means the second
        // treatment had no effect, not that mood was already full.
        game.Player.Mood.Modify(-50);
        var (mood, money) = (game.Player.Mood.Value, game.Player.Money.Value);

        game.Tap("活动", "医馆", "针灸", "尝试");

        Assert.Equal(mood, game.Player.Mood.Value);
        Assert.InRange(money - game.Player.Money.Value, 5000, 10_000);
    }

    /// <summary>
    /// The price is 500,000 and the purse must hold more than that: exactly 500,000 buys nothing,
    /// one more coin buys the spell and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(500_000, 500_000)]
    [InlineData(500_001, 1)]
    public void The_beauty_spell_needs_more_than_its_price(long money, long left)
    {
        using var game = TestGame.Adult(money: money);

        game.Tap("活动", "求医", "苗医", "下蛊", "养颜蛊");

        Assert.Equal(left, game.Player.Money.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_exam_teaches_herbs_and_records_a_prescription(bool isExam)
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var results = 0;
        // The callback is what separates the two modes: with one the game runs as an exam, with
        // null as practice.
        CureDiseaseGame.StartCureDiseaseExamGame(isExam ? () => results++ : null);
        game.DropDialogs();

        game.Tap("主材");
        // Picks the last main herb whose name is on screen, since not all of them need be in view.
        // No other herb is added before 成方.
        game.Tap(PrescriptionDatabase.MainDrug.Last(herb => game.Sees(herb.Name)).Name, "成方", "确定", "确定");
        if (isExam)
            game.Tap("确定");

        // An exam must call back once, teach one herb and record one prescription; practice must
        // leave all three at zero.
        var expected = isExam ? 1 : 0;
        Assert.Equal(
            (expected, expected, expected),
            (results, Life.Instance.KnownMedicinalData.Count, Life.Instance.MedicalBooks.PrescriptionData.Count)
        );
        Assert.False(game.Sees("成方"));
    }

    [Fact]
    public void A_better_grade_stands_in_for_a_missing_herb_and_medicine_reaches_the_bag()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.WearBag(ItemIds.MedicineChest);
        var recipe = (PrescriptionData)GameDriver.MakeItem(EphedraRecipe);
        // The grade 3 main herb goes into the bag ahead of the grade 1 herbs, yet it has to be the
        // only one left at the end. That shows the brew chooses by grade and spares the best,
        // whatever the order in the bag.
        var best = recipe.MainMedicinal!.Herb!.CreateGrade(3);
        foreach (var herb in recipe.Herbs.Select(herb => herb.Herb!.CreateGrade(1)).Prepend(best))
            game.Player.Backpack.AddItem(herb, 1);

        // The order is opened by code, not by a tap, so Settle must run before its dialog can be
        // pressed.
        MedicineOrder.InitPharmacy(recipe);
        game.Settle();
        game.Tap("确定", "完成");
        game.Wait(35);
        game.Tap("确定");

        Assert.Same(best, Assert.Single(game.Player.Backpack.GetItem(ItemType.Herbs)).Key);
        Assert.InRange(Assert.Single(game.Player.Backpack.GetItem(ItemType.Medicine)).Value, 1, 3);
        Assert.Empty(Dialog.Queue);
    }

    [Fact]
    public void A_typed_name_is_no_markup_in_the_recipe()
    {
        using var game = TestGame.Adult(gender: Gender.Female);

        // The name holds both a tag and a format placeholder. It must come out as escaped text,
        // neither read as markup nor filled in by formatting.
        var made = PrescriptionRules.GetPrescriptionData(
            PrescriptionDatabase.MainDrug[0].CreateGrade(0),
            null,
            null,
            "<b>{0}"
        );

        Assert.StartsWith(Markup.Escape("<b>{0}"), made.Desc);
    }

    [Fact]
    public void The_best_clinic_gives_a_bag_that_holds_its_whole_kit()
    {
        using var game = TestGame.Adult(gender: Gender.Female);

        // The person wears no bag here, so the kit has to bring one. If it were put on too late or
        // were too small, fewer than 17 herbs would arrive.
        GraduationKit.GetMedicalBook(HospitalLevel.Legend);

        Assert.Equal(17, game.Player.Backpack.GetItem(ItemType.Herbs).Values.Sum());
        Assert.InRange(Life.Instance.KnownMedicinalData.Count, 3, 5);
    }

    [Fact]
    public void An_illness_is_caught_once_and_runs_its_course()
    {
        using var game = TestGame.Adult();
        game.Player.GetSick(0);
        // Catching the same illness again must add neither a second entry nor a second notice; the
        // two titles checked at the end would otherwise be three.
        game.Player.GetSick(0);

        game.Player.ProgressSicks();
        Assert.Single(game.Player.Sicks);
        game.Player.ProgressSicks();

        Assert.Empty(game.Player.Sicks);
        Assert.Equal(["轻度疾病", "痊愈"], Dialog.Queue.Select(dialog => dialog.Title));
    }

    [Fact]
    public void The_alchemist_is_found_once_a_year()
    {
        using var game = TestGame.Adult();
        game.Tap("活动", "求医", "方士");
        Assert.Equal(2, Dialog.Current!.Options.Count);
        // Leaves the alchemist without dealing with him. The 求医 page is still open beneath, so the
        // next visit needs only one tap, and finding him has already used up the year.
        game.DropDialogs();

        game.Tap("方士");

        Assert.True(game.Sees("你没有找到方士"));
    }

    [Fact]
    public void A_primer_in_the_bag_leads_into_practice_that_scores_nothing()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.WearBag();
        var primer = game.GiveItem(ItemIds.PharmacyPrimer);

        game.Tap("行囊", primer.Name, "阅读", "练习");
        // Nothing is played during the waits, so both timed stages run out by themselves. The
        // grade stays 0, and the primer's name in view shows that closing the practice leads back
        // to the bag.
        game.Wait(32);
        game.Tap("确定");
        game.Wait(35);
        game.Tap("确定");

        Assert.Equal(0, game.Player.GradeOfFemale);
        Assert.True(game.Sees(primer.Name));
    }

    [Fact]
    public void The_primers_pages_rest_on_a_card_and_Enter_practises_only_from_the_last()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        game.WearBag();
        game.Tap("行囊", game.GiveItem(ItemIds.HerbPrimer).Name, "阅读");
        var pages = game.Screen.FrontScrollView()!;
        var step = pages.CardStep;
        var middle = new Vector2(pages.CanvasBounds.MidX, pages.CanvasBounds.MidY);

        // Enter on the first page must do nothing; on the last page the same key starts the
        // practice.
        game.PressKey(Key.Enter);
        Assert.True(game.Sees("1 / 6"));
        // A slow drag is judged by distance: 0.3 of a card falls back, 0.7 goes on to the next.
        // The quick drag below covers only 0.2 and still turns the page, because its speed counts.
        DragSlowly(game, middle, step * 0.3f);
        Assert.Equal(0, pages.Position);
        DragSlowly(game, middle, step * 0.7f);
        Assert.Equal(step, pages.Position);
        game.Drag(middle, middle - new Vector2(step * 0.2f, 0));
        Assert.Equal(2 * step, pages.Position);
        game.Scroll(-1);
        Assert.Equal(step, pages.Position);
        // Four steps lead from the second page to the sixth; the fifth must be held at the end of
        // the range.
        for (var page = 0; page < 5; page++)
            game.Scroll(1);
        Assert.Equal(pages.Range, pages.Position);

        game.PressKey(Key.Enter);
        Assert.NotNull(game.Stage.Find<CureDiseaseGame>());
    }

    /// <summary>Leftwards, a few units a frame, and let go without a fling.</summary>
    private static void DragSlowly(TestGame game, Vector2 from, float length)
    {
        game.Stage.Input.Press(from);
        // Moves three units a frame. The pointer may pass the length by less than three: for 10 it
        // goes 3, 6, 9, 12. Min caps only the counter, which ends the loop.
        for (var moved = 0f; moved < length; moved = Math.Min(length, moved + 3))
        {
            game.Stage.Input.Move(from - new Vector2(moved + 3, 0));
            // A frame must pass after each move; moves made within one frame would look like a
            // fast swipe.
            game.Step();
        }
        game.Stage.Input.Release();
        game.Settle();
    }

    [Fact]
    public void A_full_book_and_an_empty_bag_still_let_a_patient_be_treated_from_emergency_stock()
    {
        using var game = TestGame.Adult(gender: Gender.Female);
        var recipe = (PrescriptionData)GameDriver.MakeItem(EphedraRecipe);
        // The book already holds this recipe, so composing it again raises a question about the
        // book, which the taps 算了 and 是的 turn down. The old entry must remain the only one.
        Life.Instance.MedicalBooks.PrescriptionData.Add(recipe);
        recipe.MainMedicinal!.BecomeKnown();
        var template = PrescriptionDatabase.Instance.OrdinaryDisease[0];
        bool? isCured = null;
        // The grade is fixed at 61 whatever is brewed, which counts as a cure. isCured starts as
        // null, so a visit that never calls back fails the test too.
        CureDiseaseGame.StartCureDiseaseGame(
            new CaseVisit(
                template,
                template.CreateCase(PatientRank.Dignitary, []),
                _ => 61,
                () => isCured = true,
                () => isCured = false
            )
        );
        game.DropDialogs();

        game.Tap("主材", "麻黄", "成方", "确定", "确定", "算了", "是的", "紧急库存");
        // 落杵 appears some time after the emergency stock is chosen, so the test polls for it
        // instead of waiting a fixed time.
        Assert.True(game.WaitUntil(() => game.Sees("落杵"), 60));
        game.Settle();
        game.Tap("完成");
        game.Wait(35);
        game.Tap("确定");

        Assert.True(isCured);
        Assert.Same(recipe, Assert.Single(Life.Instance.MedicalBooks.PrescriptionData));
        // False means this key was already used in the current year: taking the emergency stock
        // has spent it.
        Assert.False(Life.Instance.YearData.CheckFirstDoSomething(YearKeys.GetMedicinalAds));
    }
}
