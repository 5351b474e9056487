/*
 * Decides what follows a ladder match and carries it out. Settle sends Nation to SettleFinal and
 * other levels to SettleHeat; both change the standing they are given, tell the player and pay
 * prizes. The match must be counted before Settle is called, because the totals choose the
 * outcome. NextMatch keeps the run going, while Leave ends it, won or lost. PayEntry is the step
 * before a run.
 */
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Events;

namespace BrelmotGame.Crickets.Ladder;

public enum LadderStep
{
    NextMatch,
    Leave,
}

/// <summary>What follows from a ladder match: promotion, a prize, the end of the run or another match.</summary>
public static class LadderRule
{
    /// <summary>
    /// Works both ways in a heat: three wins promote, three losses end the run.
    /// </summary>
    private const int Decisive = 3;
    private const int MostMatches = 5;
    private const long ChampionPrize = 10_000_000;
    private const long RunnerUpPrize = 6_000_000;
    private const long ThirdPrize = 3_000_000;

    /// <param name="standing">With the match already counted.</param>
    /// <summary>Pays the entry fee of a match at that level; false, the player having been told, when it is short.</summary>
    public static bool PayEntry(long fee) =>
        Life.Instance.Self.Purse.TryCharge(fee, new(T("参赛"), Style: DialogStyle.Cricket));

    /// <summary>
    /// The standing must already include this match. Only the final looks at isWin; a heat is
    /// settled from the counts alone.
    /// </summary>
    public static LadderStep Settle(CricketCompetitionInfo standing, bool isWin) =>
        standing.CurrentCompetitionType == CricketCompetitionType.Nation
            ? SettleFinal(standing, isWin)
            : SettleHeat(standing);

    private static long PrizeOf(CricketCompetitionType level) =>
        level switch
        {
            CricketCompetitionType.Village => 50_000,
            CricketCompetitionType.Municipality => 250_000,
            _ => 2_000_000,
        };

    private static LadderStep SettleHeat(CricketCompetitionInfo standing)
    {
        // Kept before Promotion, which moves the standing up and clears its counts. The title and
        // prize belong to the level just won, the message to the new one: a win at Village pays
        // 50,000.
        var level = standing.CurrentCompetitionType;
        var title = GameUtility.GetCricketCompetitionTypeDesc(level);
        if (standing.WinCount >= Decisive)
        {
            standing.Promotion();
            Notice.TellAndRecord(
                DialogStyle.Cricket,
                title,
                T(
                    "你已赢得比赛并成功晋级至{0}",
                    GameUtility.GetCricketCompetitionTypeDesc(standing.CurrentCompetitionType)
                )
            );
            Life.Instance.Self.Purse.Receive(PrizeOf(level));
            return LadderStep.Leave;
        }
        // At 2 wins and 2 losses the run goes on. At 2 wins and 3 losses it ends and the standing
        // is left at 2 and 0, so one more win there reaches three.
        if (standing.LoseCount < Decisive && standing.TotalCount != MostMatches)
            return LadderStep.NextMatch;

        // The wins of a failed run count towards the next.
        standing.LoseCount = 0;
        CricketNotice.Tell(title, T("你没有成功赢得此次比赛"));
        return LadderStep.Leave;
    }

    private static LadderStep SettleFinal(CricketCompetitionInfo standing, bool isWin)
    {
        // The total tells which match was just played. The losers' flag then splits the third into
        // a match for third place and one for the title.
        switch (standing.TotalCount, isWin, standing.IsInLosersGroup)
        {
            case (1, false, _):
                return End(
                    0,
                    T("很可惜，你在总决赛第一场失败了，无缘四强赛。至此，促织大赛已经结束，感谢您的参与，下届比赛再见"),
                    T("很可惜，我在总决赛第一场失败了，无缘四强赛")
                );
            case (2, false, _):
                // Read after the next match, where it turns a win into third place instead of the
                // championship.
                standing.IsInLosersGroup = true;
                CricketNotice.Tell(
                    T("总决赛"),
                    T("你在总决赛第二场失败了，但没有关系，你还可以争夺季军，季军也有着丰厚奖金，不要放弃，加油")
                );
                return LadderStep.NextMatch;
            case (3, true, true):
                return End(
                    ThirdPrize,
                    T("恭喜你，荣获本年促织大赛季军，获得3金奖金。至此，促织大赛已经结束，感谢您的参与，下届比赛再见"),
                    T("我荣获本年促织大赛季军，获得3金奖金")
                );
            case (3, false, true):
                return End(
                    0,
                    T(
                        "很可惜，你在季军争夺赛失败了，仅获得四强称号。至此，促织大赛已经结束，感谢您的参与，下届比赛再见"
                    ),
                    T("很可惜，我在季军争夺赛失败了，仅获得四强称号")
                );
            // Reached with two wins behind the player: losing the first match ends the contest,
            // and losing the second sets the flag.
            case (3, false, false):
                return End(
                    RunnerUpPrize,
                    T(
                        "恭喜你，荣获本年促织大赛亚军，获得6金奖金。至此，促织大赛已圆满结束，感谢您的参与，下届比赛再见"
                    ),
                    T("我荣获本年促织大赛亚军，获得6金奖金")
                );
            case (3, true, false):
                SerializableSaveData.Instance.Event(AchievementKey.CricketCompetitionChampion);
                return End(
                    ChampionPrize,
                    T(
                        "恭喜你，荣获本年促织大赛冠军，获得10金奖金。至此，促织大赛已圆满结束，感谢您的参与，下届比赛再见"
                    ),
                    T("我荣获本年促织大赛冠军，获得10金奖金")
                );
            default:
                // Covers wins in the first and second matches, which bring no prize or message of
                // their own.
                return LadderStep.NextMatch;
        }

        LadderStep End(long prize, string told, string recorded)
        {
            // Bars entry through CheckEntry until the standing moves to another level, which
            // clears the flag.
            standing.IsOver = true;
            CricketNotice.Tell(T("总决赛"), told);
            Notice.Record(recorded);
            Life.Instance.Self.Purse.Receive(prize);
            return LadderStep.Leave;
        }
    }
}
