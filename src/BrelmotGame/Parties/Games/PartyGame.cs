/*
 * Holds one game from joining to ranking: people join, CanStart says whether there are enough,
 * Start picks the routine for the type and passes on its waits, GetRank orders the scores, and
 * Close frees the players for the room again. PersonDic is the shared state: the routines write
 * Score into its entries and GetRank reads it. Start neither consults CanStart nor calls Close, so
 * both are the caller's part.
 */
namespace BrelmotGame.Parties.Games;

public enum PartyGameStatus
{
    /// <summary>
    /// Comes first, so a new game has this status without setting it.
    /// </summary>
    Wait,
    Playing,
    Close,
}

/// <summary>One play of a game in a room. The player plays the real thing; the guests' scores are drawn.</summary>
public sealed partial class PartyGame
{
    public PartyGame(PartyGameType type, PersonInfo creator)
    {
        (Type, Creator) = (type, creator);
        Join(creator);
    }

    /// <summary>The games of this build.</summary>
    public static List<PartyGameType> Offered =>
        [
            .. Enum.GetValues<PartyGameType>()
                .Where(type =>
                    GameUtility.CanShowCricket()
                    || type is not (PartyGameType.CricketBattle or PartyGameType.CatchCricket)
                ),
        ];

    public PartyGameType Type { get; }
    public PartyGameStatus Status { get; set; }
    public PersonInfo Creator { get; }

    /// <summary>In the order of joining.</summary>
    public List<PartyGameJoinInfo> PersonDic { get; } = [];

    public void Join(PersonInfo personInfo)
    {
        // Compared by person, so a second PersonInfo for someone already in is ignored and its
        // status left alone.
        if (PersonDic.Exists(entry => entry.Info.Person == personInfo.Person))
            return;
        personInfo.Status = PartyRoomStatus.Game;
        PersonDic.Add(new PartyGameJoinInfo(personInfo));
    }

    public bool CanStart() => PersonDic.Count > 1;

    public bool ContainSelf() => PersonDic.Exists(entry => entry.IsSelf());

    /// <summary>
    /// Nothing happens on the call itself; the status changes once the caller begins to enumerate.
    /// </summary>
    public IEnumerable<Wait> Start()
    {
        Status = PartyGameStatus.Playing;
        var play = Type switch
        {
            PartyGameType.CricketBattle => RunCricketBattle(),
            PartyGameType.CatchCricket => RunCatchCricket(),
            PartyGameType.BetNumber => RunBetNumber(),
            PartyGameType.BetDice => RunBetDice(),
            PartyGameType.Archery => RunArchery(),
            PartyGameType.Hunting => RunHunting(),
            _ => throw new ArgumentOutOfRangeException(nameof(Type)),
        };
        foreach (var wait in play)
            yield return wait;
        // A game among guests is settled in an instant, but should not seem so.
        if (!ContainSelf())
            yield return Wait.Seconds(Chance.Between(3, 10));
    }

    public void Close()
    {
        // Scores are left standing, so GetRank gives the same places after closing.
        PersonDic.ForEach(entry => entry.Info.Status = PartyRoomStatus.Wait);
        Status = PartyGameStatus.Close;
    }

    public GameRanking GetRank() =>
        new(
            [.. PersonDic.OrderByDescending(entry => entry.Score)],
            T("{0}游戏结果", GameUtility.GetPartyGameName(Type)),
            Type switch
            {
                PartyGameType.CricketBattle or PartyGameType.BetNumber => T("{0}胜"),
                PartyGameType.BetDice => T("{0}中"),
                PartyGameType.Archery => T("{0}环"),
                _ => T("{0}分"),
            }
        );
}
