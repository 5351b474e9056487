namespace BrelmotGame.Marriage.Betrothal;

/// <summary>
/// The betrothed's family asks to call the wedding off. The life keeps the request until it is answered; the history
/// has it from the year it came.
/// </summary>
[Saved]
public sealed class EngagementWithdrawal : OpenDecision
{
    private EngagementWithdrawal() { }

    public EngagementWithdrawal(Person betrothed, string request) => (Betrothed, Request) = (betrothed.Id, request);

    public int Betrothed { get; private set; }
    public string Request { get; private set; } = "";

    /// <returns>False when the betrothed, or the wedding, is gone.</returns>
    public bool Ask()
    {
        if (Life.Instance.FindPerson(Betrothed)?.AskToBreakOff(Request) is not { } question)
            return false;
        KeepUntilClosed(question);
        return true;
    }

    protected override bool AskAgain() => Ask();
}
