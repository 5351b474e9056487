using BrelmotGame.Crickets.Ladder;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Chest;
using BrelmotGame.MedicalCareer;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Relations;

namespace BrelmotGame.Simulation;

// What the features remember for the length of a life.
public sealed partial class Life
{
    public const int MedicalBookUpTimesPerLife = 3;
    private const int QuestionsPerExam = 5;

    private int m_AnswerRight;
    private int m_AnswerWrong;

    // Examinations

    /// <summary>The player has studied long enough to sit examinations.</summary>
    public bool IsGoToSchoolForEight { get; set; }
    public int WaitForExam { get; set; }
    public int NeedWaitYear { get; set; }

    /// <summary>The examination passed last, which decides the next.</summary>
    public ExamType ExamType { get; set; }

    public int AnswerRight
    {
        get => m_AnswerRight;
        set => m_AnswerRight = CheckedScore(value);
    }

    public int AnswerWrong
    {
        get => m_AnswerWrong;
        set => m_AnswerWrong = CheckedScore(value);
    }

    /// <summary>Progress towards the home school's special order, 0 to 250.</summary>
    public int SpecialOrderProgress { get; set; }

    // Prison
    public bool HasEnterPrison { get; set; }
    public int PrisonYears { get; set; }
    public string Accusal { get; set; } = "";
    public int AllPrisonYears { get; set; }
    public int AlreadyPrisonYears { get; set; }
    public int EscapePrisonNumber { get; set; }
    public LeavePrisonReason LeavePrisonReason { get; set; }

    // Government

    /// <summary>The city the player governs.</summary>
    public CityData? CityData { get; set; }

    /// <summary>The first term in that city has still to start.</summary>
    public bool IsFirstYear { get; set; }
    public int GovernmentPostYear { get; set; }

    /// <summary>The tasks of the term, by name, and whether each is done.</summary>
    public Dictionary<string, bool> Task { get; set; } = [];
    public int TaskNeedYear { get; set; }
    public int AdministrationSpendYears { get; set; }

    // The term's targets, each followed by the progress towards it where that is counted.
    public long AboutGold { get; set; }
    public int TaskGoldSum { get; set; }
    public int AboutFood { get; set; }
    public int TaskFoodSum { get; set; }
    public int AboutPopulation { get; set; }
    public int AboutFoodSumOfYear { get; set; }
    public int DossierNumber { get; set; }
    public int TaskDossierNumberSum { get; set; }
    public int DecreeIssuedName { get; set; }
    public int TaxesName { get; set; }
    public int AboutTaxes { get; set; }

    // Medicine
    public bool IsFirstShowPharmacyGameTips { get; set; } = true;
    public int MedicalBookUpTimes { get; set; } = MedicalBookUpTimesPerLife;
    public MedicalBooks MedicalBooks { get; set; } = new();

    /// <summary>The herbs that the player knows.</summary>
    public List<MedicinalData> KnownMedicinalData { get; set; } = [];
    public List<DelegateUnder> DelegateUnder { get; set; } = [];

    /// <summary>How often each easy patient case has been seen, by patient id.</summary>
    public Dictionary<int, int> MostEasyPatients { get; set; } = [];

    // Family
    public int Son { get; set; }
    public int Daughter { get; set; }
    public int SickCount { get; set; }
    public bool IsAbortion { get; set; }
    public bool IsAbandon { get; set; }
    public int DivorceNumber { get; set; }
    public int DivorceSuccessNumber { get; set; }

    /// <summary>The children waiting at the foundling home.</summary>
    public List<Person> AdoptChild { get; set; } = [];
    public List<Letter> Letters { get; set; } = [];

    // Money and trade

    /// <summary>Money chests by holder's id. Husband and wife list the same chest.</summary>
    public OrderedDictionary<int, CashBox> CashBoxes { get; set; } = [];
    public List<CultureThingMarket> CultureThingMarket { get; set; } = [];
    public List<Market> Markets { get; set; } = [];

    /// <summary>Each province's favour towards the player.</summary>
    public Dictionary<(int Region, int Province), int> RegionalPreference { get; set; } = [];

    /// <summary>Price factors drawn anew at each trip out of town.</summary>
    public float RandomOfSpecialty { get; set; }
    public float RandomOfGoods { get; set; }

    // Outings
    public bool HasTriggerBlackMarket { get; set; }
    public bool IsRefuseBlackMarket { get; set; }

    /// <summary>In percent; each failed search raises it.</summary>
    public int FindAlchemistProbability { get; set; } = 40;

    /// <summary>Prices of prey, by animal id.</summary>
    public Dictionary<string, long> AnimalPrice { get; set; } = [];
    public Dictionary<string, long> LastYearAnimalPrice { get; set; } = [];
    public int CricketSession { get; set; } = DrawCricketSession();
    public CricketCompetitionInfo CricketCompetitionInfo { get; set; } = new();
    public long CricketBattleWinCount { get; set; }
    public long WhorehouseConsumption { get; set; }
    public long NumberOfPrey { get; set; }
    public long TotalDonation { get; set; }

    // The account and the next life

    /// <summary>Task-board tasks already counted in this life.</summary>
    public List<int> CompleteTaskList { get; set; } = [];
    public bool CanUploadLog { get; set; } = true;

    /// <summary>The finished life's tomb record, as JSON.</summary>
    public string TombInfo { get; set; } = "";

    /// <summary><see cref="nextLifeItem"/> is handed down to the next life.</summary>
    public bool isRandomItemNextLife { get; set; }
    public (ItemData Item, int Count) nextLifeItem { get; set; }

    /// <summary>The player's household, not counting the player.</summary>
    public int PopulationNumber =>
        (Self.Lover is { IsDeath: false } ? 1 : 0)
        + Self.Concubine.Count(concubine => !concubine.IsDeath)
        + Self.Children.Count(child => !child.IsDeath && !RelationshipMap.IsIllegitimateChild(child))
        + Self.HaveServant.Count;

    /// <summary>Free places in the player's houses; negative when they are overfull.</summary>
    public int PopulationNumberSum
    {
        get
        {
            var chest = CashBoxes.GetValueOrDefault(Self.Id);
            if (Self.HaveHouseList.Count == 0 && chest is null)
                return 0;

            var ownHouses = Self.HaveHouseList.Where(house => house.LivePeopleId == Person.NoId);
            var sharedHouses = chest?.AssetData.OfType<RealEstateData>() ?? [];
            return ownHouses.Concat(sharedHouses).Sum(house => house.PopulationNumber) - PopulationNumber - 1;
        }
    }

    private static int DrawCricketSession() => Utility.Random.GetRandomInclusive(1, 9);

    private static int CheckedScore(int score)
    {
        if (score is >= 0 and <= QuestionsPerExam)
            return score;

        Log.Error("分数输入错误");
        return QuestionsPerExam;
    }
}
