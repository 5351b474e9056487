using BrelmotGame.Careers;
using BrelmotGame.Foundation;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    private const int OfficialsAge = 36;

    /// <summary>Starts the life of a man in the first post of that rank; a magistrate or above governs an area.</summary>
    public void NewOfficial(int rank)
    {
        NewAdult(age: OfficialsAge);
        Player.CareerPath.SetCareer(DataBase.GetDatabase<GovernmentPostDatabase>().GetPostsOfRank(rank)[0]);
        Life.Instance.CityData?.InitCityDataTask();
    }
}
