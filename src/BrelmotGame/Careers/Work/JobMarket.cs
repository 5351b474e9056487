using BrelmotGame.Events;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers.Work;

/// <summary>What the three job markets list, and what applying does.</summary>
public static class JobMarket
{
    /// <summary>The chance in percent, shared among all rare careers, that one of them is hiring this year.</summary>
    private const float RarePercent = 20;

    private static Person Player => Life.Instance.Self;

    /// <summary>This year's rare careers, then all of the given types; only those open to the player's sex.</summary>
    public static List<Career> Careers(params CareerType[] types) => Careers(0, types);

    /// <inheritdoc cref="Careers(CareerType[])"/>
    /// <param name="number">How far past its id a rare career reads its chance in the year's sequence.</param>
    public static List<Career> Careers(int number, params CareerType[] types)
    {
        var open = DataBase
            .GetDatabase<CareerDatabase>()
            .CareerTree.FindAll(career => GameUtility.CompareGender(career.GenderRequire, Player.Gender));
        var rare = open.FindAll(career => career.CareerType == CareerType.Rare);
        return
        [
            .. rare.Where(career => RarePercent / rare.Count > Utility.Random.GetSequenceValue(number + career.Id)),
            .. open.Where(career => types.Contains(career.CareerType)),
        ];
    }

    /// <summary>The house that offers a post of the career, drawn as the market lists it.</summary>
    public static string DrawEmployer(Career career) => career.CompanyNames.GetRandom();

    /// <summary>The salary a post offers, drawn as the offer is shown.</summary>
    public static long DrawSalary(Job job) => job.SalaryRange.Random();

    public static List<Career> ClerkCareers()
    {
        var posts = DataBase.GetDatabase<GovernmentPostDatabase>();
        return
        [
            .. posts.GetPostsOfRank(PostRank.Unranked).Select(post => posts.FindCareerOfGovernmentPostId(post.Id)!),
        ];
    }

    /// <summary>Clerks are taken from licentiates who live at home and have never been in prison.</summary>
    public static bool MayBeClerk(Person person) =>
        person
            is {
                Gender: Gender.Male,
                FameRank.TheChildTestExaminationStudents: FameRankType.Scholar,
                IsInSelfCity: true
            }
        && !Life.Instance.HasEnterPrison;

    public static void ApplyAsClerk(Career career)
    {
        if (!Player.Meets(career.Jobs[0].Conditions))
        {
            Notice.TellAndRecord(DialogStyle.Work, T("失败"), T("你经吏部考核，素质不足，故拒绝了你"));
            return;
        }

        var post = DataBase.GetDatabase<GovernmentPostDatabase>().GetGovernmentPost(career.GovernmentPostId)!;
        Player.CareerPath.SetCareer(post, HomeCounty());
        Notice.TellAndRecord(
            DialogStyle.Work,
            T("上任"),
            T("你经吏部考核，符合要求，现吏部择取你赴{0}任{1}", Player.ProvinceName, GameUtility.Post(post.GetName))
        );
    }

    private static CityData? HomeCounty()
    {
        var home = Player.AreaData;
        return Life
            .Instance.TheCountry?.Areas.ElementAtOrDefault(home.RegionIndex)
            ?.ProvinceData.ElementAtOrDefault(home.ProvinceIndex)
            ?.MunicipalityData.ElementAtOrDefault(home.MunicipalityIndex)
            ?.VillageData.ElementAtOrDefault(home.VillageIndex);
    }
}
