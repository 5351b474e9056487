using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>A cup at the window seat: what the waiter names, what it costs and what it does.</summary>
public static class Drinking
{
    /// <summary>The chance, in percent, that a cup leads to one of its forest's events rather than a quiet drink.</summary>
    public const int EventChance = 50;

    /// <summary>What a cup of tea or wine means to the one who drinks it: texts are source texts.</summary>
    public sealed record Kind(string Title, ForestName Forest, string Unpaid, string Enjoyed);

    public static readonly Kind Tea = new(
        Source("吃茶"),
        InnVenue.Teahouse,
        Source("你付不起这杯茶水钱，被赶出了客栈"),
        Source("你在此处吃茶，袅袅清茶入肚，只觉心绪被茶净化了些许")
    );

    public static readonly Kind Wine = new(
        Source("喝酒"),
        InnVenue.Restaurant,
        Source("你所带银两付不起这杯酒水钱，遂被赶出了客栈"),
        Source("你在此处饮酒，酒一入喉，便觉飘飘欲仙畅快不已")
    );

    private static DescriptionDatabase Drinks => DataBase.GetDatabase<DescriptionDatabase>();
    private static Person Player => Life.Instance.Self;

    /// <summary>The drinks the waiter names, in a fresh order each time, at the player's price.</summary>
    public static List<(string Name, long Price)> Menu(Kind kind) =>
        [
            .. (kind == Wine ? Drinks.GetRandomAlcoholNames() : Drinks.GetRandomTeaNames())
                .Take(Suggestions)
                .Select(drink => (drink.Name, Price(drink.Cost))),
        ];

    /// <summary>Why the player may not drink wine here, or null if they may.</summary>
    public static string? WineRefusal() =>
        Player.IsBeBuddhist ? T("出家人不好美酒，还是请回吧。")
        : !Player.IsAdult ? T("未成年不能饮酒，还是请回吧。")
        : null;

    /// <summary>Pays for a cup and drinks it, or is turned out for want of money.</summary>
    public static void Drink(Kind kind, long price)
    {
        var title = T(kind.Title);
        if (!Player.Purse.Check(price, ShortOfMoney(title, T(kind.Unpaid))))
            return;

        Player.Mood.Modify(Utility.Random.GetRandomInclusive(3, 5));
        Player.Purse.Charge(price);
        if (Utility.Random.Probability(EventChance))
            EventTimeline.MustRandomForEvent(kind.Forest);
        else
            Tell(title, T(kind.Enjoyed), AnimType.Scale);
    }
}
