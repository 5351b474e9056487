using BrelmotGame.Events;

namespace BrelmotGame.Items.Chest;

/// <summary>
/// The question what the chest sends with a descendant who marries. It comes once, with the wedding, so the life keeps
/// it until the gift is given.
/// </summary>
[Saved]
public sealed class WeddingGiftAsked : OpenDecision
{
    private WeddingGiftAsked() { }

    // A chest that the player set up holds no holder's id.
    public WeddingGiftAsked(CashBox chest, Person descendant) =>
        (Chest, Descendant) = (chest.Person == Person.NoId ? Life.Instance.Self.Id : chest.Person, descendant.Id);

    /// <summary>The id of the chest's holder.</summary>
    public int Chest { get; private set; }
    public int Descendant { get; private set; }

    /// <returns>False when the chest or the descendant is gone.</returns>
    public bool Ask()
    {
        var life = Life.Instance;
        if (life.FindPerson(Chest)?.CashBox is not { } chest || life.FindPerson(Descendant) is not { } descendant)
            return false;
        WeddingGiftDialog.Show(chest, descendant, Keep());
        return true;
    }

    protected override bool AskAgain() => Ask();
}
