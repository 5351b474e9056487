using BrelmotGame.Events;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>
/// The years that the elders allowed for a letter are up, and none came. The life keeps their word on it until she
/// answers, in the words it was said in; the history has it from the year it came.
/// </summary>
[Saved]
public sealed class RespiteRunOut : OpenDecision
{
    private RespiteRunOut() { }

    /// <param name="respite">The first respite, against whose end she may still plead; null after the last.</param>
    public RespiteRunOut(WaitForProposeMarriage? respite, string words) =>
        (Respite, Words, Elder) = (respite, words, Elders.Address);

    public WaitForProposeMarriage? Respite { get; private set; }
    public string Words { get; private set; } = "";

    /// <summary>What she called her elders then.</summary>
    public string Elder { get; private set; } = "";

    /// <summary>Says it to her, and into the history, the first time.</summary>
    public void Tell()
    {
        Notice.Record(Words);
        Ask();
    }

    protected override bool AskAgain()
    {
        Ask();
        return true;
    }

    private void Ask()
    {
        var question = FamilyDialogs.Ask(T("杳无音信"), Words);
        if (Respite is { } respite)
            question
                .Option(T("{0}请听我说", Elder), respite.ShowPlea)
                .Option(T("那便依{0}安排吧", Elder), Elders.TakeOver);
        else
            question.Option(T("是..."), Elders.TakeOverAgainstHerWill);
        KeepUntilClosed(question);
    }
}
