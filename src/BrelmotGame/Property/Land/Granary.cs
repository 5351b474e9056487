using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Land;

/// <summary>The player's harvested crops and their prices, which the player's own sales move.</summary>
public static class Granary
{
    private const int ScarceBelow = 500;
    private const int GlutAbove = 1000;
    private const int MostSalesCounted = 100_000;
    private const int LeastHarvestSeized = 500;

    private static Person Player => Life.Instance.Self;
    private static YearData Year => Life.Instance.YearData;
    private static float TalentFactor => Life.Instance.TalentValue.PromoteSaleValueOfCrop;

    /// <summary>Adds a fresh lot. The year's first harvest of a crop fixes next year's price.</summary>
    public static void Store(int fieldsId, Crops crop, long shi)
    {
        var key = CropData.KeyOf(fieldsId, crop.ID);
        var price = Year.NowYearCropPrice.TryGetValue(key, out var known) ? known : crop.SalePrice.Random();
        Player.AddAsset(new CropData(crop.Name, crop.ID, price, Places.Stay, shi, fieldsId, crop.IsCanStored));
        Year.ThisYearHaveCrops[key] = (Year.ThisYearHaveCrops.GetValueOrDefault(key) + shi).ClampToInt();
        Year.NextYearCropPrice.TryAdd(key, Forecast(price));
    }

    /// <summary>Fixes whichever of a crop's two prices is missing, and prices its lots by their state.</summary>
    public static (int Now, int Next) Appraise(List<CropData> lots)
    {
        var sample = lots.Find(lot => lot.Type != CropStateType.Deterioration) ?? lots[0];
        Year.NowYearCropPrice.TryAdd(sample.Key, sample.Price.ClampToInt());
        var now = Year.NowYearCropPrice[sample.Key];
        if (!Year.NextYearCropPrice.ContainsKey(sample.Key))
            Year.NextYearCropPrice[sample.Key] = Forecast(sample.Template?.SalePrice.Random() ?? now);

        foreach (var lot in lots)
        {
            lot.Price = lot.Type switch
            {
                CropStateType.OnSeason => now,
                CropStateType.Old => (long)(now * 0.7),
                _ => (long)(now * 0.25),
            };
        }
        return (now, Year.NextYearCropPrice[sample.Key]);
    }

    /// <summary>Sells from an appraised lot. Stale grain costs virtue, and the amount sold moves next year's price.</summary>
    public static void Sell(CropData lot, long shi, long unitPrice, bool throughBroker)
    {
        if (lot.Type == CropStateType.Old)
            Player.Virtue.Modify(-Utility.Random.GetRandomInclusive(5, 10));
        else if (lot.Type == CropStateType.Deterioration)
            Player.Virtue.Modify(-Utility.Random.GetRandomInclusive(15, 40));

        MovePrice(lot, shi, throughBroker ? 1 : TalentFactor);
        Take(lot, shi);
        Player.Purse.Receive(shi * unitPrice);
    }

    /// <summary>Takes from a lot; an emptied lot leaves the granary, and so does a crop's emptied list.</summary>
    /// <summary>Sells what is left of a lot at once, for the price given.</summary>
    public static void SellRest(CropData lot, long price)
    {
        Take(lot, lot.Number);
        Life.Instance.Self.Purse.Receive(price);
    }

    public static void Take(CropData lot, long shi)
    {
        lot.Number -= shi;
        if (
            lot.Number < 1
            && Player.HaveCrops.TryGetValue(lot.Key, out var lots)
            && lots.Remove(lot)
            && lots.Count == 0
        )
            Player.HaveCrops.Remove(lot.Key);
    }

    /// <summary>Once a year at most, the authorities may seize part of a crop that the player has grown much of.</summary>
    /// <returns>The shi taken.</returns>
    public static long RollSeizure()
    {
        if (Year.IsLandAcquisition || !Year.CheckFirstDoSomething(YearKeys.ShowGetCropsEvent))
            return 0;

        var noticed = Year
            .ThisYearHaveCrops.Where(crop =>
                crop.Value >= LeastHarvestSeized
                && Utility.Random.Probability((int)(2 * (Math.Log10(crop.Value / 5.0) - 2)))
            )
            .ToList();
        if (noticed.Count == 0)
            return 0;

        var (key, harvested) = noticed.GetRandom();
        var taken = Seize(key, (long)(Utility.Random.GetRandomInclusive(10, 50) / 100f * harvested));
        if (taken > 0)
            Year.DoSomething(YearKeys.ShowGetCropsEvent);
        return taken;
    }

    /// <summary>Goes round a crop's lots, a hundredth at a time, until the target is met or nothing is left.</summary>
    public static long Seize(string key, long target)
    {
        long taken = 0;
        while (taken < target && Player.HaveCrops.GetValueOrDefault(key) is { Count: > 0 } lots)
        {
            foreach (var lot in lots.ToList().TakeWhile(_ => taken < target))
            {
                var share = Math.Min(lot.Number / 100 + 1, lot.Number);
                Take(lot, share);
                taken += share;
            }
        }
        return taken;
    }

    private static int Forecast(int price) =>
        (int)((long)price * Utility.Random.GetRandomInclusive(100, 120) / 100f * TalentFactor);

    private static void MovePrice(CropData lot, long shi, float talentFactor)
    {
        var sold = Year.NowYearSaleCropNumber[lot.Key] = (int)
            Math.Min(Year.NowYearSaleCropNumber.GetValueOrDefault(lot.Key) + shi, MostSalesCounted);
        if (lot.Template is not { } crop)
            return;

        var (now, mid) = (Year.NowYearCropPrice[lot.Key], (crop.SalePrice.x + crop.SalePrice.y) * 0.5f);
        if (sold < ScarceBelow)
        {
            var risen = (long)now * Utility.Random.GetRandomInclusive(110, 120) / 100f * talentFactor;
            Year.NextYearCropPrice[lot.Key] = (int)Math.Min(mid, risen);
        }
        else if (sold > GlutAbove)
        {
            // A tenth off for a sale of 100 shi, and twice as much for every tenfold more.
            var glut = MathF.Pow(2, MathF.Log10(shi / 10f) - 1);
            Year.NextYearCropPrice[lot.Key] = (int)Math.Max(now * (1 - 0.1f * glut), mid * 0.1f);
        }
    }
}
