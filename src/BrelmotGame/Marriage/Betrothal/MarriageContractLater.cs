namespace BrelmotGame.Marriage.Betrothal;

/// <summary>The elders' decision on a betrothal letter that had to wait, wherever their daughter is by then.</summary>
[Saved]
public sealed class MarriageContractLater(int triggerAge, Person person) : BetrothalLetter(triggerAge, person)
{
    public override void Show() => Decide();
}
