namespace BrelmotGame.Events;

/// <summary>
/// A dialog that asks the player to choose before the year goes on. The life keeps it until it is answered, so that
/// a game closed on it asks again as soon as the life is taken up: as it was shown, with what led to it given once.
/// </summary>
[Saved]
public abstract class OpenDecision
{
    [NotSaved]
    private bool m_IsAsked;

    private static List<OpenDecision> Kept => Life.Instance.Unanswered;

    /// <summary>Asks again, in the order they were first asked, what a life just taken up had left unanswered.</summary>
    public static void AskAllAgain()
    {
        foreach (var decision in Kept.Where(decision => !decision.m_IsAsked).ToList())
        {
            if (!decision.AskAgain())
                Kept.Remove(decision);
        }
    }

    /// <summary>Puts the dialog up again as it was first shown, and keeps it; false when it can no longer be asked.</summary>
    protected abstract bool AskAgain();

    /// <summary>Keeps the decision in the life until the question closes, answered or withdrawn.</summary>
    public void KeepUntilClosed(Question question) => question.Closed += Keep();

    /// <summary>Keeps the decision in the life; a screen that shows it calls the result once its dialog closes.</summary>
    /// <returns>What forgets it again.</returns>
    public Action Keep()
    {
        m_IsAsked = true;
        var kept = Kept;
        if (!kept.Contains(this))
            kept.Add(this);
        return () => kept.Remove(this);
    }
}
