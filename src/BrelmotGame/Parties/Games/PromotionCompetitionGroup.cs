namespace BrelmotGame.Parties.Games;

/// <summary>A pair in a knock-out. One with no second side is a bye; a settled one holds only its winner.</summary>
public sealed class PromotionCompetitionGroup(PartyGameJoinInfo a, PartyGameJoinInfo? b)
{
    public PartyGameJoinInfo? A { get; private set; } = a;
    public PartyGameJoinInfo? B { get; private set; } = b;

    public PartyGameJoinInfo GetWinner() => (A ?? B)!;

    public void Settle(Person winner)
    {
        if (A?.Info.Person == winner)
            B = null;
        else
            A = null;
        GetWinner().Score++;
    }
}
