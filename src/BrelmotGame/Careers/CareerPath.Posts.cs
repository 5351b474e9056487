using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers;

public sealed partial class CareerPath
{
    /// <summary>
    /// Appoints to a post in an area, which is chosen by rank when none is given. The holder gets the residence of the
    /// rank and moves there with the household; only a player who becomes a clerk stays at home.
    /// </summary>
    public void SetCareer(GovernmentPost post, CityData? cityData = null, bool isSelf = true, Person? person = null)
    {
        if (isSelf || person is null)
            AppointPlayer(post, cityData);
        else
            AppointOther(post, cityData, person);
    }

    private void AppointPlayer(GovernmentPost post, CityData? area)
    {
        var life = Life.Instance;
        area ??= post.IsClerk || PostRank.HasAreaLevel(post.Rank) ? GovernedAreas.ForRank(post.Rank) : life.CityData;
        life.CityData = area;

        var title = post.NameIn(area);
        RecordPost(post, area, title);
        if (!post.IsClerk && area is not null)
            Household.FollowTo(area, life.Self);
        life.SwitchLifeStatus(LifeStatus.Official);
        OfficialResidence.Grant(life.Self, post, title);
        ScreenNews.Changed(Shown.Header);
    }

    private void AppointOther(GovernmentPost post, CityData? area, Person person)
    {
        GovernmentCityData = area ??= GovernedAreas.ForRank(post.Rank);
        RecordPost(post, area, post.Name);
        if (area is not null)
            Household.FollowTo(area, person);
        OfficialResidence.Grant(person, post, post.Name);
    }

    private void RecordPost(GovernmentPost post, CityData? area, string title)
    {
        var company = area?.Name ?? "";
        if (post.IsClerk && Posts.FindCareerOfGovernmentPostId(post.Id) is { Jobs: [var first, ..] } career)
            SetJob(career, first, company, first.SalaryRange.Random());
        else
            SetCareer(JobType.GovernmentPost, company, post.Id, post.Salary, title);
    }
}
