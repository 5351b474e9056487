/*
 * Gives and takes away posts, and changes the governed city and the player's comprehension of a
 * career. Both ways of giving a post pass Appoint a function that finds the city, so the search
 * waits until a country is known to exist. Appoint sets the career of m_Person, then clears the
 * player's schooling.
 */
using BrelmotGame.Careers;
using BrelmotGame.Marriage;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Events.Vocabulary;

// Results on posts, careers and the governed city.
public sealed partial class Influence
{
    /// <summary>
    /// A smaller number is a higher rank: a post of rank 14 governs a city, one of rank 15 does
    /// not.
    /// </summary>
    private const int LowestGoverningRank = 14;

    /// <param name="cityLevel">0 the capital, 1 a region, 2 a province, 3 a prefecture, 4 a county.</param>
    [MethodConfig]
    public void GiveGovernmentPost(GovernmentPostPara governmentPostPara, int cityLevel) =>
        Appoint(governmentPostPara, () => GovernedAreas.OfLevel(cityLevel));

    /// <summary>
    /// The lookup reads TheCountry, so it must stay inside the function that Appoint calls after
    /// its null check. First throws when no area or province matches.
    /// </summary>
    [MethodConfig]
    public void GiveGovernmentPostOfCity(GovernmentPostPara governmentPostPara, RegionsPara regionsPara) =>
        Appoint(
            governmentPostPara,
            () =>
                Life
                    .Instance.TheCountry.Areas.First(area => area.Id == regionsPara.Region)
                    .ProvinceData.First(province => province.Index == regionsPara.Province)
        );

    /// <summary>Demotes an official one step; the player, when the variable is no person.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public void Dismiss(DataVar data)
    {
        var person = data.Value as Person ?? Player;
        // Someone without a post is left alone.
        if (person.CareerPath.GetPost() is { } post)
            Status.Dismiss(post.Rank, person);
    }

    [MethodConfig]
    public void GoToChangeCityData(
        int agriculturalChange,
        int populationChange,
        int economicChange,
        int securitySituationChange,
        int publicOpinionChange
    )
    {
        if (Life.Instance.CityData is not { } city)
        {
            Log.Error("无管辖地域");
            return;
        }
        // Added to the change already noted, so the effects of several results sum up.
        city.AgriculturalChange += agriculturalChange;
        city.PopulationChange += populationChange;
        city.EconomicChange += economicChange;
        city.SecuritySituationChange += securitySituationChange;
        city.PublicOpinionChange += publicOpinionChange;
    }

    [MethodConfig]
    public void ChangeComprehension(CareerPara career, int value) =>
        Player.CareerPath.ModifyComprehension(career.CareerId.ToString(), value);

    private void Appoint(GovernmentPostPara postPara, Func<CityData?> findCity)
    {
        var life = Life.Instance;
        if (life.TheCountry is null)
        {
            Log.Error("没有国家");
            return;
        }
        var post = DataBase
            .GetDatabase<GovernmentPostDatabase>()
            .GovernmentPosts.First(row => row.Id == postPara.GovernmentPostId);
        // Called after the country check, and before anything is changed, so a failed search
        // leaves the player as before.
        var city = findCity();
        if (Player.IsBeBuddhist)
            Player.ReturnToLayLife();
        m_Person.CareerPath.SetCareer(post, city);
        // Comes after SetCareer, which is handed the city. Without city data the task is skipped.
        if (post.Rank <= LowestGoverningRank)
            life.CityData?.InitCityDataTask();
        // Office ends schooling: the school is cleared, as is the flag set by choosing to sit a
        // failed exam again, and the count of years in post starts from 0.
        Player.SchoolType = SchoolType.None;
        life.IsGoToSchoolForEight = false;
        life.GovernmentPostYear = 0;
    }
}
