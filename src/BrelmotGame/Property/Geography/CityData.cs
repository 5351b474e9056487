namespace BrelmotGame.Property.Geography;

/// <summary>An area that can be governed. Used as it is for a region; the lower levels derive from it.</summary>
[Saved]
public class CityData
{
    public const int RegionLevel = 1;
    public const int ProvinceLevel = 2;
    public const int PrefectureLevel = 3;
    public const int CountyLevel = 4;

    /// <summary>The id of the template row, which all prefectures or counties of a province share.</summary>
    public int Id { get; set; }

    public int Level { get; set; }

    /// <summary>The position in the parent's list.</summary>
    public int Index { get; set; }

    public int RegionId { get; set; }

    /// <summary>For a region, its main province.</summary>
    public int ProvinceId { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Grain output in shi.</summary>
    public int AgriculturalIndex { get; set; }

    /// <summary>Like the population and economy ranges, a multiplier in percent: 100 keeps the index.</summary>
    public Utility.Vector2Int AgriculturalRange { get; set; }

    public int PopulationIndex { get; set; }
    public Utility.Vector2Int PopulationRange { get; set; }

    /// <summary>In taels.</summary>
    public int EconomicIndex { get; set; }

    public Utility.Vector2Int EconomicRange { get; set; }
    public int SecuritySituation { get; set; }
    public bool IsHaveProvinceGovernment { get; set; }

    /// <summary>The short name that post titles use where there is no provincial government.</summary>
    public string NickName { get; set; } = "";

    /// <summary>Like the opinion range, added to the index.</summary>
    public Utility.Vector2Int SecurityRange { get; set; }

    public int PublicOpinionIndex { get; set; }
    public Utility.Vector2Int PublicOpinionRange { get; set; }

    /// <summary>In percent, as is the economic tax.</summary>
    public int AgriculturalTaxes { get; set; }

    public int EconomicTaxes { get; set; }

    // The weights by which the kind of a governor's next dossier is drawn.
    public int CriminalCase { get; set; } = 29;
    public int CivilCase { get; set; } = 29;
    public int AgricultureCase { get; set; } = 7;
    public int DisasterCase { get; set; } = 7;
    public int EngineeringCase { get; set; } = 7;
    public int FinanceCase { get; set; } = 7;

    public List<ProvinceData> ProvinceData { get; set; } = [];

    // This year's changes: what the governor's cases have done, to which RandomRange adds the area's own drift.
    public int AgriculturalChange { get; set; }
    public int PopulationChange { get; set; }
    public int EconomicChange { get; set; }
    public int SecuritySituationChange { get; set; }
    public int PublicOpinionChange { get; set; }

    public CityState SecurityState => Grade(SecuritySituation);
    public CityState PublicOpinion => Grade(PublicOpinionIndex);

    public void RandomRange()
    {
        AgriculturalChange += AgriculturalRange.Random();
        PopulationChange += PopulationRange.Random();
        EconomicChange += EconomicRange.Random();
        SecuritySituationChange += SecurityRange.Random();
        PublicOpinionChange += PublicOpinionRange.Random();
    }

    /// <summary>Collects the taxes on the indices as they stand, then applies the year's changes and spends them.</summary>
    public void NextYear()
    {
        var life = Life.Instance;
        life.TaskGoldSum = (life.TaskGoldSum + (long)(EconomicTaxes / 100f * EconomicIndex)).ClampToInt();
        life.TaskFoodSum = (life.TaskFoodSum + (long)AgriculturalIndex * AgriculturalTaxes / 100).ClampToInt();

        AgriculturalIndex = Scale(AgriculturalIndex, AgriculturalChange);
        PopulationIndex = Scale(PopulationIndex, PopulationChange);
        EconomicIndex = Scale(EconomicIndex, EconomicChange);
        SecuritySituation = Math.Clamp(SecuritySituation + SecuritySituationChange, 0, 100);
        PublicOpinionIndex = Math.Clamp(PublicOpinionIndex + PublicOpinionChange, 0, 100);
        AgriculturalChange = PopulationChange = EconomicChange = SecuritySituationChange = PublicOpinionChange = 0;
    }

    private static int Scale(int index, int percent) => Math.Max((long)index * percent / 100, 0).ClampToInt();

    private static CityState Grade(int value) =>
        value switch
        {
            <= 20 => CityState.Bad,
            <= 40 => CityState.Common,
            <= 60 => CityState.Good,
            <= 80 => CityState.Great,
            _ => CityState.Perfect,
        };
}
