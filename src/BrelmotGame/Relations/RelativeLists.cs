/*
 * Builds the lists of persons shown under parents, household and friends, and tells whether each
 * of those tabs is worth showing. The three list methods filter one sorted sequence, Ordered, with
 * small predicates on kinship and appellation. The tab checks mainly read the player's own
 * relation fields instead, so a new kind of relation may need a change in both places. Nothing is
 * cached: each call reads the current life afresh.
 */
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations;

/// <summary>Who is listed under parents, household and friends, and in what order.</summary>
public static class RelativeLists
{
    public static bool HasParentsTab =>
        Player.Father is not null || Player.Mother is not null || Player.Brother.Count + Player.Sister.Count > 0;

    public static bool HasOwnFamily =>
        Player.Lover is not null || Player.Children.Count + Player.Concubine.Count + Player.Mistress.Count > 0;

    /// <summary>
    /// A widowed player without children still gets the tab, because a dead spouse is found by
    /// appellation among the persons of the life.
    /// </summary>
    public static bool HasHouseholdTab =>
        HasOwnFamily
        || Player.HasFiancée
        || Life.Instance.Persons.Values.Any(person =>
            person.Appellation is Appellation.DeadWife or Appellation.DeadHusband
        );

    /// <summary>
    /// The pattern fails for a missing teacher and also for a mother who teaches, since Friends()
    /// picks teachers by the MyTeacher appellation only.
    /// </summary>
    public static bool HasFriendsTab =>
        Player.Friends.Count + Player.Apprentice.Count > 0 || Player.Teacher is { Appellation: not Appellation.Mother };

    /// <summary>
    /// Sorted by the rank of the appellation, and the oldest first within one rank. The query is
    /// lazy, so each enumeration sorts again.
    /// </summary>
    private static IEnumerable<Person> Ordered =>
        Life
            .Instance.Persons.Values.OrderBy(person => GameUtility.GetAppellationIndexToMyIndex(person.Appellation))
            .ThenByDescending(person => person.Age);

    public static List<Person> Parents() =>
        [
            .. Ordered.Where(person =>
                RelationshipMap.IsParent(person) || RelationshipMap.IsBrotherOrSister(person) || IsElder(person)
            ),
        ];

    public static List<Person> Friends() =>
        [.. Ordered.Where(person => person.IsFriends() || person.Appellation == Appellation.MyTeacher)];

    /// <summary>The partners; each descendant directly under their mother, and each in-law under their spouse.</summary>
    public static List<Person> Household()
    {
        var listed = Ordered.Where(IsPartner).ToList();
        foreach (var person in Ordered.Where(person => IsDescendant(person) || IsDescendantsSpouse(person)))
        {
            // The mother comes first as anchor and the father stands in when she is unknown; an
            // in-law hangs on their lover.
            var anchor = IsDescendant(person) ? person.Mother ?? person.Father : person.Lover;
            var place = listed.FindIndex(other => other == anchor);
            // An anchor that is not in the list yet gives -1 and puts the person at the end, so
            // placement depends on Ordered yielding anchors first. Inserting right below the
            // anchor also turns siblings round: under M, A aged 20 and then B aged 15 end as M, B,
            // A.
            listed.Insert(place < 0 ? listed.Count : place + 1, person);
        }
        return listed;
    }

    private static bool IsElder(Person person) =>
        person.Appellation
            is Appellation.FatherInLaw
                or Appellation.MotherInLaw
                or Appellation.Grandfather
                or Appellation.GrandMather
                or Appellation.OutGrandfather
                or Appellation.OutGrandMather;

    private static bool IsPartner(Person person) =>
        person.Appellation.IsPartner()
        || person.IsBetrothedToPlayer
        || person.Appellation
            is Appellation.BoyFriend
                or Appellation.GirlFriend
                or Appellation.DeadWife
                or Appellation.DeadHusband;

    private static bool IsDescendant(Person person) =>
        RelationshipMap.IsChild(person)
        || RelationshipMap.IsIllegitimateChild(person)
        || person.Appellation.IsGrandchild()
        || person.Appellation is Appellation.GreatGrandson or Appellation.GreatGranddaughter;

    private static bool IsDescendantsSpouse(Person person) =>
        person.Appellation
            is Appellation.DaughterInLaw
                or Appellation.SonInLaw
                or Appellation.GranddaughterInLaw
                or Appellation.GrandsonInLaw
                or Appellation.OutGranddaughterInLaw
                or Appellation.OutGrandsonInLaw;
}
