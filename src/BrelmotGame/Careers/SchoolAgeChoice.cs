namespace BrelmotGame.Careers;

/// <summary>
/// The once-a-life choice between study and a trade at school age. The life keeps it until it is answered, for the
/// year in which it comes never comes again; it is asked as the player's sex and work have it then.
/// </summary>
[Saved]
public sealed class SchoolAgeChoice : OpenDecision
{
    public void Ask() => KeepUntilClosed(Status.OfferSchoolAgeChoice());

    protected override bool AskAgain()
    {
        Ask();
        return true;
    }
}
