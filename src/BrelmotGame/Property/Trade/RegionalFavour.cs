using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>What a province thinks of the player as a trader, and what that is worth in its shops.</summary>
public static class RegionalFavour
{
    private const int Step = 100;

    /// <summary>0 where the player has never traded.</summary>
    public static int Of(Province province) => Life.Instance.RegionalPreference.GetValueOrDefault(province.Key);

    public static bool IsKnownIn(Province province) => Life.Instance.RegionalPreference.ContainsKey(province.Key);

    public static void Add(Province province, int amount) =>
        Life.Instance.RegionalPreference[province.Key] = Of(province) + amount;

    public static bool Unlocks(Province province, LevelType level) =>
        level != LevelType.None && Of(province) >= (int)level * Step;

    /// <summary>The price after the general store's discount.</summary>
    public static long GetPrice(long price, Province province) =>
        IsKnownIn(province) ? (long)(price * Discount(province).Factor) : price;

    /// <summary>The discount in words.</summary>
    public static string UpperDes(Province province) =>
        IsKnownIn(province) ? Discount(province).Label : T("价格无折扣");

    /// <summary>The next step of favour and the specialties that it opens.</summary>
    public static string Upper(Province province)
    {
        var next = (LevelType)(Math.Max(Of(province), 0) / Step + 1);
        if (next > LevelType.High)
            return T("已解锁所有特产");

        var names = DataBase
            .GetDatabase<CityDataBase>()
            .SpecialtyGoods.Where(goods =>
                goods.Level == next && province.SaleSpecialty.Exists(entry => entry.Id == goods.Id)
            )
            .Select(goods => goods.Name + " ");
        return T("下一级：{0}\n<color=#CC8D8D>解锁：{1}</color>", (int)next * Step, string.Concat(names));
    }

    /// <summary>The heading of the specialty shop and the acquisition point.</summary>
    public static string Summary(Province province) => T("地区好感度：{0}\n{1}", Of(province), Upper(province));

    private static (float Factor, string Label) Discount(Province province) =>
        Of(province) switch
        {
            < Step => (0.95f, T("打九五折")),
            < 2 * Step => (0.9f, T("打九折")),
            < 3 * Step => (0.85f, T("打八五折")),
            _ => (0.8f, T("打八折")),
        };
}
