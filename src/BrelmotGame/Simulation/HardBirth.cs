using BrelmotGame.Events;

namespace BrelmotGame.Simulation;

/// <summary>
/// A wife's difficult birth, and the choice whom to save. The life keeps it, in the words it was told in, until the
/// player has chosen, for the birth's outcome is drawn only with the choice.
/// </summary>
[Saved]
public sealed class HardBirth : OpenDecision
{
    private HardBirth() { }

    /// <param name="isChildStuck">The baby is stuck; else the mother bleeds.</param>
    public HardBirth(Person mother, bool isChildStuck, string words) =>
        (Mother, IsChildStuck, Words) = (mother.Id, isChildStuck, words);

    public int Mother { get; private set; }
    public bool IsChildStuck { get; private set; }
    public string Words { get; private set; } = "";

    /// <returns>False when the mother has died, or is no longer with child.</returns>
    public bool Ask()
    {
        if (Life.Instance.FindPerson(Mother) is not { IsDeath: false, IsPregnant: true } mother)
            return false;
        KeepUntilClosed(mother.AskWhomToSave(IsChildStuck, Words));
        return true;
    }

    protected override bool AskAgain() => Ask();
}
