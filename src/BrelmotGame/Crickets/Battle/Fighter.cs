namespace BrelmotGame.Crickets.Battle;

public enum AttackType
{
    FirstImposingMannerAttack,
    ImposingMannerAttack,
    NormalAttack,
    CounterAttack,
}

/// <summary>What one attack cost its victim; null for a value that it did not go for.</summary>
public readonly record struct Blow(int? Endurance, int? Spirit, bool IsCritical = false, bool IsBlocked = false);

/// <summary>A cricket for the length of one duel. Nothing here changes its record.</summary>
public sealed class Fighter(CricketData data)
{
    public const float FullAnger = 150;

    public CricketData Data { get; } = data;
    public int Endurance { get; private set; } = data.Endurance;
    public int Aggressive { get; private set; } = data.Aggressive;

    public float Anger
    {
        get;
        set => field = Math.Min(value, FullAnger);
    }

    public int Attack => Boosted(Data.Attack);
    public int ImposingManner => Boosted(Data.ImposingManner);
    public int Clamp => Boosted(Data.Clamp);
    public bool IsDead => Endurance < 1 || Aggressive < 1;

    /// <summary>The share that is left of its endurance and spirit together.</summary>
    public float Remaining => (float)(Endurance + Aggressive) / (Data.Endurance + Data.Aggressive);

    /// <summary>A calm cricket calls like the worst grade, a furious one like its own.</summary>
    public int CallLevel =>
        Math.Clamp(
            (int)((FullAnger - Anger) / FullAnger * CricketData.WorstLevel + Data.Level),
            CricketData.BestLevel,
            CricketData.WorstLevel
        );

    /// <summary>The straw is on it for so long. It gains its anger sixty times a second.</summary>
    public void Tease(float seconds) => Anger += (Data.Tease / 100 + 1) * 60 * seconds;

    public Blow AttackSomeone(AttackType attackType, Fighter beAttacked)
    {
        var blow = attackType switch
        {
            AttackType.FirstImposingMannerAttack => new Blow(null, ImposingManner / 2),
            AttackType.ImposingMannerAttack => new Blow(null, ImposingManner),
            _ => Bite(beAttacked.Data, isCounter: attackType == AttackType.CounterAttack),
        };
        beAttacked.Endurance -= blow.Endurance ?? 0;
        beAttacked.Aggressive -= blow.Spirit ?? 0;
        return blow;
    }

    // Both factors are whole numbers on purpose: the species are balanced for all-or-nothing blocks and doubling crits.
    private Blow Bite(CricketData victim, bool isCounter)
    {
        var isCritical = Utility.Random.Probability(Data.CritRate);
        var factor = isCritical ? (Data.CritDamage + 100) / 100 : 1;
        var damage = (isCounter ? Attack : Clamp) * factor;
        return Utility.Random.Probability(victim.BlockRate)
            ? new Blow(damage * ((100 - victim.BlockReduceDamage) / 100), null, IsBlocked: true)
            : new Blow(damage, isCritical || isCounter ? ImposingManner * factor : null, isCritical);
    }

    private int Boosted(int value) => (int)(value * (1 + Anger * 0.1 / FullAnger));
}
