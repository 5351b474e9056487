using BrelmotGame.Careers;
using BrelmotGame.Exams;
using BrelmotGame.Marriage;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Simulation;

/// <summary>
/// One human of a life. Event content reads and changes the public members by name, so those names are fixed.
/// </summary>
[Saved]
public sealed partial class Person
{
    /// <summary>The id of a person who is not registered, and of a relation that is not set.</summary>
    public const int NoId = -1;

    /// <summary>The least age for courtship, marriage and conceiving.</summary>
    public const int AdultAge = 18;

    private const int ReligiousCareerId = 10;
    private const float SalaryPerEconomicLevel = 300_000;

    [NotSaved]
    private Influence? m_MyInfluence;

    [NotSaved]
    private Condition? m_MyCondition;

    public int Id { get; set; } = NoId;
    public string LastName { get; set; } = "";
    public string FirstName { get; set; } = "";

    /// <summary>The courtesy name; empty until one is given.</summary>
    public string StyleName { get; set; } = "";
    public string ReligiousName { get; set; } = "";
    public int Age { get; set; }
    public Gender Gender { get; set; }

    /// <summary>The name of the era in which the person was created.</summary>
    public string BornYear { get; set; } = "";
    public int BornYearNumber { get; set; }
    public Avatar Avatar { get; set; } = null!;

    /// <summary>A trade or standing, shown for people outside the family.</summary>
    public string CustomIdentity { get; set; } = "";

    public OnFloatChanged Mood { get; set; } = NewStat();
    public OnFloatChanged Physique { get; set; } = NewStat();
    public OnFloatChanged Looks { get; set; } = NewStat();
    public OnFloatChanged Knowledge { get; set; } = NewStat();
    public OnFloatChanged Eq { get; set; } = NewStat();
    public OnFloatChanged Virtue { get; set; } = NewStat();
    public OnFloatChanged Talent { get; set; } = NewStat();
    public OnFloatChanged Cooking { get; set; } = NewStat();

    /// <summary>Never changed, shown or described for anyone under <see cref="AdultAge"/>.</summary>
    public OnFloatChanged Sex { get; set; } = NewStat();

    /// <summary>What this person feels towards the player.</summary>
    public OnFloatChanged Relationship { get; set; } = NewStat();
    public OnFloatChanged Achievements { get; set; } = new(0, 0, 1048);

    /// <summary>A parent's open-mindedness about a daughter's schooling.</summary>
    public OnFloatChanged EnlightenedDegree { get; set; } = NewStat();
    public OnFloatChanged Energy { get; set; } = new(100, 0, 100);

    /// <summary>The purse, in copper coins.</summary>
    public OnLongChanged Money { get; set; } = new(0, long.MinValue, 9_000_000_000_000_000_000);

    /// <summary>How this person pays and is paid.</summary>
    public Purse Purse => new(this);

    /// <summary>This year's income by label. A label is a source text: translate it to show it.</summary>
    public Dictionary<string, long> IncomeDictionary { get; set; } = [];

    /// <summary>This year's expenses, labelled like <see cref="IncomeDictionary"/>.</summary>
    public Dictionary<string, long> ExpenditureDictionary { get; set; } = [];

    public LifeStatus LifeStatus { get; set; }
    public Appellation Appellation { get; set; }
    public CareerPath CareerPath { get; set; } = new();
    public SchoolType SchoolType { get; set; }
    public int SchoolId { get; set; } = NoId;
    public int StudyGrade { get; set; } = 1;

    /// <summary>For anyone but the player: school years since the last examination.</summary>
    public int OtherStudyGrade { get; set; }

    /// <summary>How many of the four examinations have been passed.</summary>
    public int ExamRank { get; set; }
    public StudyAndExamResult FameRank { get; set; } = new();

    /// <summary>A woman's total marks in the examinations of the palace pharmacy.</summary>
    public float GradeOfFemale { get; set; }

    /// <summary>The career that the first-birthday grab pointed to, and the stats it asks for.</summary>
    public int TalentCareerId { get; set; } = NoId;
    public StatType TalentStatRequire { get; set; }
    public Dictionary<int, SkillValue> FemaleSkill { get; set; } = [];

    /// <summary>The choice between study and work has been made.</summary>
    public bool IsDecideToDo { get; set; }

    /// <summary>The person sits in prison.</summary>
    public bool IsAlreadyEnterPerson { get; set; }

    /// <summary>Years counted towards promotion and demotion in the medical career.</summary>
    public int UpYear { get; set; }
    public int DownYear { get; set; }

    /// <summary>Years in the government post since its last review.</summary>
    public int GovernmentOfYear { get; set; }

    public AreaData BirthArea { get; set; } = null!;

    /// <summary>The home.</summary>
    public AreaData AreaData { get; set; } = null!;

    /// <summary>Where the person is now, at home or away.</summary>
    public AreaData NowStayAreaData { get; set; } = null!;
    public int LeaveHomeYear { get; set; }

    /// <summary>A servant's purchase price, or a teacher's or courtesan's fee.</summary>
    public int Price { get; set; }

    /// <summary>A servant's yearly wage.</summary>
    public int CostMoneyForEveryYear { get; set; }
    public string ServantRank { get; set; } = "";
    public string AboutLifeExperience { get; set; } = "";

    /// <summary>The yearly price of lodging this person at an inn.</summary>
    public long PlaceSomeInInnPrice { get; set; }

    /// <summary>Free counters that only event content uses.</summary>
    public int Generosity { get; set; }
    public int FileProcessingNumber { get; set; }

    /// <summary>Runs authored results on this person.</summary>
    public Influence MyInfluence
    {
        get => m_MyInfluence ??= new Influence(this);
        set => m_MyInfluence = value;
    }

    /// <summary>Tests authored conditions on this person.</summary>
    public Condition MyCondition
    {
        get => m_MyCondition ??= new Condition(this);
        set => m_MyCondition = value;
    }

    public string Name => IsBeBuddhist ? ReligiousName : LastName + FirstName;
    public string ProvinceName => BirthArea.Name;
    public bool IsAdult => Age >= AdultAge;
    public bool IsDeath => LifeStatus == LifeStatus.Death;

    public bool IsBeBuddhist =>
        CareerPath.Is(JobType.EarnALiving)
        && CareerPath.GetCareer() is { Id: ReligiousCareerId, CareerType: CareerType.Special };

    public bool IsBeOfficial => CareerPath.Is(JobType.GovernmentPost) || CareerPath.Is(JobType.DutyDifference);
    public string GovernmentPostName => IsBeOfficial ? CareerPath.GetDesc() : T("您还未当官呢");
    public float EconomicLevel => CareerPath.AnnualIncome() / SalaryPerEconomicLevel;

    /// <summary>The person stays in their home province.</summary>
    public bool IsInSelfCity => IsSameProvince(NowStayAreaData, AreaData);

    /// <summary>The person stays in the same province as the player.</summary>
    public bool IsInSameCityOfSelf => IsSelf() || GameUtility.IsInSameCity(this);

    private static Person Player => Life.Instance.Self;
    private static TalentValue Talents => Life.Instance.TalentValue;

    public bool IsSelf() => Appellation == Appellation.Me;

    /// <summary>The stat that a single flag names; null for no flag or several.</summary>
    public OnFloatChanged? GetValue(StatType type) =>
        type switch
        {
            StatType.Mood => Mood,
            StatType.Physique => Physique,
            StatType.Looks => Looks,
            StatType.Knowledge => Knowledge,
            StatType.Eq => Eq,
            StatType.Virtue => Virtue,
            StatType.Talent => Talent,
            StatType.Cooking => Cooking,
            StatType.Sex => Sex,
            _ => null,
        };

    /// <summary>The stats that the flags name, without the one that only adults have.</summary>
    public IEnumerable<OnFloatChanged> GetValues(StatType flags) =>
        (IsAdult ? flags : flags & ~StatType.Sex).Each().Select(flag => GetValue(flag)!);

    private static OnFloatChanged NewStat() => new(0, 0, 100);

    private static bool IsSameProvince(AreaData? a, AreaData? b) =>
        a?.RegionIndex == b?.RegionIndex && a?.ProvinceIndex == b?.ProvinceIndex;
}
