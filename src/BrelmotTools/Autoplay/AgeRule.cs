/*
 * Looks through a life's people and the player for anyone not yet adult who has an adult's tie,
 * and words one message for each. Breaches is a lazy query, so it reads the life while the caller
 * enumerates it, not when it is called.
 */
namespace BrelmotTools.Autoplay;

/// <summary>Nobody under 18 is betrothed, married, a concubine, with child, or of the pleasure house.</summary>
public static class AgeRule
{
    private static readonly HashSet<Appellation> s_AdultRelations =
    [
        Appellation.Whore,
        Appellation.BoyFriend,
        Appellation.GirlFriend,
        Appellation.Fiancé,
        Appellation.Fiancée,
        Appellation.Husband,
        Appellation.Wife,
        Appellation.Concubine,
        Appellation.Mistress,
        Appellation.DaughterInLaw,
        Appellation.SonInLaw,
        Appellation.GranddaughterInLaw,
        Appellation.GrandsonInLaw,
        Appellation.OutGranddaughterInLaw,
        Appellation.OutGrandsonInLaw,
        Appellation.FiancéOfChild,
        Appellation.FiancéeOfChild,
        Appellation.FiancéOfGrand,
        Appellation.FiancéeGrand,
    ];

    public static IEnumerable<string> Breaches(Life life) =>
        life
            .Persons.Values.Append(life.Self)
            .Where(person => !person.IsAdult && HasAdultTie(person))
            .Select(person => $"{person.Name} ({person.Appellation}) has an adult's tie at {person.Age}.");

    /// <summary>
    /// One sign is enough. A lover is held as a number, and 0 already counts as one; only negative
    /// values mean none.
    /// </summary>
    private static bool HasAdultTie(Person person) =>
        person.m_Lover >= 0
        || person.m_Concubine.Count > 0
        || person.IsPregnant
        || s_AdultRelations.Contains(person.Appellation);
}
