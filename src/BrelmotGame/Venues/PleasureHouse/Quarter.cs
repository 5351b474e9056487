namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The door of a house and its boards: who is let in, what a disguise and a turned board cost.</summary>
public static class Quarter
{
    /// <summary>The doormen turn away a visitor with less.</summary>
    public const long LeastPurse = 1_000;

    /// <summary>The chance, in percent, that going in meets one of the house's events.</summary>
    public const int EventPercent = 20;

    private static Person Player => Life.Instance.Self;

    /// <summary>Whether the doormen let the visitor in; if not, the visitor is told.</summary>
    public static bool LetsIn() =>
        Player.Purse.Check(
            LeastPurse,
            new(T("瓦舍"), T("门口两个打手见你一脸穷酸样，便将你拦在了外面，去赚点钱再来吧"), DialogStyle.Whorehouse)
        );

    public static void DressUp(long cost) => Player.Purse.Charge(cost);

    /// <summary>Going in may meet one of the house's events.</summary>
    public static void GoIn()
    {
        if (Utility.Random.Probability(EventPercent))
            EventTimeline.MustRandomForEvent(PleasureHouseVenue.Evening);
    }

    /// <summary>The given names still face down, in a fresh order.</summary>
    public static List<string> FaceDownNames(Whorehouse house, IEnumerable<WhoreData> known)
    {
        var names = house.FirstNames.Except(known.Select(courtesan => courtesan.Person!.FirstName)).ToList();
        Utility.Random.RealRandomList(names);
        return names;
    }

    /// <summary>Pays to turn a board and meets who is behind it; null, the player having been told, when the purse is short.</summary>
    public static WhoreData? Flip(Whorehouse house, string name, bool isSellBody)
    {
        var (life, price) = (Life.Instance, HousePrices.Flip(isSellBody));
        if (!Player.Purse.Check(price, new(T("翻牌子"), Style: DialogStyle.Whorehouse)))
            return null;
        life.WhorehouseConsumption += price;
        Player.Purse.Charge(price);
        var courtesan = CourtesanGenerator.GenerateWhore(house, name, isSellBody);
        if (isSellBody)
            life.YearData.TurnOverTheSellBodyBoardNumber++;
        else
            life.YearData.TurnOverTheSellArtBoardNumber++;
        return courtesan;
    }
}
