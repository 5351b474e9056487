/*
 * Names a person's tie to the player by walking parents, children and spouses. GetAppellation
 * keeps a settled title and otherwise tries siblings, parents, children and spouse in that order,
 * ending in Stranger. It leans on titles stored on relatives, so those relatives must have theirs
 * before a newcomer is named, and it returns the result without storing it. The public predicates
 * read only the stored title and derive nothing.
 */
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotGame.Relations;

/// <summary>
/// Derives what a person is to the player from the family graph. In-laws are named after the blood relative:
/// a <see cref="DaughterInLaw"/> is a daughter's husband.
/// </summary>
public sealed partial class RelationshipMap : Singleton<RelationshipMap>
{
    private RelationshipMap() { }

    /// <summary>
    /// Read on each use, so titles follow whoever is Self at that moment, including a new heir.
    /// </summary>
    private static Person Player => Life.Instance.Self;

    public static bool IsParent(Person person) => person.Appellation is Father or Mother;

    /// <summary>Whether the person is an acknowledged child of the player.</summary>
    public static bool IsChild(Person person) => IsSon(person) || IsDaughter(person);

    public static bool IsBrotherOrSister(Person person) =>
        person.Appellation is Brother or YoungerBrother or Sister or YoungerSister;

    /// <summary>
    /// IsChild leaves these two titles out, so a person never satisfies both predicates.
    /// </summary>
    public static bool IsIllegitimateChild(Person person) =>
        person.Appellation is IllegitimateSon or IllegitimateDaughter;

    /// <summary>For a newcomer to the family: trusts the titles that their relatives already hold.</summary>
    public Appellation GetAppellation(Person person) =>
        IsSettled(person.Appellation)
            ? person.Appellation
            : AsSibling(person) ?? ByParentsTitles(person) ?? ByChildren(person) ?? BySpousesTitle(person) ?? Stranger;

    /// <summary>
    /// Titles listed here are returned as they stand. Others are derived again on each call: a
    /// GreatGrandson keeps that title only while a parent still bears a grandchild's title.
    /// </summary>
    private static bool IsSettled(Appellation title) =>
        title
            is Me
                or Friend
                or Apprentice
                or FiancéeOfChild
                or FiancéOfChild
                or FiancéeGrand
                or FiancéOfGrand
                or Father
                or Mother
                or Grandfather
                or GrandMather
                or Sister
                or YoungerSister
                or Brother
                or YoungerBrother
                or SonInLaw
                or SonOfConcubine
                or SonOfWife
                or FosterSon
                or DaughterOfWife
                or DaughterOfConcubine
                or FosterDaughter
                or Granddaughter
                or Grandson
                or OuterGrandson
                or OuterGranddaughter;

    /// <summary>Half-siblings count, but only when all four parents are known. A twin is the younger.</summary>
    private static Appellation? AsSibling(Person person)
    {
        // The player would pass these tests against themselves, so both callers deal with Me
        // beforehand.
        if (!HasBothParents(person) || !HasBothParents(Player))
            return null;
        if (!Same(person.Father, Player.Father) && !Same(person.Mother, Player.Mother))
            return null;
        return person.Age > Player.Age
            ? Gendered(person, Brother, Sister)
            : Gendered(person, YoungerBrother, YoungerSister);
    }

    /// <summary>
    /// Places the person one generation below a titled parent, so a son's child is found without
    /// any direct link to the player. Gives null when neither parent leads to the player.
    /// </summary>
    private static Appellation? ByParentsTitles(Person person)
    {
        var (father, mother) = (person.Father, person.Mother);
        if (IsSon(father))
            return Gendered(person, Grandson, Granddaughter);
        if (IsDaughter(mother))
            return Gendered(person, OuterGrandson, OuterGranddaughter);
        // One parent's title decides, but the other parent must be known as well; a
        // granddaughter's child with no recorded father goes on to the later tests.
        if (
            father is not null
            && mother is not null
            && (
                mother.Appellation is Granddaughter or OuterGranddaughter
                || father.Appellation is Grandson or OuterGrandson
            )
        )
            return Gendered(person, GreatGrandson, GreatGranddaughter);
        if (IsPlayer(father))
        {
            // The mother's title settles the child's rank: Wife and DeadWife both give a wife's
            // child, while an unknown mother or one with a title not listed gives a foster child.
            return mother?.Appellation switch
            {
                Wife or DeadWife => Gendered(person, SonOfWife, DaughterOfWife),
                Concubine => Gendered(person, SonOfConcubine, DaughterOfConcubine),
                Mistress => Gendered(person, IllegitimateSon, IllegitimateDaughter),
                _ => Gendered(person, FosterSon, FosterDaughter),
            };
        }
        // For a female player the father's title plays no part.
        return IsPlayer(mother) ? Gendered(person, SonOfWife, DaughterOfWife) : null;
    }

    private static Appellation? ByChildren(Person person)
    {
        // The first child who links to the player decides, and the rest are not looked at.
        foreach (var child in person.Children)
        {
            // A child whose Lover is the player counts, whatever title that child holds.
            if (IsPlayer(child.Lover))
                return Gendered(person, FatherInLaw, MotherInLaw);
            if (IsParentOf(child, Player))
            {
                // The child here is the player's parent, so their gender picks the side: through a
                // father the person is Grandfather or GrandMather, through a mother OutGrandfather
                // or OutGrandMather.
                return child.Gender == Gender.Male
                    ? Gendered(person, Grandfather, GrandMather)
                    : Gendered(person, OutGrandfather, OutGrandMather);
            }
        }
        return null;
    }

    /// <summary>
    /// Reads only the spouse's title, since an in-law's title carries the blood relative's sex: the
    /// wife of a SonOfWife becomes SonInLaw. No spouse, or one with a title not listed, gives null.
    /// </summary>
    private static Appellation? BySpousesTitle(Person person) =>
        person.Lover?.Appellation switch
        {
            DaughterOfWife or DaughterOfConcubine or FosterDaughter => DaughterInLaw,
            SonOfWife or SonOfConcubine or FosterSon => SonInLaw,
            Grandson => GrandsonInLaw,
            Granddaughter => GranddaughterInLaw,
            OuterGrandson => OutGrandsonInLaw,
            OuterGranddaughter => OutGranddaughterInLaw,
            _ => null,
        };

    /// <summary>
    /// Illegitimate sons are left out, so their children do not become grandchildren through this
    /// test.
    /// </summary>
    private static bool IsSon(Person? person) => person?.Appellation is SonOfWife or SonOfConcubine or FosterSon;

    private static bool IsDaughter(Person? person) =>
        person?.Appellation is DaughterOfWife or DaughterOfConcubine or FosterDaughter;

    /// <summary>
    /// Compares ids, so two objects for one person match; null matches nothing, not even another
    /// null.
    /// </summary>
    private static bool Same(Person? one, Person? other) => one is not null && one.Id == other?.Id;

    private static bool IsPlayer(Person? person) => Same(person, Player);

    /// <summary>
    /// Goes by the parent's Children, so a parent recorded only on the child's side is not found.
    /// </summary>
    private static bool IsParentOf(Person parent, Person? child) => parent.Children.Any(each => Same(each, child));

    private static bool HasBothParents(Person? person) => person is { Father: not null, Mother: not null };

    private static Appellation Gendered(Person person, Appellation male, Appellation female) =>
        person.Gender == Gender.Male ? male : female;
}
