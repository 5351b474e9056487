using BrelmotGame.Careers.Governing;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers;

/// <summary>
/// The moves that the court makes with one office holder. The player's area and term are the life's; anyone else's area
/// is in that person's own record, and moving such a person leaves the player untouched.
/// </summary>
internal sealed class Official(Person person)
{
    private const int RespectedVirtue = 60;

    public Person Person => person;
    public CareerPath Path => person.CareerPath;

    public CityData? Area
    {
        get => person.IsSelf() ? Life.Instance.CityData : Path.GovernmentCityData;
        private set
        {
            if (person.IsSelf())
                Life.Instance.CityData = value;
            else
                Path.GovernmentCityData = value;
        }
    }

    public string AreaName => Area?.Name ?? Path.CurrentJobData?.CompanyName ?? "";

    /// <summary>A good name softens half of all poor reviews.</summary>
    public bool IsSparedForVirtue() => person.Virtue.Value > RespectedVirtue && Utility.Random.Probability(50);

    /// <summary>A new area always starts a new term: the old targets were cut to the old area's size.</summary>
    public void Appoint(GovernmentPost post, CityData? area, bool startsTerm)
    {
        var before = Area;
        Path.SetCareer(post, area, person.IsSelf(), person);
        if (!post.IsClerk && (startsTerm || Area != before))
            StartTerm();
    }

    /// <summary>Appoints to a post away from the present area. The highest post carries on the term of the one below.</summary>
    public void AppointElsewhere(GovernmentPost post) =>
        Appoint(post, post.IsClerk ? null : ChangedArea(post.Rank), startsTerm: post.Rank != PostRank.GrandSecretary);

    public void TakeStep(Career career, Job step) => Path.SetJob(career, step, AreaName, step.SalaryRange.Random());

    public void TransferClerk() => TransferTo(GovernedAreas.OfLevel(GovernedAreas.County), startsTerm: false);

    /// <summary>False for the posts in the capital, which have nowhere else to go.</summary>
    public bool TryTransfer(GovernmentPost post)
    {
        if (PostRank.SitsInCapital(post.Rank))
            return false;
        TransferTo(ChangedArea(post.Rank), startsTerm: true);
        return true;
    }

    public void StripOfOffice()
    {
        if (person.IsSelf())
            Life.Instance.IsGoToSchoolForEight = false;
        PostNotices.Stripped(this);
        person.LeaveWork();
    }

    private CityData? ChangedArea(int rank)
    {
        if (PostRank.HasAreaLevel(rank))
            return GovernedAreas.AnotherForRank(rank, Area);
        Log.Error("无需改变平调地点");
        return null;
    }

    private void TransferTo(CityData? area, bool startsTerm)
    {
        if (area is null)
            return;

        Area = area;
        Path.CurrentJobData!.CompanyName = area.Name;
        if (startsTerm)
            StartTerm();
        PostNotices.FlatToneGovernmentPost(this);
        Household.FollowTo(area, person);
    }

    private void StartTerm()
    {
        if (person.IsSelf())
            Life.Instance.CityData?.InitCityDataTask();
    }
}
