/*
 * Plays whole lives from birth to death and on into the next generation, and checks after every
 * year that the state still holds together. The long test loops between LiveUntilDeath, which
 * advances years, acts for the player, answers dialogs and reloads saves, and GoOn, which passes
 * the life to an heir or starts a new one. Both inheriting and reloading change who or what
 * Life.Instance and Player refer to, so the helpers read them afresh. Two shorter tests look
 * closely at inheritance and at childhood on screen.
 */
using BrelmotFramework.Runtime;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation.Talents;
using BrelmotGame.Marriage;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Simulation;

public sealed class WholeLivesTests
{
    private const int Generations = 4;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Generations_live_and_die_across_saves_and_reloads(int seed, bool popular)
    {
        using var game = TestGame.Newborn(options: new LaunchOptions { Seed = seed });

        for (var generation = 0; generation < Generations; generation++)
        {
            // Set again for each generation because GoOn hands a new TalentValue to the next life.
            Life.Instance.TalentValue.Popularity = popular;
            Life.Instance.TalentValue.FightWithPeopleTriggerProbability = popular ? 20 : 0;
            LiveUntilDeath();
            GoOn();
        }
    }

    [Fact]
    public void A_new_life_opens_with_the_family_and_an_heir_keeps_the_slot_and_renames_the_kin()
    {
        using var game = TestGame.Adult();
        var life = Life.Instance;
        Assert.Contains("年龄 零岁", life.Records[0]);
        Assert.StartsWith($"父亲{Player.Father!.Name}", life.Records[2]);

        // Player follows Life.Instance.Self and will mean the heir after Inherit, so the father
        // and the save's Guid are kept here.
        var (father, guid) = (Player, life.Guid);
        var wife = Marry();
        wife.GetChild(20);
        var heir = father.Children[0];
        (heir.LifeStatus, heir.ExamRank, heir.OtherStudyGrade) = (LifeStatus.Study, 2, 5);
        father.Dead("风寒");
        life.Inherit(new TalentValue(), father, heir);

        Assert.Equal((guid, heir), (life.Guid, life.Self));
        // Appellations are now seen from the heir: the former player becomes Father and his Wife
        // becomes Mother.
        Assert.Equal((Appellation.Father, Appellation.Mother), (father.Appellation, wife.Appellation));
        // The heir's opening lines are appended to the records already there, so they are read
        // from the end.
        Assert.Contains("\t\n  \t\n年龄 二十岁", life.Records[^2]);
        Assert.Equal("我的父亲去世了", life.Records[^1]);
        Assert.Equal(
            (7, 5, 2, true),
            (heir.StudyGrade, life.WaitForExam, life.NeedWaitYear, life.IsGoToSchoolForEight)
        );
    }

    [Fact]
    public void Childhood_passes_at_a_press_a_year_and_survives_a_restart()
    {
        using var game = TestGame.Newborn();
        var fathersAge = Player.Father!.Age;
        Assert.True(game.Sees("婴儿"));

        game.PassYears(3);
        Assert.True(game.Sees("幼年"));
        Assert.Equal(AgeStage.Childhood, Player.Avatar.AgeStage);

        game.PassYears(6);
        // The mark is made in the current year and must come back from the restart; the false
        // result at the end means the deed still counts as done.
        Life.Instance.YearData.DoSomething(YearKeys.ChatWithAbbot);
        game.Restart();

        Assert.True(game.Sees("无业"));
        Assert.Equal(
            (9, fathersAge + 9, AgeStage.YoungPeople),
            (Player.Age, Player.Father!.Age, Player.Avatar.AgeStage)
        );
        Assert.False(Life.Instance.YearData.CheckFirstDoSomething(YearKeys.ChatWithAbbot));
    }

    private static void LiveUntilDeath()
    {
        // One round is one year: act, advance, finish, clear the dialogs, then check. The age
        // limit turns a life that never ends into a failure instead of an endless loop.
        while (!Player.IsDeath)
        {
            Assert.True(Player.Age < 136);
            Nudge();
            var age = Player.Age;
            Life.Instance.NextYear();
            Life.Instance.NextYearFinish();
            AnswerEverything();
            // A survivor must be exactly one year older, so a year that is skipped or counted
            // twice is caught.
            Assert.True(Player.IsDeath || Player.Age == age + 1);
            AssertOnlyAdultsArePartnered();
            // Saves at ages divisible by 11, such as 11, 22 and 33, so reloads fall into different
            // stages of a life.
            if (Player.Age % 11 == 0)
                SaveAndReload();
        }
    }

    /// <summary>Does what a player would do on the screens: work, marry, have children and marry them off.</summary>
    private static void Nudge()
    {
        if (Player.Age == 17)
            Player.FindJobAndAddMajor();
        if (Player is { Age: 22, Lover: null, HasFiancée: false })
            Marry();
        // At 23, 26 and 29 the woman of the couple is made pregnant, whichever of the two the
        // player is.
        if (Player is { Age: 23 or 26 or 29, Lover: { IsDeath: false } spouse })
            (Player.Gender == Gender.Female ? Player : spouse).IsPregnant = true;
        foreach (var child in Player.Children.Where(child => !child.IsDeath))
            child.FindLover();
    }

    private static void AnswerEverything()
    {
        // The death dialog leads on to the next life, which the test starts by itself.
        while (!Player.IsDeath && Dialog.Queue.FirstOrDefault() is { } dialog)
        {
            // Taking the head of the queue each time also covers dialogs that an answer adds.
            // Those without options are just closed.
            if (dialog.Options.Count > 0)
                dialog.Options.GetRandom().Press();
            dialog.Close();
        }
        Dialog.ClearAllDialog();
    }

    private static void AssertOnlyAdultsArePartnered()
    {
        foreach (var person in Life.Instance.Persons.Values.Where(person => !person.IsAdult))
            Assert.Equal((Person.NoId, false), (person.m_Lover, person.IsPregnant));
    }

    private static void SaveAndReload()
    {
        // Held because LoadLife replaces Life.Instance, and the two lives are compared below.
        var before = Life.Instance;
        var center = Game.CenterControl;
        center.Save();
        Assert.True(center.LoadLife(before.Guid));

        var after = Life.Instance;
        Assert.NotSame(before, after);
        // The people are new objects after loading, so chosen values are compared, in the same
        // order of persons.
        Assert.Equal(before.Persons.Values.Select(Outline), after.Persons.Values.Select(Outline));
        // The player must be the very object kept among the persons; a separate copy would drift
        // apart from it.
        Assert.Same(after.Persons[before.Self.Id], after.Self);
        // A chest shared by two people must load as one object again and not split into one per
        // key.
        Assert.Equal(before.CashBoxes.Values.Distinct().Count(), after.CashBoxes.Values.Distinct().Count());

        static object Outline(Person person) =>
            (person.Id, person.Name, person.Age, person.Appellation, person.Money.Value, person.Mood.Value);
    }

    private static void GoOn()
    {
        var life = Life.Instance;
        // The first living child in list order inherits, without asking GetDefaultHeir; with none
        // alive, the life is reset and begun anew.
        if (Player.Children.Find(child => !child.IsDeath) is { } heir)
        {
            life.Inherit(new TalentValue(), Player, heir);
            return;
        }
        life.Reset();
        life.NewLife(new TalentValue());
    }
}
