/*
 * Works out titles afresh for an heir from ids, parent links, spouses and the heir's lists of sons
 * and daughters. GetAppellationForId tries the closest ties first and then one helper after
 * another; a helper returns null when it finds no tie, and the first answer wins. AsSibling and
 * the small comparison helpers are shared with GetAppellation.
 */
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotGame.Relations;

public sealed partial class RelationshipMap
{
    /// <summary>For when an heir takes over and every stored title is stale: works from ids alone.</summary>
    public Appellation GetAppellationForId(Person person)
    {
        // Me is the one stored title read here, so it has to be set on the heir before the call.
        if (person.Appellation == Me)
            return Me;
        if (Same(person, Player.Teacher))
            return MyTeacher;
        if (Same(person, Player.Father))
            return Father;
        if (Same(person, Player.Mother))
            return Mother;
        // AsOwnChild comes last because it cannot tell a wife's child from a concubine's;
        // AsDescendant has its say first when both parents are known.
        return AsSibling(person)
            ?? AsDescendant(person)
            ?? AsSpouse(person)
            ?? AsElder(person)
            ?? AsOwnChild(person)
            ?? Stranger;
    }

    private static Appellation? AsDescendant(Person person)
    {
        if (person is not { Father: { } father, Mother: { } mother })
            return null;
        if (IsPlayer(father))
        {
            return Same(father.Lover, mother)
                ? Gendered(person, SonOfWife, DaughterOfWife)
                : Gendered(person, SonOfConcubine, DaughterOfConcubine);
        }
        // A female player's child by someone other than her spouse falls through here and can
        // still be caught by AsOwnChild.
        if (IsPlayer(mother) && Same(mother.Lover, father))
            return Gendered(person, SonOfWife, DaughterOfWife);
        if (IsPlayersSon(father))
            return Gendered(person, Grandson, Granddaughter);
        if (IsPlayersDaughter(mother))
            return Gendered(person, OuterGrandson, OuterGranddaughter);
        // Either line of descent is enough, yet both parents must have both of their own parents
        // recorded.
        if (
            HasBothParents(father)
            && HasBothParents(mother)
            && (IsPlayersGrandchild(father) || IsPlayersGrandchild(mother))
        )
            return Gendered(person, GreatGrandson, GreatGranddaughter);
        return null;
    }

    private static Appellation? AsSpouse(Person person)
    {
        if (person.Lover is not { } lover)
            return null;
        // Someone whose partner is the player is the spouse only if the player's own Lover points
        // back to them; otherwise they are a concubine. When the player has no Lover, this test is
        // skipped.
        if (IsPlayer(lover) && Player.Lover is { } spouse)
            return Same(spouse, person) ? Gendered(person, Husband, Wife) : Concubine;
        if (IsPlayersSon(lover))
            return SonInLaw;
        if (IsPlayersDaughter(lover))
            return DaughterInLaw;
        if (!HasBothParents(lover))
            return null;
        // The title follows the grandchild, not the person: a man married to a son's daughter
        // becomes GranddaughterInLaw.
        if (IsPlayersSon(lover.Father))
            return Gendered(person, GranddaughterInLaw, GrandsonInLaw);
        return IsPlayersDaughter(lover.Mother) ? Gendered(person, OutGranddaughterInLaw, OutGrandsonInLaw) : null;
    }

    private static Appellation? AsElder(Person person)
    {
        // A missing spouse, father or mother matches nobody, so the search simply moves to the
        // next step.
        if (IsParentOf(person, Player.Lover))
            return Gendered(person, FatherInLaw, MotherInLaw);
        if (IsParentOf(person, Player.Father))
            return Gendered(person, Grandfather, GrandMather);
        return IsParentOf(person, Player.Mother) ? Gendered(person, OutGrandfather, OutGrandMather) : null;
    }

    /// <summary>The heir's child stays family even when the other parent is gone or no longer the spouse.</summary>
    private static Appellation? AsOwnChild(Person person) =>
        IsPlayersSon(person) || IsPlayersDaughter(person) ? Gendered(person, SonOfWife, DaughterOfWife) : null;

    /// <summary>
    /// Membership goes by the player's id list, which needs no title and no link from the child to
    /// its parents.
    /// </summary>
    private static bool IsPlayersSon(Person? person) => person is not null && Player.Sons.Contains(person.Id);

    private static bool IsPlayersDaughter(Person? person) => person is not null && Player.Daughters.Contains(person.Id);

    private static bool IsPlayersGrandchild(Person person) =>
        IsPlayersSon(person.Father) || IsPlayersDaughter(person.Mother);
}
