/*
 * Turns the year over for YearData. Reset opens a year: it empties the once-a-year marks and the
 * stocks, refills the travel budget and ages the entries that outlive a single year. EndReset
 * closes the year step by clearing the city's changes and moving the crop prices on. While the
 * year runs, ChangeQuality and IncreaseAddictionProbability change the player's goods and health.
 * Reset reads Life.Instance even when the constructor hands it the person, so the life must exist
 * by then.
 */
using BrelmotGame.Healing;
using BrelmotGame.Property.Trade;
using BrelmotGame.Venues.GhostMarket;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class YearData
{
    private const int AddictionDecayPerYear = 10;
    private const int YearsAPlaceIsRemembered = 2;

    /// <summary>Begins a new year.</summary>
    public void Reset() => Reset(Life.Instance.Self);

    /// <summary>Ends the year step.</summary>
    public void EndReset()
    {
        // The city's changes end here and not in Reset, so whatever reads them has to run before
        // this.
        PopulationChanged = SecuritySituationChanged = AgricultureChanged = EconomicChanged = PublicOpinionChanged = 0;
        GetNextYearCropPrice();
    }

    /// <summary>Makes next year's crop prices this year's.</summary>
    public void GetNextYearCropPrice()
    {
        NowYearCropPrice = NextYearCropPrice;
        // Needs a new dictionary, not Clear: both properties hold the same object at this point,
        // and clearing it would empty this year's prices too. A second call before new prices are
        // filled in leaves this year with none.
        NextYearCropPrice = [];
    }

    /// <summary>Raises the player's chance of the addiction of that source name, and draws against it.</summary>
    public void IncreaseAddictionProbability(string key, int value)
    {
        AddictionProbabilityDictionary.Append(key, value);
        if (Probability(AddictionProbabilityDictionary[key]))
            Life.Instance.Self.GetAddiction(DataBase.GetDatabase<SickDatabase>().GetAddiction(key));
    }

    /// <summary>Vitality spent on the road wears the goods in the player's vehicle.</summary>
    public void ChangeQuality(int value)
    {
        var player = Life.Instance.Self;
        if (value >= 0 || player.EquipmentCar is null)
            return;

        var spent = -value;
        foreach (var batch in player.Material)
        {
            // Integer division plus a fixed part: spending 20 costs 2, 6 or 5 points in the order
            // of the cases. Two spendings of 10 cost a Damaged batch 10 points where one of 20
            // costs 6.
            batch.Quality -= batch.Type switch
            {
                GoodsType.Deterioration => Math.Max(spent / 7, 1),
                GoodsType.Damaged => spent / 20 + 5,
                GoodsType.Common => spent / 10 + 3,
                _ => throw new ArgumentOutOfRangeException(nameof(value), batch.Type, "Unknown type of goods."),
            };
        }
    }

    /// <summary>Lowers every value by a step and drops those that fall below the least.</summary>
    private static void CountDown(Dictionary<string, int> counters, int step, int least)
    {
        // Walks a copy of the keys, because the body writes to and removes from the dictionary.
        foreach (var key in counters.Keys.ToList())
        {
            if ((counters[key] -= step) < least)
                counters.Remove(key);
        }
    }

    private void Reset(Person? player)
    {
        RandomSequence();
        // Also makes ClinicOffers draw again, since it asks IsFirstDoSomething about its key.
        IsFirstDoSomethingDictionary.Clear();
        m_IsDoSomethingDictionaryForNumber.Clear();
        ClearStocks();

        TurnOverTheSellArtBoardNumber = TurnOverTheSellBodyBoardNumber = NumberOfAccommodation = 0;
        LifeAndDeathGamblingCount = 1;
        LifeAndDeathGamblingCost = 0;
        YearAchievements = SearchForPeopleNumber = 0;
        GoOutOfTownWithoutPermissionNumber = CostTime = 0;
        Vitality.Value = FullVitality;
        CanBeFriend = true;
        TanLangTalentRandomNumThisYear = Life.Instance.TalentValue.Popularity ? GetRandomInclusive(1, 3) : 0;

        // A chance of 25 falls to 15, then 5, and is dropped at the third new year.
        CountDown(AddictionProbabilityDictionary, AddictionDecayPerYear, least: 1);
        // A key stored with 1 outlasts two new years.
        CountDown(SomeYearsReset, 1, least: -1);
        // The test itself ages each place: one entered at 0 becomes 1 and stays, then 2 and goes.
        LastYearPrescriptionPlace.RemoveAll(place => ++place.Year >= YearsAPlaceIsRemembered);
        BlackMarketShowPosition = DataBase.GetDatabase<BlackMarketDatabase>().RollPosition(player);
    }

    private void ClearStocks()
    {
        SpecialtyStore.Clear();
        SpecialtyQuality.Clear();
        SpecialtyPriceWave.Clear();
        SpecialtySalePriceWave.Clear();
        SpecialtyBuyNumber.Clear();
        AcquisitionStore.Clear();
        HerbStore.Clear();
        BookStore.Clear();
        CricketStore.Clear();
        NowYearSaleCropNumber.Clear();
    }
}
