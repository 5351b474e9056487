using BrelmotGame.Events;

namespace BrelmotGame.Death.Passing;

/// <summary>
/// The news of a relative's death and the choice whether to attend the funeral. The life keeps it, with the words it
/// was told in, until it is answered: the grief was felt and the estate settled when it came.
/// </summary>
[Saved]
public sealed class FuneralNews : OpenDecision
{
    private FuneralNews() { }

    public FuneralNews(Person dead, string news, string kin, string deathLine, bool isInPrison, bool isParent) =>
        (Dead, News, Kin, DeathLine, IsInPrison, IsParent) = (dead.Id, news, kin, deathLine, isInPrison, isParent);

    public int Dead { get; private set; }
    public string News { get; private set; } = "";

    /// <summary>How the dead was kin to the player, in a sentence, before a spouse became a late one.</summary>
    public string Kin { get; private set; } = "";

    /// <summary>The line for the history that records the death.</summary>
    public string DeathLine { get; private set; } = "";

    /// <summary>In prison the player can only mourn from afar.</summary>
    public bool IsInPrison { get; private set; }

    /// <summary>A parent's funeral the grown player pays for.</summary>
    public bool IsParent { get; private set; }

    /// <returns>False when the dead is no longer known to the life.</returns>
    public bool Ask()
    {
        if (Life.Instance.FindPerson(Dead) is not { } dead)
            return false;
        KeepUntilClosed(Bereavement.AskToMourn(dead, this));
        return true;
    }

    protected override bool AskAgain() => Ask();
}
