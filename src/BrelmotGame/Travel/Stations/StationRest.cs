namespace BrelmotGame.Travel.Stations;

/// <summary>A rest in the post station's side room, once a year, for watching an advertisement.</summary>
public static class StationRest
{
    public const int Vitality = 50;

    private static YearData Year => Life.Instance.YearData;

    /// <summary>Takes the year's rest, or says that it has been had; a change of mind gives it back.</summary>
    public static bool Book() => Year.IsFirstDoSomething(YearKeys.RestInOutside);

    public static void GiveBack() => Year.Reopen(YearKeys.RestInOutside);

    public static void Rest()
    {
        Year.Vitality.Modify(Vitality);
        Life.Instance.Self.Mood.Modify(Utility.Random.GetRandomInclusive(5, 10));
    }

    /// <summary>The carriages on sale this year, drawn at the first visit of the year.</summary>
    public static List<CarriageOffer> CarriagesOnSale()
    {
        if (Year.IsFirstDoSomething(YearKeys.OutCityWithBuyVehiclesAndHorses))
            Year.CarriageOffers = CarriageOffer.Roll();
        return Year.CarriageOffers;
    }
}
