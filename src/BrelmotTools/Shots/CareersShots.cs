/*
 * Lists the pictures of the career screens, each a name with an action that drives the game to the
 * screen wanted. The actions start from a new adult or official, so none relies on a player left
 * by another. The helpers build on each other: Seek, Child, Work and TakeOffice set up the player,
 * Govern adds two years in office to TakeOffice, and ShowPost, ReadDossiers and EndTerm go on from
 * Govern. Helpers that take taps press them last, so that one setup serves several screens.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Careers.Justice;
using BrelmotGame.Careers.Offices;
using BrelmotGame.Careers.Work;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotTools.Shots;

public sealed class CareersShots : IShots
{
    /// <summary>
    /// Ids for CareerOf. Escort also serves, as text, as the key under which Work stores
    /// comprehension.
    /// </summary>
    private const int Escort = 4;
    private const int Swordsman = 24;

    public IEnumerable<Shot> Shots =>
        [
            new("career-occupation", game => Seek(game)),
            new("career-job-market", game => Seek(game, "营生")),
            new("career-job-offer", ReadOffer),
            new("career-clerk-market", game => Seek(game, "当差")),
            new("career-apprenticeships", game => Child(game).Open<FindLearningSkillsPanel>()),
            new("career-hidden", MeetMaster),
            new("career-job", Work),
            new("career-job-task-done", FinishTask),
            new("career-clerk", game => TakeOffice(game, PostRank.Unranked).Open<JobPanel>()),
            new("career-official-ladder", ShowLadder),
            new(
                "career-governing-first-year",
                game => TakeOffice(game, PostRank.GrandSecretary).Open<AdministrationPanel>()
            ),
            new("career-governing", game => Govern(game)),
            new("career-governing-post", ShowPost),
            new("career-decrees", game => Govern(game, "颁布政令", "增加赋税")),
            new("career-dossiers", ReadDossiers),
            new("career-term-end", EndTerm),
            new(
                "career-county-office",
                game =>
                    TakeOffice(game, PostRank.Magistrate).Open<OfficialResidencePanel>().InputCommonPeopleInformation()
            ),
            new("career-provincial-office", VisitYamen),
            new("career-prison", game => ServeTime(game)),
            new("career-prison-appeal", game => ServeTime(game, "提出上诉")),
        ];

    /// <summary>
    /// The id must exist in the career table: the mark only quiets the compiler, and a missing
    /// career would fail where its jobs or names are read.
    /// </summary>
    private static Career CareerOf(int id) => DataBase.GetDatabase<CareerDatabase>().FindCareer(id)!;

    private static void Seek(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        // Set before the status screen opens, so that the screen is built for a player who already
        // holds the rank.
        game.Player.FameRank.TheChildTestExaminationStudents = FameRankType.Scholar;
        game.Open<StatusPanel>();
        game.Tap(taps);
    }

    private static void ReadOffer(GameDriver game)
    {
        Seek(game, "营生");
        // The name is read from the career data, so the tap still finds the row if the job is
        // renamed there. The job has to be among those that the market shows.
        game.Tap(CareerOf(Escort).Jobs[0].Name);
    }

    private static GameDriver Child(GameDriver game)
    {
        game.NewAdult(Gender.Female, age: 9);
        return game;
    }

    private static void MeetMaster(GameDriver game)
    {
        // The talent and the dialog have to name the same career, and the talent is in place
        // before the dialog is shown.
        Child(game).Player.TalentCareerId = Swordsman;
        Status.ShowStartHiddenCareerDialog(CareerOf(Swordsman));
        game.Settle();
        game.Tap("好");
    }

    private static void Work(GameDriver game)
    {
        game.NewAdult();
        var career = CareerOf(Escort);
        // Takes the third job at the first company, so the career needs at least three jobs and
        // one company name.
        Status.AssumeJob(game.Player, career, career.Jobs[2], career.CompanyNames[0], 68_500, skipCondition: true);
        game.Player.CareerPath.ModifyComprehension(Escort.ToString(), 64);
        // Dialogs raised by taking the job go before the job screen opens, or they would lie over
        // the picture.
        game.DropDialogs();
        game.Open<JobPanel>();
    }

    private static void FinishTask(GameDriver game)
    {
        Work(game);
        // Goes from the first task id drawn for the current job to its record, and from the
        // record's type to the label on the button. Work has to run first, as it gives the player
        // the current job.
        var offered = CareerOf(Escort).FindThing(game.Player.CareerPath.CurrentJobData!.RandomThing[0])!;
        game.Tap(CareerThingCard.GetCareerThingBtnLabel(offered.Type));
        game.DropDialogs();
    }

    private static GameDriver TakeOffice(GameDriver game, int rank)
    {
        game.NewOfficial(rank);
        game.Player.Achievements.Value = 12;
        return game;
    }

    private static void ShowLadder(GameDriver game) =>
        JobRequests.ShowCareerPath(TakeOffice(game, PostRank.Unranked).Player.CareerPath.GetCareer()!);

    private static void Govern(GameDriver game, params string[] taps)
    {
        TakeOffice(game, PostRank.Prefect);
        // Two years pass before the screen opens, which sets this apart from the first-year
        // picture, where the screen opens straight after taking office. Their dialogs are dropped
        // afterwards.
        Life.Instance.GoverningNextYear();
        Life.Instance.GoverningNextYear();
        game.DropDialogs();
        game.Open<AdministrationPanel>();
        game.Tap(taps);
    }

    private static void ShowPost(GameDriver game)
    {
        Govern(game);
        // The button reads as the player's own post, so its text is asked of the career path.
        game.Tap(game.Player.CareerPath.GetDesc());
    }

    private static void ReadDossiers(GameDriver game)
    {
        Govern(game);
        for (var deal = 0; deal < 3; deal++)
        {
            Dossiers.Deal();
            // Reopened after the last deal too, so that the year's file handling is still open for
            // the tap below.
            Life.Instance.YearData.Reopen(YearKeys.HandlingFiles);
        }
        game.Tap("处理卷宗");
    }

    private static void EndTerm(GameDriver game)
    {
        Govern(game, "Close");
        // Makes the years served equal to the years needed, so that the next governing year finds
        // the term complete. The dialogs of that year are left up, as they are what is pictured.
        Life.Instance.AdministrationSpendYears = Life.Instance.TaskNeedYear;
        Life.Instance.GoverningNextYear();
    }

    private static void VisitYamen(GameDriver game)
    {
        game.NewAdult();
        var province = DataBase.GetDatabase<CityDataBase>().GetProvince(0, 0);
        // The favour is added before the office is shown, so that the screen opens with it.
        RegionalFavour.Add(province, 46);
        game.Open<YamenPanel>().ShowGovernment(province);
    }

    private static void ServeTime(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        // The player has to be in prison before the prison action runs, and the screen settles
        // before a tap looks for its button.
        Prison.Instance.EnterPrison(10, T("逃狱被捕"));
        Prison.Instance.PrisonAction();
        game.Settle();
        game.Tap(taps);
    }
}
