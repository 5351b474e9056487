using BrelmotGame.Property.Trade;

namespace BrelmotGame.Simulation;

// Loading trade goods into the carriage.
public sealed partial class Person
{
    private static int BoxesPerGrid => Life.Instance.TalentValue.QuantityPerGrid;

    /// <summary>The boxes that still fit into the first lot of the same good and quality that is not full.</summary>
    public int EquipmentCarFreeCount(ProvinceGoodsData lot) =>
        Material.Where(lot.IsSame).Select(carried => BoxesPerGrid - carried.Number).FirstOrDefault(room => room > 0);

    public bool IsPutInto(ProvinceGoodsData lot)
    {
        var freeGrids = (EquipmentCar?.Grids ?? 0) - Material.Count;
        return EquipmentCarFreeCount(lot) + BoxesPerGrid * freeGrids >= lot.Number;
    }

    /// <summary>Loads a lot, split into grids. A purchase also takes the boxes from the province's stock.</summary>
    /// <returns>False, with nothing changed, when it does not fit.</returns>
    public bool AddMaterial(ProvinceGoodsData lot, bool isBuy)
    {
        if (!IsPutInto(lot))
        {
            if (isBuy)
                Notice.Tell(
                    DialogStyle.Assets,
                    lot.Name,
                    T("你的马车好像塞不下这么多物资了，还是少买些吧。"),
                    AnimType.Scale
                );
            return false;
        }

        var boxes = lot.Number;
        if (boxes > BoxesPerGrid)
        {
            for (var i = 0; i < boxes / BoxesPerGrid; i++)
                Material.Add(lot.Clone(BoxesPerGrid));
            lot.Number %= BoxesPerGrid;
        }

        if (EquipmentCarFreeCount(lot) < lot.Number)
            Material.Add(lot);
        else if (lot.Number > 0)
            Material.First(carried => carried.IsSame(lot) && carried.Number + lot.Number <= BoxesPerGrid).Number +=
                lot.Number;

        if (isBuy)
            Life.Instance.YearData.SpecialtyStore.Append((lot.RegionId, lot.ProvinceId, lot.Id), -boxes);
        return true;
    }
}
