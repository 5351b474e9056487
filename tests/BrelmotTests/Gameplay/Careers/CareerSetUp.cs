/*
 * Puts a person straight into a job or post and stocks forests with made-up cases, so tests need
 * not play their way there. The helpers work on the shared databases and the current Life, so they
 * act on whichever game is running. InOffice starts a game itself and hands it to the caller, who
 * must dispose of it.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Forests;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Loading;

namespace BrelmotTests.Gameplay.Careers;

/// <summary>Short cuts into a job or a post.</summary>
internal static class CareerSetUp
{
    public const int Farmer = 0;
    public const int Carpenter = 11;
    public const int Swordsman = 24;

    public static GovernmentPostDatabase Posts => DataBase.GetDatabase<GovernmentPostDatabase>();

    public static Career CareerOf(int id) => DataBase.GetDatabase<CareerDatabase>().FindCareer(id)!;

    /// <summary>
    /// Several posts can share a rank; this takes the first the database lists.
    /// </summary>
    public static GovernmentPost PostOf(int rank) => Posts.GetPostsOfRank(rank)[0];

    public static JobData Held(this Person person) => person.CareerPath.CurrentJobData!;

    public static int Rank(this Person person) => person.CareerPath.GetPost()!.Rank;

    public static void Employ(this Person person, int careerId, int step = 0, long salary = 10_000)
    {
        var career = CareerOf(careerId);
        Status.AssumeJob(person, career, career.Jobs[step], "东家", salary, skipCondition: true);
        // Dialogs left open by taking the job are cleared, so a test's next tap does not land on
        // them.
        Dialog.ClearAllDialog();
    }

    public static TestGame InOffice(int rank)
    {
        var game = TestGame.Adult(age: 30);
        Life.Instance.IsGoToSchoolForEight = false;
        game.Player.CareerPath.SetCareer(PostOf(rank));
        // The area is set up once the player holds the post, and the screen is refreshed last.
        Life.Instance.CityData!.InitCityDataTask();
        game.RefreshMainScreen();
        return game;
    }

    /// <summary>Gives a forest so many plain cases of difficulty 3 that wait two years.</summary>
    public static void StockForest(string name, int count)
    {
        // StockForest("Civil", 2) writes civil-0 and civil-1, titled Case 0_3_2 and Case 1_3_2,
        // where 3 is the difficulty and 2 the years. Identifiers come from the name and number
        // only, so stocking a name twice repeats them.
        var yaml = Enumerable
            .Range(0, count)
            .Select(i => $"- {{ Guid: {name.ToLower()}-{i}, Title: 案{i}_3_2 | Case {i}_3_2, Content: 升堂 | Court }}");
        DataBase.PushEvent(new Forest(name, ContentReader.FromYaml<List<Tree>>(string.Join('\n', yaml), name)));
    }
}
