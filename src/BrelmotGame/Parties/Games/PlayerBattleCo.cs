namespace BrelmotGame.Parties.Games;

/// <summary>The player's matches in one knock-out, each played out on a game's own screen.</summary>
public abstract class PlayerBattleCo
{
    /// <summary>Null while a match is on.</summary>
    public Person? Winner { get; private set; }

    public void Run(PromotionCompetitionGroup group)
    {
        Winner = null;
        var opponent = group.A!.IsSelf() ? group.B! : group.A;
        Play(
            opponent.Info.Person,
            winner =>
            {
                Winner = winner;
                group.Settle(winner);
            }
        );
    }

    /// <summary>Closes the screen, which stays up between matches.</summary>
    public abstract void Finish();

    protected abstract void Play(Person opponent, Action<Person> onFinish);
}
