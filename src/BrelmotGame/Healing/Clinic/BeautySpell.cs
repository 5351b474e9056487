namespace BrelmotGame.Healing.Clinic;

/// <summary>The Miao doctor's beauty spell, the one of her spells that works.</summary>
public static class BeautySpell
{
    public const long Price = 500_000;
    public const int Gain = 30;

    /// <summary>Casts it for its price, which must leave a coin over; false, the player having been told, if it does not.</summary>
    public static bool Cast(Shortfall shortfall)
    {
        var player = Life.Instance.Self;
        if (!player.Purse.TryCharge(Price, shortfall, leaving: 1))
            return false;
        player.Looks.Modify(Gain);
        return true;
    }
}
