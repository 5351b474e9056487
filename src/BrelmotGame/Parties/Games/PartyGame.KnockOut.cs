namespace BrelmotGame.Parties.Games;

// Games of two are played as a knock-out, with a point for every match won and every bye.
public sealed partial class PartyGame
{
    public IEnumerable<Wait> RunPromotionCompetition(
        Action<PromotionCompetitionGroup> aiBattleAlgorithm,
        PlayerBattleCo playerBattleCo
    )
    {
        var remaining = PersonDic;
        while (remaining.Count > 1)
        {
            var stage = remaining
                .Chunk(2)
                .Select(two => new PromotionCompetitionGroup(two[0], two.ElementAtOrDefault(1)))
                .ToList();
            foreach (var pair in stage)
            {
                if (pair.B is null)
                    GiveBye(pair.GetWinner());
                else if (pair.A!.IsSelf() || pair.B.IsSelf())
                {
                    playerBattleCo.Run(pair);
                    yield return Wait.While(() => playerBattleCo.Winner is null);
                }
                else
                    aiBattleAlgorithm(pair);
            }
            remaining = Utility.Random.Shuffled(stage.Select(pair => pair.GetWinner()));
        }
        // A knock-out among guests must not close a duel that the player is fighting meanwhile.
        if (ContainSelf())
            playerBattleCo.Finish();
    }

    private static void TossCoin(PromotionCompetitionGroup pair) =>
        pair.Settle((Chance.Percent(50) ? pair.A : pair.B)!.Info.Person);

    private static void GiveBye(PartyGameJoinInfo entry)
    {
        entry.Score++;
        if (entry.IsSelf())
            PartyDialogs.Tell(T("提示"), T("轮空，自动胜利并晋级，开始下一轮"));
    }
}
