using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <inheritdoc cref="StakeDraw.Of"/>
    public static Bet GetRandomBet(long value) => StakeDraw.Of(value);
}
