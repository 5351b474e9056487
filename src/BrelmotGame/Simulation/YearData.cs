using BrelmotGame.Crickets;

namespace BrelmotGame.Simulation;

/// <summary>The state of the current year: what has been done once already, stocks, prices and the travel budget.</summary>
[Saved]
public sealed partial class YearData
{
    public const int FullVitality = 120;
    public const int NoBlackMarket = -1;

    private readonly Dictionary<string, int> m_IsDoSomethingDictionaryForNumber = [];

    public YearData() { }

    public YearData(Person? player)
    {
        Vitality.Changed = ChangeQuality;
        if (player is not null)
            Reset(player);
    }

    /// <summary>The <see cref="YearKeys"/> used this year. Removing one reopens its action.</summary>
    public Dictionary<string, bool> IsFirstDoSomethingDictionary { get; set; } = [];

    /// <summary>Keys that last several years, each with its countdown.</summary>
    public Dictionary<string, int> SomeYearsReset { get; set; } = [];

    /// <summary>The chance in percent of catching each addiction, by its source name.</summary>
    public Dictionary<string, int> AddictionProbabilityDictionary { get; set; } = [];

    /// <summary>A friend may still offer a sworn bond this year.</summary>
    public bool CanBeFriend { get; set; } = true;

    /// <summary>Chances of a new friend that the popularity talent has left this year.</summary>
    public int TanLangTalentRandomNumThisYear { get; set; }

    // Venues
    public int TurnOverTheSellArtBoardNumber { get; set; }
    public int TurnOverTheSellBodyBoardNumber { get; set; }
    public int NumberOfAccommodation { get; set; }
    public int SearchForPeopleNumber { get; set; }
    public int LifeAndDeathGamblingCount { get; set; } = 1;
    public int LifeAndDeathGamblingCost { get; set; }

    /// <summary>Where the ghost market's stranger waits: 0 activities, 1 mountain, 2 grocery, 3 inn, 4 clinic.</summary>
    public int BlackMarketShowPosition { get; set; } = NoBlackMarket;

    // What this year's decrees did to the governed city
    public int AgricultureChanged { get; set; }
    public int EconomicChanged { get; set; }
    public int PopulationChanged { get; set; }
    public int SecuritySituationChanged { get; set; }
    public int PublicOpinionChanged { get; set; }

    /// <summary>Guids of the cases already handled.</summary>
    public List<string> CaseName { get; set; } = [];

    // Crops
    public Dictionary<string, int> NextYearCropPrice { get; set; } = [];
    public Dictionary<string, int> NowYearCropPrice { get; set; } = [];

    /// <summary>Harvest totals. Despite the name they add up over the whole life.</summary>
    public Dictionary<string, int> ThisYearHaveCrops { get; set; } = [];
    public Dictionary<string, int> NowYearSaleCropNumber { get; set; } = [];

    /// <summary>The state bought some of the player's land this year.</summary>
    public bool IsLandAcquisition { get; set; }

    // Herbs and books
    public List<PrescriptionPlaceData> LastYearPrescriptionPlace { get; set; } = [];
    public Dictionary<(int Herb, int Quality), int> HerbStore { get; set; } = [];
    public Dictionary<int, int> BookStore { get; set; } = [];

    /// <summary>The cricket shop's stock in the order shown, each with whether it is sold.</summary>
    public Dictionary<CricketData, bool> CricketStore { get; set; } = [];

    /// <summary>Merit earned by donating herbs this year.</summary>
    public int YearAchievements { get; set; }

    // Travel and regional trade

    /// <summary>The travel budget. Its callback is not saved: a trip attaches <see cref="ChangeQuality"/> again.</summary>
    public OnIntChanged Vitality { get; set; } = new(FullVitality, 0, FullVitality);
    public int CostTime { get; set; }
    public int GoOutOfTownWithoutPermissionNumber { get; set; }
    public Dictionary<(int Region, int Province, int Goods), int> SpecialtyStore { get; set; } = [];
    public Dictionary<(int Region, int Province, int Goods), int> SpecialtyQuality { get; set; } = [];
    public Dictionary<(int Region, int Province, int Goods), long> SpecialtyPriceWave { get; set; } = [];
    public Dictionary<(int Region, int Province, int Goods), long> SpecialtySalePriceWave { get; set; } = [];
    public Dictionary<(int Region, int Province, int Goods), int> SpecialtyBuyNumber { get; set; } = [];

    /// <summary>The provinces that buy each kind of goods this year, by goods id.</summary>
    public Dictionary<int, List<(int Region, int Province)>> AcquisitionStore { get; set; } = [];

    /// <summary>Uses up a once-a-year key; false when it was used already.</summary>
    public bool IsFirstDoSomething(string thing) => IsFirstDoSomethingDictionary.TryAdd(thing, true);

    /// <summary>Whether the key is still unused, without using it.</summary>
    public bool CheckFirstDoSomething(string thing) => !IsFirstDoSomethingDictionary.ContainsKey(thing);

    public void DoSomething(string thing) => IsFirstDoSomethingDictionary[thing] = true;

    /// <summary>Allows a once-a-year action again.</summary>
    public void Reopen(string thing) => IsFirstDoSomethingDictionary.Remove(thing);

    /// <summary>Notes a case as handled; false when it was already.</summary>
    public bool YearDoCase(string thing)
    {
        if (CaseName.Contains(thing))
            return false;

        CaseName.Add(thing);
        return true;
    }

    /// <summary>Counts one use. The first use and <paramref name="number"/> repeats succeed.</summary>
    public bool IsDoSomethingForNumber(string thing, int number)
    {
        if (!GetDoSomethingResult(thing, number))
            return false;

        m_IsDoSomethingDictionaryForNumber[thing] = m_IsDoSomethingDictionaryForNumber.GetValueOrDefault(thing) + 1;
        return true;
    }

    /// <summary>Whether <see cref="IsDoSomethingForNumber"/> would succeed, without counting.</summary>
    public bool GetDoSomethingResult(string thing, int number) =>
        !m_IsDoSomethingDictionaryForNumber.TryGetValue(thing, out var uses) || uses <= number;

    public bool IsContainProvince(int regionId, int provinceId) => GetProvinceGoods(regionId, provinceId).Count > 0;

    public bool AcquisitionIsContainProvince(int regionId, int provinceId) =>
        AcquisitionStore.Values.Any(buyers => buyers.Contains((regionId, provinceId)));

    public List<(int Region, int Province, int Goods)> GetProvinceGoods(int regionId, int provinceId) =>
        [.. SpecialtyStore.Keys.Where(key => key.Region == regionId && key.Province == provinceId)];
}
