/*
 * Plays cricket fights and the competition ladder inside a test game and checks what they leave
 * behind. Plain builds a cricket with fixed numbers, which a test then bends, so that a single
 * blow or a whole Duel can be worked out by hand. The ladder test counts each result into a
 * CricketCompetitionInfo before LadderRule settles it, and reads the prize from the player's
 * purse. One test draws its crickets from the database, so it checks an average and not exact
 * values.
 */
using BrelmotGame.Crickets;
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Ladder;

namespace BrelmotTests.Gameplay.Crickets;

public sealed class DuelTests
{
    private static CricketData Plain(Action<CricketData>? change = null)
    {
        var cricket = new CricketData
        {
            Endurance = 100,
            Aggressive = 100,
            ImposingManner = 7,
            Attack = 20,
            Clamp = 10,
            Life = 4,
            MaxDurability = 12,
            CurrentDurability = 12,
        };
        change?.Invoke(cricket);
        return cricket;
    }

    /// <summary>
    /// The rows follow from Attack 20, Clamp 10 and ImposingManner 7. A plain normal attack costs
    /// 10 endurance, a counter 20 and 7 spirit. A crit of 50 adds the 7 spirit to a normal attack
    /// but leaves the 10 at 10, not 15; a crit of 100 doubles a counter to 40 and 14.
    /// </summary>
    [Theory]
    [InlineData(AttackType.FirstImposingMannerAttack, null, null, 0, 3)]
    [InlineData(AttackType.NormalAttack, null, null, 10, 0)]
    [InlineData(AttackType.CounterAttack, null, null, 20, 7)]
    [InlineData(AttackType.NormalAttack, 50, null, 10, 7)]
    [InlineData(AttackType.CounterAttack, 100, null, 40, 14)]
    [InlineData(AttackType.NormalAttack, null, 30, 0, 0)]
    [InlineData(AttackType.CounterAttack, 100, 0, 40, 0)]
    public void Crits_and_blocks_work_in_whole_factors(
        AttackType type,
        int? crit,
        int? block,
        int endurance,
        int spirit
    )
    {
        using var game = TestGame.Adult();
        // Null gives a rate of 0 and a number a rate of 100, which takes chance out of the blow. A
        // block of 0 is therefore still a block: in the last row it spares the 14 spirit though it
        // takes nothing off the 40 endurance.
        var attacker = new Fighter(Plain(c => (c.CritRate, c.CritDamage) = (crit is null ? 0 : 100, crit ?? 0)));
        var victim = new Fighter(
            Plain(c => (c.BlockRate, c.BlockReduceDamage) = (block is null ? 0 : 100, block ?? 0))
        );

        attacker.AttackSomeone(type, victim);

        Assert.Equal((100 - endurance, 100 - spirit), (victim.Endurance, victim.Aggressive));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(40, false)]
    public void A_duel_that_nobody_can_win_is_called_off_and_judged(int opponentAnger, bool playerWins)
    {
        using var game = TestGame.Adult();
        static CricketData Wall() =>
            Plain(c => (c.BlockRate, c.BlockReduceDamage, c.CounterattackRate) = (100, 50, 100));
        var duel = new Duel(Wall(), Wall()) { Opponent = { Anger = opponentAnger } };

        // Count runs through the whole fight, so the winner and the durability below are read
        // after its end.
        var answers = duel.Fight().Count(move => move.Kind is MoveKind.Counter or MoveKind.Press);

        Assert.Equal(Duel.MostExchanges * 2 * Duel.MostAnswers, answers);
        Assert.Equal(playerWins, duel.Winner == duel.Player);
        Assert.Equal((11, 11), (duel.Player.Data.CurrentDurability, duel.Opponent.Data.CurrentDurability));
    }

    [Fact]
    public void Evenly_graded_crickets_fight_for_three_to_eight_exchanges()
    {
        using var game = TestGame.Adult();
        var species = CricketDatabase.Current;
        foreach (var grade in Enumerable.Range(1, 9))
        {
            // The list is made once, so the duels that were fought are the ones measured; a lazy
            // query would draw new, unfought ones for the average.
            var duels = Enumerable
                .Range(0, 100)
                .Select(_ => new Duel(
                    species.GetRandomCricketDataByLevel(grade),
                    species.GetRandomCricketDataByLevel(grade)
                ))
                .ToList();
            duels.ForEach(duel => Assert.NotEmpty(duel.Fight().ToList()));
            Assert.InRange(duels.Average(duel => duel.Exchanges), 3, 8);
        }
    }

    /// <summary>
    /// Below Nation three wins promote and reset the count, while three losses end the run with the
    /// wins kept. At Nation a lost first match ends it at once; after a first win three matches are
    /// played.
    /// </summary>
    [Theory]
    [InlineData(CricketCompetitionType.Village, "WLWLW", 50_000, CricketCompetitionType.Municipality, 0)]
    [InlineData(CricketCompetitionType.Province, "WWLLL", 0, CricketCompetitionType.Province, 2)]
    [InlineData(CricketCompetitionType.Nation, "L", 0, CricketCompetitionType.Nation, 0)]
    [InlineData(CricketCompetitionType.Nation, "WLL", 0, CricketCompetitionType.Nation, 1)]
    [InlineData(CricketCompetitionType.Nation, "WLW", 3_000_000, CricketCompetitionType.Nation, 2)]
    [InlineData(CricketCompetitionType.Nation, "WWL", 6_000_000, CricketCompetitionType.Nation, 2)]
    [InlineData(CricketCompetitionType.Nation, "WWW", 10_000_000, CricketCompetitionType.Nation, 3)]
    public void A_ladder_run_ends_with_its_prize(
        CricketCompetitionType level,
        string results,
        long prize,
        CricketCompetitionType reached,
        int winsKept
    )
    {
        using var game = TestGame.Adult(money: 0);
        var standing = new CricketCompetitionInfo { CurrentCompetitionType = level };

        foreach (var (i, result) in results.Index())
        {
            standing.Count(result == 'W');
            // Leave must come with the last result of the string and not before.
            Assert.Equal(i == results.Length - 1, LadderRule.Settle(standing, result == 'W') == LadderStep.Leave);
        }

        Assert.Equal(
            (prize, reached, winsKept),
            (game.Player.Money.Value, standing.CurrentCompetitionType, standing.WinCount)
        );
        Assert.Equal(level == CricketCompetitionType.Nation, standing.IsOver);
    }
}
