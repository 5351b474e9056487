using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Land;

/// <summary>The kinds of farmland with their crops, and who sells land.</summary>
public sealed class FieldsDatabase : Database
{
    /// <summary>The mu of waste land that the government sells a year.</summary>
    public Utility.Vector2Int GovernmentOfYearNumber { get; set; }

    public List<Fields> Fields { get; set; } = [];

    /// <summary>Every crop once. The game reads only the kinds' own rows, which borrow from these.</summary>
    public List<Crops> Crops { get; set; } = [];

    public List<SaleFieldsMan> SaleFieldsMen { get; set; } = [];

    public override void OnLoaded()
    {
        Number(Fields, (kind, id) => kind.ID = id);
        Number(SaleFieldsMen, (seller, id) => seller.Id = id);
        foreach (var crops in Fields.Select(kind => kind.Crops).Append(Crops))
            Number(crops, (crop, id) => crop.ID = id);
    }

    public Fields? FindFields(int? instanceID) => Fields.Find(kind => kind.ID == instanceID);

    /// <summary>The land on offer in the player's home province, row by row; empty for a player with no home.</summary>
    public Dictionary<ProvinceWithFields, Fields> CanBuyFields()
    {
        if (Life.Instance.Self.AreaData is not { } home)
            return [];

        var province = DataBase.GetDatabase<CityDataBase>().GetProvince(home.RegionIndex, home.ProvinceIndex);
        return province
            .ProvinceWithFields.Where(row => FindFields(row.Id) != null)
            .ToDictionary(row => row, row => FindFields(row.Id)!);
    }
}
