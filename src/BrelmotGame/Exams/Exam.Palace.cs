/*
 * Plays the palace examination and hands out its result. The player picks a theme and then a
 * style; both picks become marks, and the essay sheet's callback passes the resulting scores to
 * ShowPalaceExaminationResult. That method counts the scores against three marks and runs one
 * Reward method, or ConsoleWithPost for a failure. These change the player at once and return the
 * text of the notice, so the post, money or school place is already given when the notice is
 * shown.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams;

public sealed partial class Exam
{
    private const int PalaceVirtue = 30;
    private const int PassMark = 60;
    private const int GoodMark = 70;
    private const int TopMark = 80;

    /// <summary>
    /// A pass needs three scores counted from PassMark and a virtue of at least 30. A failure still
    /// brings a junior post, so the player leaves with either a post or a place at court school.
    /// </summary>
    public void ShowPalaceExaminationResult(EssayScores scores)
    {
        Life.WaitForExam = 0;
        Life.ExamType = ExamType.PalaceExaminationQuestions;
        if (scores.CountFrom(PassMark) < 3 || Player.Virtue.Value < PalaceVirtue)
        {
            Notice.TellAndRecord(DialogStyle.General, T("落第"), ConsoleWithPost());
            return;
        }

        Player.ExamRank = 4;
        // Only the chosen arm runs, which matters because the reward methods change the player.
        // The order of the arms ranks the results: counts of (1, 2) miss the first arm and give
        // second place, (1, 1) gives third, and (0, 0) an ordinary pass.
        var (rank, text) = (scores.CountFrom(TopMark), scores.CountFrom(GoodMark)) switch
        {
            (>= 2, _) => (FameRankType.NumberOneScholar, RewardFirstPlace()),
            (_, >= 2) => (FameRankType.TopOfTheList, RewardSecondPlace()),
            (_, 1) => (FameRankType.FlowerVisiting, RewardThirdPlace()),
            _ => (FameRankType.JinShi, RewardPass()),
        };
        Player.FameRank.PalaceExaminationQuestions = rank;
        Notice.TellAndRecord(DialogStyle.General, T("中第"), text);
        ScreenNews.Changed(Shown.Standing);
    }

    private static bool ToppedMetropolitan =>
        Player.FameRank.TheNationalJointExaminationExamination == FameRankType.MeetingYuan;

    private void ShowPalaceExaminationThemeDialog(PalaceExamination topic) =>
        AskEssayChoice(
            topic,
            T("请选择要写的主题"),
            topic.Theme,
            theme =>
                AskEssayChoice(
                    topic,
                    T("请选择写作的风格"),
                    topic.WritingStyle,
                    style => StartPalaceExamination(theme, style, topic)
                )
        );

    /// <param name="chosen">Told the marks that the choice earns.</param>
    private static void AskEssayChoice(PalaceExamination topic, string prompt, List<string> choices, Action<int> chosen)
    {
        var hall = new ExamHall(ExamHall.Palace) { Title = T("殿试") };
        hall.Add(
            new Column(Theme.Margin, Align.Center)
            {
                new Label(topic.Topic, 70) { Bold = true }.Centred(),
                Theme.Body(prompt).Centred(),
            }.Growing()
        );
        hall.Add(
            new AnswerList(
                choices,
                index =>
                {
                    // The callback opens the next screen, the style choice or the essay sheet, so
                    // this hall goes first.
                    hall.Destroy();
                    // The position in the list sets the mark: position 0 earns BestChoice and
                    // position 2 earns BestChoice - 2. Reordering a topic's themes or styles
                    // therefore changes what they are worth.
                    chosen(PalaceExamination.BestChoice - index);
                }
            ).Margined((20, 0, 20, 30))
        );
        hall.Open();
    }

    private void StartPalaceExamination(int themeScore, int writingStyleScore, PalaceExamination topic)
    {
        // Scored once, so the sheet and the result callback work on the same scores.
        var scores = EssayScores.Of(Player, themeScore, writingStyleScore);
        new EssaySheet(
            topic.GetRandomPalaceExaminationResultDescription(),
            Player.Name,
            scores,
            () => ShowPalaceExaminationResult(scores)
        )
        {
            Title = T("殿试"),
        }.Open();
    }

    /// <summary>
    /// Appoints a failed candidate and returns the notice. With a NobleHelp of 25 the chance of
    /// ViceMagistrate is 85, or 70 for someone who topped the metropolitan examination and so
    /// becomes Magistrate more often.
    /// </summary>
    private static string ConsoleWithPost()
    {
        Player.StudyGrade = 0;
        var post = AppointJunior(NobleHelp + (ToppedMetropolitan ? 45 : 60));
        // Must follow the appointment, because a clerk is named after the job now held in the
        // career path.
        var title = GameUtility.Post(
            post.IsClerk && Player.CareerPath.GetJob<Job>() is { } job ? job.Name : post.GetName
        );
        // Lack of virtue decides the text even when the marks fell short too.
        return Player.Virtue.Value < PalaceVirtue
            ? T(
                "你虽卓有才华，但碍于德行有失，故{1}，故赐{0}，即刻赴任，并领官邸一座。望你多行善事，修身重德。",
                title,
                NobleHelpText
            )
            : T(
                "天子殿前走一遭，奈何榜上未有名，盼君来年八月八，满城尽带黄金甲，{1}，故赐{0}，即刻赴任，并领官邸一座。",
                title,
                NobleHelpText
            );
    }

    private static string RewardFirstPlace()
    {
        SerializableSaveData.Instance.Event(AchievementKey.NumberOneScholar);
        Player.Looks.Modify(5);
        Player.Eq.Modify(10);
        var post = Appoint(Utility.Random.Probability(70) ? PostRank.Prefect : PostRank.Governor);
        Life.GovernmentPostYear = 0;
        // Coming first in all three examinations pays 600,000 instead of 300,000, not on top of
        // it, and adds 5 looks to the 5 already given. The texts count 1,000 coins to the tael.
        if (!ToppedProvincial || !ToppedMetropolitan)
        {
            Player.Purse.Receive(300_000);
            return T("你得当今圣上赏识，高中状元，赐银三百两，被封为{0}，即刻赴任，并领官邸一座。", post.GetName);
        }

        Player.Looks.Modify(5);
        Player.Purse.Receive(600_000);
        SerializableSaveData.Instance.Event(AchievementKey.ThreeFirsts);
        return T("你才华横溢连中三元，得当今圣上赏识，赐银六百两，被封为{0}，并领官邸一座。", post.GetName);
    }

    private static string RewardSecondPlace()
    {
        Player.Looks.Modify(3);
        Player.Eq.Modify(5);
        Player.Purse.Receive(200_000);
        EnterCourtSchool(SchoolType.ImperialAcademy, grade: 0);
        return T("你得皇帝赏识，考中榜眼，进入翰林院学习三年。");
    }

    private static string RewardThirdPlace()
    {
        Player.Looks.Modify(2);
        Player.Purse.Receive(100_000);
        EnterCourtSchool(SchoolType.ImperialAcademy, grade: 0);
        return T("你得皇帝赏识，考中探花，进入翰林院学习三年。");
    }

    private static string RewardPass()
    {
        // Patrons do not count here, unlike in ConsoleWithPost: the chance of ViceMagistrate is a
        // flat 45.
        Player.StudyGrade = 0;
        return T("你得皇帝赏识，考中进士，被赐为{0}，即刻赴任，并领官邸一座。", AppointJunior(45).GetName);
    }

    private static GovernmentPost AppointJunior(int chanceOfDeputy) =>
        Appoint(Utility.Random.Probability(chanceOfDeputy) ? PostRank.ViceMagistrate : PostRank.Magistrate);

    private static GovernmentPost Appoint(int rank)
    {
        var post = Posts.GetRandomGovernmentPostOfRank(rank);
        // No city is named, unlike the post offered after a metropolitan failure, which comes with
        // its county.
        TakePost(post, city: null);
        return post;
    }
}
