namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>
/// One visit to one courtesan, apart from its screen: the bill, the disguise, what her pastimes teach her and the
/// streak in which the visitor senses what she would like next.
/// </summary>
public sealed class CourtesanVisit(WhoreData courtesan, Whorehouse house, Disguise disguise)
{
    public const int ExposureShame = 15;

    private static Person Player => Life.Instance.Self;

    public WhoreData Courtesan { get; } = courtesan;
    public Whorehouse House { get; } = house;
    public Disguise Disguise { get; private set; } = disguise;

    /// <summary>What the visit has cost so far.</summary>
    public long Bill { get; private set; }

    /// <summary>The house gives credit: the purse may go below zero.</summary>
    public void Spend(long cost)
    {
        Bill += cost;
        Life.Instance.WhorehouseConsumption += cost;
        Player.Purse.Charge(cost);
    }

    /// <summary>A pastime that uses one of her skills may raise it, one time in two.</summary>
    public static void Practise(OnFloatChanged? skill)
    {
        if (skill is not null && Utility.Random.Probability(50))
            skill.Modify(Utility.Random.GetRandom(5));
    }

    /// <summary>Wears the disguise by one pastime's points, and returns them.</summary>
    public int WearDisguise()
    {
        var fall = Disguise.DrawFall(Courtesan);
        Disguise = Disguise with { Value = Disguise.Value - fall };
        return fall;
    }

    /// <summary>Found out, the visitor leaves without a disguise and with some shame.</summary>
    public void Expose()
    {
        Disguise = default;
        Player.Virtue.Modify(-ExposureShame);
    }

    /// <summary>A festival discount, one step deeper each time, down to the best.</summary>
    public void Discount() => Courtesan.DiscountType = Math.Min(Courtesan.DiscountType + 1, WhoreData.BestDiscount);

    /// <summary>
    /// Whether the visitor senses what she would like next, and if so which pastime. A streak lasts while each guess is
    /// right, and it outlives the room: the next visit may begin in it.
    /// </summary>
    public Pastime? DrawHope()
    {
        var streak = Stage.Current.Shared<Streak>();
        streak.IsOn =
            Courtesan.CanShowEmpathetic && (streak.IsOn || Utility.Random.Probability(Player.Eq.Value / 100.0));
        Courtesan.CanShowEmpathetic = streak.IsOn;
        return streak.IsOn ? (Pastime)Utility.Random.GetRandom((int)Pastime.Night) : null;
    }

    /// <summary>Chat about the town: it teaches her and pleases her, twice over when she hoped for it.</summary>
    public string Gossip(Person her)
    {
        Practise(her.Knowledge);
        return DataBase.GetDatabase<WhorehouseDatabase>().Gossip.GetRandom();
    }

    /// <summary>Pays for one of the house's offers and has it: what it cost, and the favour it earns.</summary>
    public (long Paid, int Gain) Enjoy(GoodsInfo offer, Person her)
    {
        var pay = HousePrices.Service(offer.Price, Courtesan).Pay;
        Spend(pay);
        Practise(
            offer.IsPerformance ? her.Talent
            : offer.Type == Pastime.OrderFoods ? her.Cooking
            : null
        );
        return (pay, offer.Goods.RelationshipRange.Random() * (offer.IsEmpathetic ? 2 : 1));
    }

    /// <summary>Pays her ransom; false, the player having been told, when the purse is short.</summary>
    public static bool PayRansom(long price) =>
        Player.Purse.TryCharge(price, new(T("带离"), Style: DialogStyle.Whorehouse));

    /// <summary>She leaves the house's books with the visitor.</summary>
    public void TakeHerAway() => Life.Instance.RecordOf(House).WhoreDataList.Remove(Courtesan);

    private sealed class Streak
    {
        public bool IsOn;
    }
}
