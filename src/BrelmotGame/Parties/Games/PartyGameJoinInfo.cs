namespace BrelmotGame.Parties.Games;

/// <summary>One who takes part in a game.</summary>
public sealed class PartyGameJoinInfo(PersonInfo info)
{
    public PersonInfo Info { get; } = info;
    public int Score { get; set; }

    public bool IsSelf() => Info.Person.IsSelf();
}

/// <param name="Places">Best first; equal scores stand in the order of joining.</param>
/// <param name="Unit">A pattern for one score.</param>
public sealed record GameRanking(List<PartyGameJoinInfo> Places, string Title, string Unit);
