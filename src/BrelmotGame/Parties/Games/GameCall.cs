/*
 * Runs one party game as nested coroutines: Play pays for it and sets the room's status, Hold
 * makes the call and leads through the game, and Gather collects the players. The guests' and
 * host's lines go through m_Sequence, and Hold waits on some of them, stopping if one is
 * abandoned. The player acts outside this flow, through timed replies set up by OfferPlace and
 * OfferLine, so TakePlace tests the state again before joining. However Hold ends, Play closes the
 * game and waits for the remaining messages.
 */
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Games;

/// <summary>Someone calls the room to a game: the call, the joining, the play, and the winner's word.</summary>
public sealed class GameCall(RoomVisit visit, PersonInfo host, PartyGameType type)
{
    private const float JoiningSeconds = 13;
    private const float PlayersOfferSeconds = 10;
    private const float CelebrationSeconds = 5;
    private const float CongratulationSeconds = 3;

    private readonly MessageSequence m_Sequence = new();

    private static PartyMessageConfig Lines => PartyMessageConfig.Lines;

    private string GameName => GameUtility.GetPartyGameName(type);
    private string JoinLine => LineOf(Lines.JoinMessage) ?? T("我来！！！");

    /// <param name="place">From 1.</param>
    public static int PointsFor(int place, int participants) =>
        (place, participants) switch
        {
            (1, 2) => 75,
            (1, 3) or (2, >= 4) => 80,
            (1, >= 4) => 100,
            (2, 3) or (3, >= 4) => 60,
            _ => 0,
        };

    public IEnumerable<Wait> Play()
    {
        Log.Debug("游戏行为");
        visit.Room.Spend(host.Person.IsSelf() ? RoomCosts.StartGameCost : RoomCosts.NPCStartGameCost);
        visit.SetStatus(PartyRoomStatus.Game);
        // The sender gets the sequence before Hold runs, because Hold waits for messages in it to
        // settle.
        visit.Sender.WaitToSend.Add(m_Sequence);

        var game = new PartyGame(type, host);
        yield return RoomVisit.Run(Hold(game));
        // A yield break in Hold ends only Hold, so the game is closed after an early end as well.
        game.Close();
        yield return RoomVisit.Run(RoomVisit.ExpireWhenSaid(m_Sequence));
        Log.Debug("游戏阶段结束");
    }

    /// <summary>
    /// Null when this game type has no pool or an empty one, which is why callers add a stock line
    /// of their own.
    /// </summary>
    private string? LineOf(Dictionary<PartyGameType, List<string>> pools) =>
        Chance.OneOf(pools.GetValueOrDefault(type));

    /// <summary>Ends early when nobody joins or the caller leaves the room.</summary>
    private IEnumerable<Wait> Hold(PartyGame game)
    {
        var invitation = T("【发起游戏】{0}", LineOf(Lines.InviteMessage) ?? T("{0}有人来吗？", GameName));
        if (host.Person.IsSelf())
        {
            // A player who calls the game needs no offer of a place. The call goes out through
            // visit.Say instead of m_Sequence, so there is no message to wait for or to find
            // abandoned.
            visit.PlayersGame = game;
            visit.Sender.CoroutineYield.Enqueue(Wait.Seconds(1));
            visit.Say(invitation);
        }
        else
        {
            var call = m_Sequence.InputMessage(host, invitation, () => OfferPlace(game));
            yield return call.Settled;
            if (call.IsAbandon)
                yield break;
        }

        yield return RoomVisit.Run(Gather(game));
        // The host's regret is only queued here. Play waits for it after Hold has ended.
        if (!game.CanStart())
        {
            m_Sequence.InputMessage(host, T("太可惜了，没人玩那就下次吧"), visit.SpendOnSmallTalk);
            yield break;
        }
        var start = m_Sequence.InputMessage(host, LineOf(Lines.StartMessage) ?? T("那让我们开始吧！"));
        yield return start.Settled;
        if (start.IsAbandon)
            yield break;
        yield return Wait.Seconds(1);
        yield return RoomVisit.Run(game.Start());

        var ranking = game.GetRank();
        visit.SendMessage(new PartyMessage(null, ranking));
        game.Status = PartyGameStatus.Close;
        // The first entry is read as the winner, so the ranking must run from best to worst. The
        // method called here acts at once and returns only the wait that follows.
        yield return ranking.Places[0].IsSelf() ? Celebrate(ranking) : Congratulate(ranking.Places[0].Info);

        // FindIndex gives -1 when the player didn't take part, so place becomes 0, for which
        // PointsFor gives nothing. Second of four is index 1, so place 2 and 80 points.
        var place = ranking.Places.FindIndex(entry => entry.IsSelf()) + 1;
        if (PointsFor(place, ranking.Places.Count) is > 0 and var points)
            visit.Room.GetPartyPoint(points);
    }

    private IEnumerable<Wait> Gather(PartyGame game)
    {
        foreach (var guest in Utility.Random.Shuffled(visit.Room.IdleGuests))
        {
            // Each guest gets a chance of their own, drawn between 15 and 50 percent, and then a
            // roll against it.
            if (!Chance.Percent(Chance.Between(15, 50)))
                continue;
            // The guest is in the game at once, while the line that announces it waits its turn in
            // the sequence.
            game.Join(guest);
            m_Sequence.InputMessage(guest, JoinLine, visit.SpendOnSmallTalk, interval: 2);
        }
        var closesAt = Clock.Time + JoiningSeconds;
        // Joining closes early only when the player is in and all lines in the sequence are gone.
        // Without the player it lasts the full 13 seconds, longer than the 10 for which a place is
        // offered.
        yield return Wait.Until(() => IsComplete() || Clock.Time >= closesAt);
        if (IsComplete())
            yield return Wait.Seconds(2);

        bool IsComplete() => game.ContainSelf() && m_Sequence.Count == 0;
    }

    private void OfferPlace(PartyGame game)
    {
        if (visit.Party.SelfInfo.IsIdle && visit.IsPlayerFreeToPlay)
            visit.AllowReply(T("参与游戏"), T("【参与游戏】{0}", GameName), PlayersOfferSeconds, () => TakePlace(game));
    }

    private void TakePlace(PartyGame game)
    {
        // The reply stays open for seconds, in which the game may have moved on or the player
        // become busy, so both are tested again when it is chosen.
        if (game.Status != PartyGameStatus.Wait || !visit.IsPlayerFreeToPlay || !PartyGame.PlayerMayEnter(type))
            return;
        game.Join(visit.Party.SelfInfo);
        visit.PlayersGame = game;
        visit.Say(JoinLine);
        visit.FunctionReplyReward();
    }

    private Wait Celebrate(GameRanking ranking)
    {
        OfferLine(T("庆祝胜利"), T("【庆祝胜利】{0}", GameName), CelebrationSeconds, Lines.ChampionSpeech);
        // One roll decides for all the beaten players together, but each relationship then changes
        // by a separate draw of 1 to 5.
        if (Chance.Percent(25))
        {
            foreach (var beaten in ranking.Places.Skip(1))
                beaten.Info.Person.Relationship.Modify(Chance.Between(1, 5));
        }
        Life.Instance.Self.Mood.Modify(Chance.Between(5, 8));
        return Wait.Seconds(CelebrationSeconds);
    }

    private Wait Congratulate(PersonInfo champion)
    {
        // Drawn once and kept, because the player's congratulation quotes the same words that the
        // champion says.
        var speech = Lines.ChampionSpeech.GetRandom();
        m_Sequence.InputMessage(
            champion,
            speech,
            () =>
            {
                visit.SpendOnSmallTalk();
                OfferLine(T("祝贺"), T("【祝贺】{0}", speech), CongratulationSeconds, Lines.Congratulations);
            }
        );
        return Wait.Seconds(CongratulationSeconds);
    }

    /// <summary>
    /// The line is drawn inside the callback, so a reply that isn't chosen says nothing and brings
    /// no reward.
    /// </summary>
    private void OfferLine(string label, string inputLabel, float seconds, List<string> lines) =>
        visit.AllowReply(
            label,
            inputLabel,
            seconds,
            () =>
            {
                visit.Say(lines.GetRandom());
                visit.FunctionReplyReward();
            }
        );
}
