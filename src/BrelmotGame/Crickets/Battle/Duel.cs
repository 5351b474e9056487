namespace BrelmotGame.Crickets.Battle;

public enum MoveKind
{
    /// <summary>The angrier one cows the other as the gate lifts.</summary>
    Outface,

    /// <summary>Both call, and the more imposing one cows the other.</summary>
    Stare,
    Circle,
    Lunge,

    /// <summary>The one lunged at strikes back.</summary>
    Counter,

    /// <summary>The one who lunged answers a counter.</summary>
    Press,
    Withdraw,
}

public sealed record DuelMove(MoveKind Kind, Fighter Actor, Blow? Blow = null);

/// <summary>The fight of two crickets, decided by the dice alone.</summary>
public sealed class Duel(CricketData opponent, CricketData player)
{
    public const int MostExchanges = 100;
    public const int MostAnswers = 20;

    public Fighter Opponent { get; } = new(opponent);
    public Fighter Player { get; } = new(player);
    public int Exchanges { get; private set; }

    /// <summary>A double knock-out, and a tie when the duel is called off, go to the player.</summary>
    public Fighter Winner =>
        Opponent.IsDead || (!Player.IsDead && Player.Remaining >= Opponent.Remaining) ? Player : Opponent;

    private bool IsOver => Opponent.IsDead || Player.IsDead;

    public Fighter Other(Fighter fighter) => fighter == Player ? Opponent : Player;

    /// <summary>Fights one move each time the next is asked for. At the end both crickets are a little more worn.</summary>
    public IEnumerable<DuelMove> Fight()
    {
        if (Greater(fighter => fighter.Anger) is { } angrier)
            yield return Strike(MoveKind.Outface, angrier, AttackType.FirstImposingMannerAttack);

        while (!IsOver && Exchanges < MostExchanges)
        {
            Exchanges++;
            foreach (var move in Exchange())
                yield return move;
        }

        foreach (var cricket in new[] { Opponent.Data, Player.Data })
        {
            cricket.CurrentDurability--;
            cricket.CalcPrice();
        }
    }

    private IEnumerable<DuelMove> Exchange()
    {
        var bolder = Greater(fighter => fighter.Data.ImposingManner);
        yield return bolder is null
            ? new(MoveKind.Stare, Player)
            : Strike(MoveKind.Stare, bolder, AttackType.ImposingMannerAttack);
        if (IsOver)
            yield break;

        var first = bolder ?? (Utility.Random.GetRandom(2) == 1 ? Player : Opponent);
        yield return new(MoveKind.Circle, first);
        foreach (var move in Round(first))
            yield return move;
        if (Other(first).IsDead)
            yield break;

        foreach (var move in Round(Other(first)))
            yield return move;
    }

    private IEnumerable<DuelMove> Round(Fighter attacker)
    {
        yield return Strike(MoveKind.Lunge, attacker, AttackType.NormalAttack);
        var next = Other(attacker);
        for (var answers = 0; answers < MostAnswers; answers++, next = Other(next))
        {
            if (!Utility.Random.Probability(next.Data.CounterattackRate) || next.IsDead)
                break;
            yield return next == attacker
                ? Strike(MoveKind.Press, next, AttackType.NormalAttack)
                : Strike(MoveKind.Counter, next, AttackType.CounterAttack);
        }
        yield return new(MoveKind.Withdraw, attacker);
    }

    private DuelMove Strike(MoveKind kind, Fighter actor, AttackType type) =>
        new(kind, actor, actor.AttackSomeone(type, Other(actor)));

    private Fighter? Greater(Func<Fighter, float> value) =>
        value(Player) == value(Opponent) ? null
        : value(Player) > value(Opponent) ? Player
        : Opponent;
}
