using BrelmotGame.Careers;
using BrelmotGame.Marriage;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int FirstBagAge = 3;
    private const int SchoolAge = 8;
    private const int WorkingAge = 16;
    private const int HumbleKnowledge = 20;
    private const float InheritedKnowledge = 0.8f;
    private const long LeastSavings = 10_000;

    private static readonly List<int> s_Tens = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    /// <summary>A blank record.</summary>
    public Person() { }

    /// <summary>A stranger, who is not registered. With <paramref name="needInitLife"/> they also get a past.</summary>
    public Person(Gender gender, int age, bool needInitLife = false, bool isInSameCity = false)
    {
        Gender = gender;
        Age = age;
        RandomValue(null, null, isInSameCity);
        if (needInitLife)
            InitPersonLife();
        FinishCreation();
    }

    /// <summary>A registered person of any age. Their course of life is chosen before their stats are drawn.</summary>
    public Person(Gender gender, Person? father, Person? mother, int age, bool isInSameCity = false)
    {
        Gender = gender;
        Age = age;
        JoinFamily(father, mother);
        InitPersonLife();
        RandomValue(father, mother, isInSameCity);
        FinishCreation();
    }

    /// <summary>A registered newborn.</summary>
    public Person(Person? father, Person? mother, Gender gender, bool isInSameCity = false)
    {
        Gender = gender;
        JoinFamily(father, mother);
        if (mother?.CashBox is { } chest)
            chest.AnnualCustom[Id] = chest.DefaultAllowance;
        RandomValue(father, mother, isInSameCity);
        FinishCreation();
    }

    /// <summary>A registered newborn of drawn gender.</summary>
    public Person(Person? father, Person? mother, bool isInSameCity = false)
        : this(father, mother, DrawNewbornGender(father, mother), isInSameCity) { }

    private static NameDatabase Names => DataBase.GetDatabase<NameDatabase>();

    /// <summary>Draws a given name. The child of an unlettered father gets a humble one.</summary>
    public void RandomFirstName() =>
        FirstName = (Gender, Father?.Knowledge.Value < HumbleKnowledge) switch
        {
            (Gender.Female, true) => Names.GetRandomLowFemaleFirstName(),
            (Gender.Female, false) => Names.GetRandomFemaleFirstName(),
            (_, true) => Names.GetRandomLowMaleFirstName(),
            (_, false) => Names.GetRandomMaleFirstName(),
        };

    /// <summary>Draws the stats of someone whose parents are unknown.</summary>
    public void RandomProperty()
    {
        Eq.Value = GetRandomInclusive(0, 100);
        Mood.Value = GetRandomInclusive(0, 100);
        Physique.Value = GetRandomInclusive(50, 100);
        Knowledge.Value = GetRandomInclusive(0, 100);
        GetLooks();
        Virtue.Value = GetRandomInclusive(0, 100);
        Talent.Value = GetRandomInclusive(0, 100);
    }

    /// <summary>Draws looks in steps of ten, the middling ones most often.</summary>
    public void GetLooks() =>
        Looks.Value = GameUtility.WeightToProbability(looks => 5 - (int)Math.Abs(looks / 10 - 5.5), s_Tens);

    /// <summary>Draws how fond close kin are of the player: 40 to 100, most often 70.</summary>
    public void GetRelationshipAboutParents() =>
        Relationship.Value = GameUtility.WeightToProbability(
            fondness => fondness < 40 ? 0 : 100 - 2 * Math.Abs(70 - fondness),
            s_Tens
        );

    /// <summary>Gives an educated young adult a courtesy name.</summary>
    public void GetStyleName(bool isShow)
    {
        if (Age > 34 || StyleName != "" || Knowledge.Value <= 50 || Appellation == Appellation.Whore)
            return;

        StyleName = (Gender, Age) switch
        {
            (Gender.Female, >= 16) => Names.GetRandomFemaleStyleName(),
            (Gender.Male, >= 21) => Names.GetRandomMaleStyleName(),
            _ => "",
        };
        if (isShow && StyleName != "")
            Relate(Source("我被赐字为：{0}"), Source("{0}被赐字为：{1}"), StyleName);
    }

    public static AgeStage StageAt(int age) =>
        age switch
        {
            < ChildPortraitAge => AgeStage.Infant,
            < YouthPortraitAge => AgeStage.Childhood,
            < MiddlePortraitAge => AgeStage.YoungPeople,
            < ElderPortraitAge => AgeStage.Middle,
            _ => AgeStage.Elderly,
        };

    public void GetRandomAvatar()
    {
        var stage = IsDeath ? AgeStage.Dead : StageAt(Age);
        Avatar = DataBase.GetDatabase<AvatarDatabase>().GetRandomAvatar(Gender, stage, (int)Looks.Value);
    }

    /// <summary>Sets the status that the age alone implies.</summary>
    public void GetLifeStatus() =>
        LifeStatus = Age switch
        {
            < 1 => LifeStatus.Infant,
            < SchoolAge => LifeStatus.Childhood,
            _ => LifeStatus.UnEmployed,
        };

    /// <summary>Gives someone created at an age the bag, schooling or work and savings of that age.</summary>
    public void InitPersonLife()
    {
        if (Age >= FirstBagAge)
            EquipDefaultBag();
        if (Age < SchoolAge)
        {
            GetLifeStatus();
            return;
        }

        IsDecideToDo = true;
        if (Gender == Gender.Male)
            DrawMansPast();
        else if (Probability(50))
            DrawHomeSchoolPast();
        else
            EnterMedicalHall();

        var earned = Math.Max(Age - WorkingAge, 0) * CareerPath.AnnualIncome();
        Purse.Receive(LeastSavings + GetRandomInclusive(earned / 10, earned / 2));
    }

    /// <summary>Someone without a job takes the best paid offer whose conditions they meet.</summary>
    public void FindJobAndAddMajor()
    {
        if (CareerPath.HasJob())
            return;

        // Every open job offers a drawn salary, and the best paid whose conditions hold is taken; of equal pay, the first written.
        var (offers, ranks) = (s_Offers, s_OfferRanks);
        offers.Clear();
        ranks.Clear();
        foreach (var career in DataBase.GetDatabase<CareerDatabase>().CareerTree)
        {
            if (career.CareerType == CareerType.Special || !GameUtility.CompareGender(career.GenderRequire, Gender))
                continue;
            foreach (var job in career.Jobs)
            {
                var salary = job.SalaryRange.Random();
                ranks.Add(-(long)salary << 32 | (uint)offers.Count);
                offers.Add((career, job, salary));
            }
        }
        ranks.Sort();

        foreach (var rank in ranks)
        {
            var (career, job, salary) = offers[(int)(uint)rank];
            if (!MyCondition.CheckConditions(job.Conditions))
                continue;

            Status.AssumeJob(this, career, job, career.CompanyNames.GetRandom(), salary, false);
            break;
        }
        offers.Clear();
    }

    // Reused by every search, which ends before anything else can start one. A rank puts the higher salary first,
    // then the earlier offer.
    private static readonly List<(Career Career, Job Job, int Salary)> s_Offers = [];
    private static readonly List<long> s_OfferRanks = [];

    private static Gender DrawNewbornGender(Person? father, Person? mother)
    {
        var isPlayersChild = father?.IsSelf() == true || mother?.IsSelf() == true;
        var boyPercent = isPlayersChild ? (int)(Talents.BirthBoy * 100) : 50;
        return Probability(boyPercent) ? Gender.Male : Gender.Female;
    }

    private void JoinFamily(Person? father, Person? mother)
    {
        Life.Instance.PutInto(this);
        Father = father;
        father?.AddChild(this);
        Mother = mother;
        mother?.AddChild(this);
    }

    private void FinishCreation()
    {
        BornYear = Life.Instance.YearNumber;
        BornYearNumber = Math.Max(Life.Instance.TheCountryYear - Age, 0);
        GetStyleName(false);
        GetRandomAvatar();
    }

    private void RandomValue(Person? father, Person? mother, bool isInSameCity)
    {
        if ((father ?? mother) is { } namesake)
        {
            LastName = namesake.LastName;
            InheritStats(namesake, father is null ? null : mother);
            AreaData = (mother ?? namesake).NowStayAreaData;
        }
        else
        {
            LastName = Names.GetRandomLastName();
            RandomProperty();
            AreaData = isInSameCity && Life.Instance.HasPlayer ? Player.NowStayAreaData : Cities.GerRandomCity()!;
        }
        BirthArea = NowStayAreaData = AreaData;

        if (Age < SchoolAge)
            Knowledge.Value = GetRandom(1, 10);
        RandomFirstName();
        // The family was joined before the name was drawn, so the name is checked against it here.
        DrawNameUnlike([.. Father?.Children ?? [], .. Mother?.Children ?? []]);
        PregnancyProbability = GetRandom(50, 100);
        EnlightenedDegree.Value = GetRandom(0, 100);
    }

    /// <summary>Each stat falls between the parents'; chance stands in for a missing parent.</summary>
    private void InheritStats(Person parent, Person? otherParent)
    {
        foreach (var stat in (StatType.All & ~(StatType.Talent | StatType.Cooking | StatType.Sex)).Each())
        {
            var other = otherParent?.GetValue(stat)!.Value ?? GetRandomInclusive(0, 100);
            GetValue(stat)!.Value = Math.Min(100, GetRandomInRange(parent.GetValue(stat)!.Value, other));
        }
        Knowledge.Value *= InheritedKnowledge;
    }

    private void DrawMansPast()
    {
        // School is only for the young, and idleness grows likelier with age.
        var octennia = Age / 8;
        var school = Math.Max(20 - 10 * octennia, 0);
        var work = 10 * octennia + 5;
        var idle = Math.Max(10 * octennia - 30, 0);

        var draw = GetRandom(school + work + idle);
        if (draw < school)
            EnterPrivateSchool();
        else if (draw < school + work)
            FindJobAndAddMajor();
        else
            LifeStatus = LifeStatus.UnEmployed;
    }

    private void DrawHomeSchoolPast()
    {
        foreach (var (id, teachersSkill) in StartHomeSchool().FemaleSkill)
        {
            for (var year = SchoolAge; year < Age; year++)
            {
                var level = GetFemaleSkill(id)?.Level ?? 1;
                LearnFemaleSkill(id, (6 - level) * Math.Abs(teachersSkill.Level - level) + GetRandom(0, 5));
            }
        }
    }
}
