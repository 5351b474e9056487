namespace BrelmotGame.Property.Servants;

/// <summary>What the player may do with a servant of the household: sell the bond, let them go, rename them.</summary>
public static class ServantDealings
{
    private static Person Player => Life.Instance.Self;

    /// <summary>The most severance the purse can give, in whole taels.</summary>
    public static long MostSeveranceTaels =>
        Player.Purse.Holds(Coins.PerTael) ? Player.Purse.Copper / Coins.PerTael : 0;

    /// <summary>Sells the servant's bond, for the price it was bought at.</summary>
    public static void Sell(Person servant)
    {
        Release(servant);
        Player.Purse.Receive(servant.Price);
    }

    public static void Release(Person servant) => Player.HaveServant.Remove(servant.Id);

    public static void PaySeverance(long severance) => Player.Purse.Charge(severance);

    /// <summary>A renamed servant also takes the player's surname.</summary>
    public static void Rename(Person servant, string name) =>
        (servant.LastName, servant.FirstName) = (Player.LastName, name);
}
