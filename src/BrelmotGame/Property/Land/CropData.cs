namespace BrelmotGame.Property.Land;

/// <summary>A harvested lot in the granary. Its price is that of one shi.</summary>
[Saved]
public sealed class CropData : AssetData
{
    private const int FirstSpoilChance = 40;
    private const int SpoilChanceAYear = 15;

    public CropData() { }

    public CropData(
        string name,
        int instanceId,
        long price,
        (int, int) locationId,
        long number,
        int fieldsId,
        bool isCanStored
    )
        : base(name, instanceId, price, locationId)
    {
        Number = number;
        FieldsId = fieldsId;
        IsCanStored = isCanStored;
    }

    /// <summary>Shi.</summary>
    public long Number { get; set; }

    public CropStateType Type { get; set; }

    /// <summary>The kind of field on which it grew.</summary>
    public int FieldsId { get; set; }

    public bool IsCanStored { get; set; }

    /// <summary>The chance in percent that it spoils at the next turn of the year.</summary>
    public int ProbabilityOfDeterioration { get; set; }

    /// <summary>What the granary and the year's crop prices file it under.</summary>
    public string Key => KeyOf(FieldsId, InstanceId);

    public Crops? Template => Kind?.FindCrop(InstanceId);

    /// <summary>The name shown: where it grew, how old it is, and what it is.</summary>
    public string GetName =>
        Type switch
        {
            CropStateType.OnSeason => T("{0}当年{1}", KindName, Name),
            CropStateType.Old => T("{0}{2}年陈{1}", KindName, Name, GameUtility.GetAgeToChinese(Age)),
            _ => T("{0}变质{1}", KindName, Name),
        };

    private Fields? Kind => DataBase.GetDatabase<FieldsDatabase>().FindFields(FieldsId);
    private string KindName => Kind?.Name ?? "";

    public static string KeyOf(int fieldsId, int cropId) => $"{fieldsId}_{cropId}";

    public override void NextYear()
    {
        var formerName = GetName;
        base.NextYear();
        if (Type == CropStateType.Deterioration || !IsCanStored)
        {
            Spoil();
        }
        else if (Utility.Random.Probability(ProbabilityOfDeterioration))
        {
            HistoryRecord.AddDescribe(T("我放在仓库中的{0}变质了", formerName));
            Spoil();
        }
        else
        {
            Type = CropStateType.Old;
            ProbabilityOfDeterioration = Age == 1 ? FirstSpoilChance : ProbabilityOfDeterioration + SpoilChanceAYear;
        }
    }

    public override Sprite GetIcon() => Template?.CropsSprite ?? default;

    public override string GetDesc() => Template?.Desc ?? "";

    private void Spoil()
    {
        Type = CropStateType.Deterioration;
        Scrapped = true;
    }
}
