namespace BrelmotGame.Property.Land;

/// <summary>All the land of one kind that a person owns. Its price is that of one mu.</summary>
[Saved]
public sealed class FieldsData : AssetData
{
    /// <summary>The most mu of one kind that the law lets a person buy or be given.</summary>
    public const int LegalLimit = 10_000;

    private const int OldestAge = 30;

    public FieldsData() { }

    public FieldsData(string name, int instanceId, long price, (int, int) locationId, int number, int percentage)
        : base(name, instanceId, price, locationId)
    {
        Number = number;
        Percentage = percentage;
    }

    /// <summary>Mu.</summary>
    public int Number { get; set; }

    public int Percentage { get; set; }

    /// <summary>This season's crops in the order of planting, one entry a crop.</summary>
    public List<PlantedCrop> Crop { get; set; } = [];

    public int AlreadyPlantedNumber { get; set; }
    public PlantingType PlantingType { get; set; }
    public bool IsApplyFertilizer { get; set; }

    /// <summary>What its owner's table of fields files it under.</summary>
    public string Key => InstanceId.ToString();

    public bool IsWasteLand => InstanceId == Fields.WasteLandId;

    public Fields? Kind => DataBase.GetDatabase<FieldsDatabase>().FindFields(InstanceId);

    public IEnumerable<(Crops Crop, int Mu)> PlantedCrops =>
        from planted in Crop
        let crop = Kind?.FindCrop(planted.Id)
        where crop != null
        select (crop, planted.Number);

    public override void NextYear()
    {
        base.NextYear();
        if (Age > OldestAge)
            Scrapped = true;

        if (PlantingType == PlantingType.Planting)
        {
            PlantingType = PlantingType.Harvest;
            HistoryRecord.AddDescribe(T("我种在{0}上的农作物可以<color=#27832b>收获</color>了", Name));
        }
        else if (PlantingType == PlantingType.Harvest)
        {
            PlantingType = PlantingType.Broken;
            HistoryRecord.AddDescribe(T("我种在{0}上的农作物已经<color=#a02721>坏了</color>", Name));
        }
    }

    public override Sprite GetIcon() => Kind?.FieldsSprite ?? default;

    public override string GetDesc() => Kind?.DescribeThisYear(0) ?? "";

    /// <summary>Takes land away. What no longer has ground to stand on is lost, the last planted first.</summary>
    public void Shrink(int mu)
    {
        Number -= mu;
        if (AlreadyPlantedNumber < Number)
            return;

        var room = AlreadyPlantedNumber = Number;
        foreach (var (i, crop) in Crop.Index())
        {
            if (crop.Number > room)
            {
                crop.Number = room;
                Crop.RemoveRange(i + 1, Crop.Count - i - 1);
                return;
            }
            room -= crop.Number;
        }
    }

    public void ClearCrops()
    {
        Crop.Clear();
        AlreadyPlantedNumber = 0;
        PlantingType = PlantingType.None;
    }
}
