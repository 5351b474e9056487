namespace BrelmotGame.Simulation;

/// <summary>
/// The one way copper changes hands: a payer is checked and charged, or told that the money is not there, and a
/// payee is paid. Charging without a check may leave the purse in debt, as fines and yearly costs do.
/// </summary>
public readonly struct Purse(Person owner)
{
    public long Copper => owner.Money.Value;

    /// <summary>Whether the purse holds the price and <paramref name="leaving"/> more: a few prices must leave a coin over.</summary>
    public bool Holds(long price, long leaving = 0) => owner.Money.Value >= price + leaving;

    public void Charge(long price) => owner.Money.Modify(-price);

    public void Receive(long amount) => owner.Money.Modify(amount);

    /// <summary>
    /// Puts a fortune in a purse that is being made, whatever it held from the making; no listener is told, as nobody
    /// is listening yet.
    /// </summary>
    public void Settle(long copper) => owner.Money.Value = copper;

    /// <summary>Moves copper from this purse to another's, unchecked.</summary>
    public void Pay(Person payee, long amount)
    {
        Charge(amount);
        payee.Purse.Receive(amount);
    }

    /// <summary>Whether the purse holds the price, and <paramref name="leaving"/> more; if not, the player is told so.</summary>
    public bool Check(long price, Shortfall shortfall, long leaving = 0)
    {
        if (Holds(price, leaving))
            return true;
        Notice.ShortOfMoney(shortfall);
        return false;
    }

    /// <summary>Takes the price if the purse holds it, and says whether it did.</summary>
    public bool TryCharge(long price)
    {
        if (!Holds(price))
            return false;
        Charge(price);
        return true;
    }

    /// <summary>Takes the price, or tells the player that it is not there.</summary>
    public bool TryCharge(long price, Shortfall shortfall, long leaving = 0)
    {
        if (!Check(price, shortfall, leaving))
            return false;
        Charge(price);
        return true;
    }
}
