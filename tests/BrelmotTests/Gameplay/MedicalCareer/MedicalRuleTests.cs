/*
 * Pins down the numbers behind the medical career by calling the rules directly instead of tapping
 * through screens. NewMedic sets the starting post, a test then fixes the merit, age or roll that
 * matters, and the outcome is read from MedicalPosts.Held, the staff list or the player's money.
 * Rules that take a roll are given it as an argument, so their limits can be tested exactly. Those
 * that draw for themselves are repeated or checked against a range.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.MedicalCareer;
using BrelmotGame.MedicalCareer.Cases;
using BrelmotGame.MedicalCareer.Clinics;
using BrelmotGame.MedicalCareer.Gathering;
using BrelmotGame.MedicalCareer.Staff;
using static BrelmotGame.Healing.Cases.Difficulty;

namespace BrelmotTests.Gameplay.MedicalCareer;

public sealed class MedicalRuleTests : IDisposable
{
    private readonly GameDriver m_Game = new();

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;
    private static List<Patient> Illnesses => PrescriptionDatabase.Instance.OrdinaryDisease;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The limit has to be passed, not just met: in a clinic a merit of 80 keeps post 2, while 81
    /// gives post 3 and a staff of two. Officers get staff from post 1 on.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 24, 0, 0)]
    [InlineData(true, 0, 25, 1, 1)]
    [InlineData(true, 3, 161, 4, 4)]
    [InlineData(false, 2, 80, 2, 0)]
    [InlineData(false, 2, 81, 3, 2)]
    [InlineData(false, 7, 1048, 7, 2)]
    public void Promotion_needs_over_four_fifths_of_the_threshold(
        bool isOfficer,
        int post,
        int merit,
        int after,
        int staff
    )
    {
        m_Game.NewMedic(post, isOfficer);
        Player.Achievements.Value = merit;

        Status.AskForPromotionOfMedical(Player, isOfficer);

        Assert.Equal((after, staff), (MedicalPosts.Held!.Id, Life.DelegateUnder.Count));
    }

    /// <summary>
    /// An officer falls from 5 to 4, but from 4 is dismissed, shown as null. In a clinic the limit
    /// is age: at 35 post 1 drops to 0, at 36 it is lost.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 30, 4)]
    [InlineData(true, 4, 30, null)]
    [InlineData(false, 1, 35, 0)]
    [InlineData(false, 1, 36, null)]
    public void A_bad_review_demotes_or_dismisses(bool isOfficer, int post, int age, int? after)
    {
        m_Game.NewMedic(post, isOfficer);
        (Player.Age, Player.Knowledge.Value) = (age, 0);

        // A review may pass by chance, so it is repeated until the post changes, 50 times at most.
        for (var reviews = 0; reviews < 50 && MedicalPosts.Held?.Id == post; reviews++)
            Status.AskForDownOfMedical(Player, isOfficer);

        Assert.Equal(after, MedicalPosts.Held?.Id);
    }

    [Fact]
    public void A_new_staff_keeps_apprentices_and_a_dismissed_subordinate_is_replaced()
    {
        m_Game.NewMedic(4);
        var (apprentice, employee) = (Life.DelegateUnder[0], Life.DelegateUnder[1]);
        Player.AddApprentice(apprentice.Person!);

        // The new post brings new staff: the apprentice keeps her place as the same object, while
        // the employee is removed from the life altogether.
        Player.CareerPath.SetCareer(MedicalPosts.Ladders.MedicalJob[3]);
        Assert.Same(apprentice, Life.DelegateUnder[0]);
        Assert.Null(Life.FindPerson(employee.PersonId));
        Assert.All(
            Life.DelegateUnder.Skip(1),
            hired =>
                Assert.InRange(
                    hired.CureDisease + hired.CollectingHerbs + hired.FindHerbs + hired.ResearchAbility,
                    25,
                    30
                )
        );

        var novice = Life.DelegateUnder[1];
        // Her dismissal must be followed by a replacement, so the staff is still three afterwards.
        Status.AskForDownOfNPCMedical(novice, isOfficer: false);
        Assert.DoesNotContain(novice, Life.DelegateUnder);
        Assert.Equal(3, Life.DelegateUnder.Count);
    }

    /// <summary>
    /// The rows sit on the edges of the roll. A simple case costs the post from 95 on; a medium one
    /// does nothing at 49 and takes one step at 94; a hard one dismisses at 97 and kills at 98.
    /// </summary>
    [Theory]
    [InlineData(Simple, 0, 94, 0, false)]
    [InlineData(Simple, 0, 95, null, false)]
    [InlineData(Medium, 2, 49, 2, false)]
    [InlineData(Medium, 2, 94, 1, false)]
    [InlineData(Hard, 2, 97, null, false)]
    [InlineData(Hard, 2, 98, null, true)]
    public void Failing_the_imperial_house_is_punished(Difficulty difficulty, int post, int roll, int? after, bool dies)
    {
        m_Game.NewMedic(post, isOfficer: true);

        CaseResults.GetFailResult(ImperialCase(difficulty), roll);

        Assert.Equal(dies, Player.IsDeath);
        // After a death the post is not compared, because only the death counts then.
        Assert.True(dies || after == MedicalPosts.Held?.Id);
    }

    /// <summary>
    /// The same roll and difficulty are used throughout: an officer rises from 2 to 3, one at post
    /// 8 stays there, and a clinic medic gains no post.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(true, 8, 8)]
    [InlineData(false, 2, 2)]
    public void An_imperial_cure_promotes_only_an_officer(bool isOfficer, int post, int after)
    {
        m_Game.NewMedic(post, isOfficer);
        CaseResults.GetSuccessResult(ImperialCase(Hard), roll: 45);
        Assert.Equal(after, MedicalPosts.Held!.Id);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(35)]
    public void New_illnesses_still_come_however_many_have_been_cured(int cured)
    {
        m_Game.NewMedic(2);
        // Marks the first illnesses of the list as cured once each; the rest are new to the
        // player.
        var cures = Illnesses.Take(cured).ToDictionary(illness => illness.Id, _ => 1);

        var draws = Enumerable.Range(0, 1000).Select(_ => CaseDraw.PickIllness(Illnesses, cures).Id).ToList();

        // Of 1,000 draws about half go to the first illness and roughly a tenth to uncured ones,
        // with 3 cures as with 35. The ranges are wide because the draws are random.
        Assert.InRange(draws.Count(id => id == Illnesses[0].Id), 400, 560);
        Assert.InRange(draws.Count(id => !cures.ContainsKey(id)), 40, 170);
    }

    [Fact]
    public void A_child_minds_the_taste_of_a_medicine()
    {
        m_Game.NewMedic(2);
        var patient = ImperialCase(Simple);
        patient.Person.Age = 7;

        // The effects match the patient's exactly, so only the taste can move the grade: bitter
        // costs a child 10 points, slightly bitter 5, and the other two nothing.
        int Grade(string taste) =>
            CaseGrading.GetGrade(patient, new MedicineData("", -1, "", 1) { Effects = patient.Effects, Taste = taste });

        Assert.Equal([65, 55, 65, 60], new[] { "味辛", "味苦", "味甘 微苦", "驳杂" }.Select(Grade));
    }

    /// <summary>
    /// Both rows fit skill divided by twice the difficulty: 30 of 120 gives 25 percent and 120 of
    /// 120 gives 100.
    /// </summary>
    [Theory]
    [InlineData(30, 25)]
    [InlineData(120, 100)]
    public void A_subordinates_chance_of_a_cure_rises_with_her_skill(int skill, int chance) =>
        Assert.Equal(chance, StaffTasks.CureChance(new DelegateUnder { CureDisease = skill }, [], difficulty: 60));

    /// <summary>
    /// Even the poorest case, post 0 with no physique on picked-over ground, still yields one herb
    /// of one kind.
    /// </summary>
    [Theory]
    [InlineData(0, 50, TripOmen.None, 9, 2)]
    [InlineData(0, 0, TripOmen.PickedOver, 1, 1)]
    [InlineData(7, 100, TripOmen.Dangerous, 14, 6)]
    public void A_trips_haul_follows_post_physique_and_omen(
        int post,
        int physique,
        TripOmen omen,
        int budget,
        int kinds
    ) => Assert.Equal((budget, kinds), new HerbTrip(new PrescriptionPlace(), omen).Haul(post, physique));

    [Fact]
    public void The_bag_is_called_full_only_when_herbs_are_left_over()
    {
        m_Game.NewMedic(2);
        var herb = PrescriptionDatabase.MainDrug[0].CreateGrade(0);

        // An empty lot and one that fills the bag exactly leave nothing over, so no message may
        // appear; the single herb after them must bring one.
        HerbLot.Pack(new(herb, 0), new(herb, Player.Backpack.FreeCount(herb)));
        Assert.Empty(Dialog.Queue);
        HerbLot.Pack(new HerbLot(herb, 1));
        Assert.Single(Dialog.Queue);
    }

    [Fact]
    public void Training_needs_more_than_its_price_and_is_given_once_a_year()
    {
        m_Game.NewMedic(3);
        var (pupil, training) = (Life.DelegateUnder[0], MedicalPosts.Ladders.TrainingContents[0]);

        // The calls run in order. A price equal to all the money is refused without using up the
        // year, the next succeeds, and the third fails because the pupil has had her training.
        Assert.Equal(
            [false, true, false],
            new long[] { 1_000_000, 100, 100 }.Select(price => Tutoring.Train(pupil, training, price))
        );
        Assert.Equal(999_900, Player.Money.Value);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseTraditional)]
    public void A_promoted_doctor_stays_at_her_clinic_after_a_change_of_language(Language hiredIn)
    {
        m_Game.NewMedic(2, isOfficer: false);
        var clinic = DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals[^1];
        Game.Localization.ChangeLanguage(hiredIn);
        Player.CareerPath.SetCareer(MedicalPosts.Ladders.MedicalJob[2], clinic.Id);
        // The language changes between hiring and promotion, so a clinic remembered by its
        // translated name would no longer be found.
        Game.Localization.ChangeLanguage(Language.ChineseSimplified);
        // Just above the 80 that is still too little at post 2.
        Player.Achievements.Value = 81;

        Status.AskForPromotionOfMedical(Player, isOfficer: false);

        Assert.Equal((3, clinic.Name.Source), (MedicalPosts.Held!.Id, Player.CareerPath.CurrentJobData!.CompanyName));
    }

    /// <summary>
    /// Former rank carries over in part: palace post 3 becomes clinic post 2 with a merit of 55,
    /// and post 8 becomes 6 with 325.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 12.5f)]
    [InlineData(3, 2, 55)]
    [InlineData(8, 6, 325)]
    public void A_former_officer_starts_higher_at_a_clinic(int palacePost, int post, float merit)
    {
        m_Game.NewMedic(palacePost, isOfficer: true);
        // The palace post is given up first, so the clinic has only the player's past to judge by.
        Player.CareerPath.RemoveJob();

        ClinicAdmission.TryHire(DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals[0]);

        Assert.Equal((post, merit), (MedicalPosts.Held!.Id, Player.Achievements.Value));
    }

    /// <summary>
    /// Harmful effects count against the good ones: with 3 and -2 unchanged, turning the second
    /// from 1 to -1 lowers the quality from 20 to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 36)]
    [InlineData(3, -1, -2, 0)]
    [InlineData(3, 1, -2, 20)]
    public void A_researched_prescription_is_graded_by_its_effects(int first, int second, int third, int quality)
    {
        m_Game.NewMedic(6);
        var draft = new Prescription
        {
            Effect =
            [
                .. new[] { first, second, third }.Select(
                    (level, id) => new Effect { Id = id, Level = (DrugEffectLevel)level }
                ),
            ],
            SuffixName = PrescriptionDatabase.Instance.GetSuffixName(ProcessingMode.Tang),
        };
        // Grades count from 0, so 2 is the three-star herb.
        var threeStarHerb = PrescriptionDatabase.MainDrug[0].CreateGrade(2);

        Assert.Equal(quality, PrescriptionResearch.ShowPrescriptionQuality(draft, threeStarHerb, null, null));
    }

    [Fact]
    public void A_full_bag_does_not_pay_for_a_pharmacopoeia()
    {
        // Both kinds of slot are set to zero next, so that the book cannot fit wherever it would
        // go.
        m_Game.NewMedic(0);
        (Player.SchoolId, Player.SchoolType, Player.Backpack.MaxSlotCount, Player.Backpack.MaxSpecialSlotCount) = (
            0,
            SchoolType.Hospital,
            0,
            0
        );

        MedicalStudyDialog.ShowFemaleStudyInformation();
        m_Game.Tap("阅读入门篇药典", "购买");

        Assert.True(m_Game.Sees("行囊空间不足"));
        // The money must be untouched, which means that room is checked before the price is taken.
        Assert.Equal(1_000_000, Player.Money.Value);
    }

    /// <summary>
    /// Takes the first illness of the wanted difficulty and throws if the list has none; the
    /// imperial rank is what brings the special rewards and punishments into play.
    /// </summary>
    private static PatientData ImperialCase(Difficulty difficulty) =>
        Illnesses.First(illness => illness.Difficulty == difficulty).CreateCase(PatientRank.ImperialHousehold, []);
}
