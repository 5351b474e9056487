/*
 * Works out whether a skill can be taught this year and carries the lesson out. State answers the
 * first question for the screens; Take marks the year, draws the gain and either applies it at
 * once or makes it depend on a quiz. Apply adds the progress, with a chance of a stat point and a
 * warmer relationship with the teacher, while RewardAnswer pays for a right answer.
 */
using BrelmotFramework.Toasts;
using BrelmotGame.Careers;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>The player's yearly lesson in one skill.</summary>
public sealed class Lesson(FemaleSkillType type, FemaleSkill skill, Person teacher)
{
    /// <summary>From this level on, the next must be earned in a quiz.</summary>
    private const int ExaminedLevel = 3;
    private const int SurpriseQuizChance = 5;
    private const int ProgressPerStatPoint = 5;
    private const int MostSkills = 5;

    /// <summary>How many more skills the player may take up.</summary>
    public static int FreePlaces => Life.Instance.TalentValue.FemaleSkillCount - Player.FemaleSkill.Count;

    public FemaleSkill Skill => skill;
    public SkillValue? Known => Player.GetFemaleSkill(skill.Id);
    public SkillValue? Taught => teacher.GetFemaleSkill(skill.Id);

    /// <summary>
    /// The first arm that fits wins, so a skill already taught this year says so even if it is also
    /// mastered. A pupil level with her teacher can learn no more from her: 3 against 3 gives
    /// LevelWithTeacher.
    /// </summary>
    public SkillState State =>
        (Taught, Known) switch
        {
            (null, _) => SkillState.BeyondTeacher,
            _ when !Life.Instance.YearData.CheckFirstDoSomething(Key) => SkillState.TaughtThisYear,
            (_, null) when skill.Price > 0 => SkillState.Locked,
            _ when !Player.Meets(type.Conditions) => SkillState.Forbidden,
            (_, null) => FreePlaces > 0 ? SkillState.Teachable : SkillState.NoRoom,
            (_, { Level: >= SkillValue.MaxLevel }) => SkillState.Mastered,
            var (hers, mine) => mine.Level < hers.Level ? SkillState.Teachable : SkillState.LevelWithTeacher,
        };

    private static Person Player => Life.Instance.Self;
    private string Key => YearKeys.LearnFemaleSkill(type.Id, skill.Id);
    private OnFloatChanged? Stat => Player.GetValues(skill.StatType).FirstOrDefault();

    /// <param name="changed">Runs once the outcome is known, which may be after a quiz.</param>
    public void Take(Action changed)
    {
        var level = Known?.Level ?? 1;
        // Low levels and a wide gap to the teacher speed learning. If MaxLevel were 5, level 2
        // under a level 4 teacher would give (6 - 2) * 2 = 8, plus 0 to 4. The teacher must know
        // the skill, so callers check State first.
        var gain =
            Utility.Random.GetRandomInclusive(0, 4)
            + (SkillValue.MaxLevel + 1 - level) * Math.Abs(Taught!.Level - level);
        // Marked before any quiz, so a failed one still uses up the year's lesson.
        Life.Instance.YearData.DoSomething(Key);
        // The quiz stands in for the lesson here: a wrong answer brings no progress at all.
        if (Known is { Level: >= ExaminedLevel } known && known.Value + gain >= SkillValue.ProgressPerLevel)
        {
            ShowExam(PassLevel, changed);
            return;
        }

        if (Known is not null || Player.FemaleSkill.Count < MostSkills)
        {
            Apply(gain);
            // The gain is already applied, so this quiz can only add a reward, and the caller is
            // told without waiting for it.
            if (Utility.Random.Probability(SurpriseQuizChance))
                ShowExam(() => RewardAnswer(gain), null);
        }
        changed();

        void PassLevel()
        {
            Apply(gain);
            RewardAnswer(gain);
            // Comes on top of what Apply gives: a gain of 10 adds 2 there and 5 here.
            teacher.Relationship.Modify(gain * 0.5f);
            changed();
        }
    }

    private static void Toast(string text) => Game.Toast.MakeText(text);

    private void ShowExam(Action right, Action? wrong) =>
        Exam.ShowQuestionDialog(skill.Questions.GetRandom(), right, wrong);

    private void Apply(int gain)
    {
        Player.LearnFemaleSkill(skill.Id, gain);
        var points = gain / ProgressPerStatPoint;
        // A gain of 12 makes 2 points, of which the stat receives 0 to 2 by chance; the teacher's
        // relationship gets the full 2 below.
        var raise = Utility.Random.GetRandomInclusive(0, points);
        if (raise > 0 && Stat is { } stat)
        {
            Toast(T("+{0}{1}感悟 +{2}{3}", gain, skill.Name, raise, GameUtility.GetStatTypeName(skill.StatType)));
            stat.Modify(raise);
        }
        else
        {
            Toast(T("+{0}{1}感悟", gain, skill.Name));
        }
        teacher.Relationship.Modify(points);
    }

    private void RewardAnswer(int gain)
    {
        var points = gain / ProgressPerStatPoint;
        // A gain under 5 rounds down to no points, and then nothing is shown or paid.
        if (points == 0 || Stat is not { } stat)
            return;

        Toast(T("+{0}{1}", points, GameUtility.GetStatTypeName(skill.StatType)));
        stat.Modify(points);
    }
}
