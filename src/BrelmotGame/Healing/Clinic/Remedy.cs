namespace BrelmotGame.Healing.Clinic;

/// <summary>An alchemist's remedy: paid for, and deadly four times in five.</summary>
public static class Remedy
{
    public const int DeathChance = 80;

    /// <summary>Pays for the remedy and takes it; null when the purse is short, else whether it killed.</summary>
    public static bool? Take(long price, string causeName)
    {
        var player = Life.Instance.Self;
        var shortfall = new Shortfall(T("钱不够"), T("你所拥有的钱不足以支付治疗的费用"), DialogStyle.Activity)
        {
            Anim = AnimType.UpDown,
        };
        if (!player.Purse.TryCharge(price, shortfall))
            return null;
        if (!Utility.Random.Probability(DeathChance))
            return false;
        player.Dead(T("服下了{0}", causeName));
        return true;
    }
}
