namespace BrelmotGame.Property.Land;

/// <summary>Owning, clearing, planting and harvesting the player's land.</summary>
public static class Farming
{
    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>Coins a mu for turning waste land into farmland this year.</summary>
    public static long ReclamationCost =>
        (long)(
            (100 - Life.TalentValue.BuyMaterialDiscount) / 100f * (200 * Utility.Random.GetSequenceValue(0) + 15_000)
        );

    public static int OwnedMu(Fields kind) => Player.HaveFields.GetValueOrDefault(kind.ID.ToString())?.Number ?? 0;

    /// <summary>Adds land to the player's. More of a kind joins the record already held, at the mean price a mu.</summary>
    public static void AddLand(FieldsData land)
    {
        if (Player.HaveFields.TryAdd(land.Key, land))
            return;

        var held = Player.HaveFields[land.Key];
        held.Price = (held.Price * held.Number + land.Price * land.Number) / (held.Number + land.Number);
        held.Number += land.Number;
    }

    public static void SellLand(FieldsData field, int mu, long pricePerMu)
    {
        field.Shrink(mu);
        if (field.Number <= 0)
            Player.HaveFields.Remove(field.Key);
        Player.Purse.Receive(pricePerMu * mu);
    }

    /// <summary>What cleared land turns out to be; null when the home province has no farmland.</summary>
    public static Fields? DrawReclaimedKind() =>
        DataBase.GetDatabase<FieldsDatabase>().CanBuyFields().Values.ToList() is { Count: > 0 } kinds
            ? kinds.GetRandom()
            : null;

    /// <summary>Coins a mu for planting the crop this year, as quoted once the crop is chosen.</summary>
    public static long PlantingCost(Crops crop) => crop.Number * (crop.PrincipalPrice.x + YearShare(crop));

    /// <summary>Coins a mu first quoted for the crop that the planting dialog opens with: only the year's share is multiplied.</summary>
    public static long OpeningPlantingCost(Crops crop) => crop.PrincipalPrice.x + crop.Number * YearShare(crop);

    /// <summary>The unplanted mu that the purse can pay for at the cost a mu, but at least one.</summary>
    public static long MostPlantable(FieldsData field, long cost)
    {
        var unplanted = field.Number - field.AlreadyPlantedNumber;
        return Math.Max(cost == 0 ? unplanted : Math.Min(unplanted, Player.Money.Value / cost), 1);
    }

    public static void Plant(FieldsData field, Crops crop, int mu)
    {
        if (field.Crop.Find(planted => planted.Id == crop.ID) is { } entry)
            entry.Number += mu;
        else
            field.Crop.Add(new PlantedCrop { Id = crop.ID, Number = mu });
        field.AlreadyPlantedNumber += mu;
        field.PlantingType = PlantingType.Planting;
    }

    /// <summary>Brings every crop into the granary and leaves the field bare.</summary>
    /// <returns>The shi of each crop; 0 for one that failed.</returns>
    public static List<(Crops Crop, long Shi)> Harvest(FieldsData field)
    {
        var yields = new List<(Crops, long)>();
        foreach (var (crop, mu) in field.PlantedCrops)
        {
            var shi = (long)(field.Kind!.Percentage * 0.01f * mu * 1.2f) * crop.GetNumber;
            // The manure serves the first crop alone.
            if (field.IsApplyFertilizer)
                shi = (long)(shi * 1.5f);
            field.IsApplyFertilizer = false;
            if (shi > 0)
                Granary.Store(field.InstanceId, crop, shi);
            yields.Add((crop, shi));
        }

        field.ClearCrops();
        return yields;
    }

    /// <summary>The part of the crop's price range that this year adds, in coins.</summary>
    private static long YearShare(Crops crop)
    {
        var (least, most) = crop.PrincipalPrice;
        return (long)((most - least) * Utility.Random.GetSequenceValue(crop.ID) * 0.01f);
    }
}
