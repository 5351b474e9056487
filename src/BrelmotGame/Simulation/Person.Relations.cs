/*
 * Keeps a person's ties to friends, teacher, apprentices and children as lists of ids, and keeps
 * the Appellation of the other person in step. Most adding methods go through AddOnce, whose
 * result tells them whether the tie is new. AddChild does the most: it settles the name, lists the
 * child, tells the siblings, and then updates the player's records when the player becomes a
 * parent or grandparent. Removal changes a title as well as a list, so callers should not edit the
 * lists directly.
 */
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Relations.Friendship;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    /// <summary>After so many draws a child keeps a name that a sibling has.</summary>
    private const int RenamingAttempts = 20;

    public void AddFriend(Person person) => AddOnce(m_Friends, person.Id);

    public void RemoveFriend(Person person)
    {
        // The title is reset only while it is still Friend, so someone who has since gained
        // another title keeps it.
        if (m_Friends.Remove(person.Id) && person.Appellation == Appellation.Friend)
            person.Appellation = Appellation.Stranger;
    }

    public void SetTeacher(Person person)
    {
        if (person == Teacher)
            return;

        // The former teacher is demoted only from a teacher's title; any other title stays.
        if (Teacher is { Appellation: Appellation.Teacher or Appellation.MyTeacher } former)
            former.Appellation = Appellation.Stranger;
        m_Teacher = person.Id;
        // A new teacher who already has another title, such as a relative, keeps it.
        if (person.Appellation is Appellation.Teacher or Appellation.Stranger)
            person.Appellation = IsSelf() ? Appellation.MyTeacher : Appellation.Teacher;
    }

    public void AddApprentice(Person person)
    {
        if (AddOnce(m_Apprentice, person.Id))
            person.Appellation = Appellation.Apprentice;
        // These two lines run even for someone already listed, so a repeated call sets the
        // relationship back to AtFirstSight.
        person.IsBeenApprentice = true;
        person.Relationship.Value = Constant.Value.AtFirstSight;
    }

    public void RemoveApprentice(Person person)
    {
        if (!m_Apprentice.Remove(person.Id))
            return;

        // A former apprentice who also serves as a subordinate falls back to that title, not to
        // Stranger.
        var isSubordinate = Life.Instance.DelegateUnder.Exists(subordinate => subordinate.PersonId == person.Id);
        person.Appellation = isSubordinate ? Appellation.DelegateUnder : Appellation.Stranger;
    }

    /// <summary>Lists a child as this person's, and as a sibling of the children there already.</summary>
    public void AddChild(Person? child)
    {
        if (child is null)
            return;

        var isSon = child.Gender == Gender.Male;
        // FindAll copies the list before the child is added, and leaves the child out if already
        // listed.
        var siblings = Children.FindAll(sibling => sibling != child);
        child.DrawNameUnlike(siblings);

        // A child already listed stops here, so counters and events do not run twice.
        if (!AddOnce(isSon ? Sons : Daughters, child.Id))
            return;

        foreach (var sibling in siblings)
            AddOnce(isSon ? sibling.m_Brother : sibling.m_Sister, child.Id);

        if (IsSelf())
            WelcomePlayersChild(child);
        else if (IsParentOfPlayersGrandchild)
            SerializableSaveData.Instance.Event(
                Player.Gender == Gender.Female ? "BecomeGrandMother" : "BecomeGrandFather"
            );
    }

    /// <summary>Draws the given name again while a brother or sister of the same sex bears it.</summary>
    private void DrawNameUnlike(List<Person> siblings)
    {
        for (var attempt = 0; attempt < RenamingAttempts && siblings.Exists(IsNamesake); attempt++)
            RandomFirstName();

        // The same name is allowed between a brother and a sister, since only siblings of the same
        // gender count.
        bool IsNamesake(Person sibling) =>
            sibling != this && sibling.Gender == Gender && sibling.FirstName == FirstName;
    }

    /// <summary>Disowns a child, and with it the child's spouse and living children.</summary>
    public void RemoveChild(Person? kid)
    {
        if (kid is null)
            return;

        // OfType drops the null that an unmarried child's Lover gives.
        foreach (var person in Living(kid.Children).Append(kid).Append(kid.Lover).OfType<Person>())
            person.Appellation = Appellation.Stranger;
        if (!Sons.Remove(kid.Id))
            Daughters.Remove(kid.Id);
    }

    /// <summary>A close friend may offer a sworn bond, or follow a secret betrothal with a formal proposal.</summary>
    public void BecomeBestFriend()
    {
        if (!IsFriends() || IsDeath)
            return;

        if (!IsBecomeIntimateFriend)
            SwornBondOffer.Consider(this);
        else
            MarriageContract.Consider(this);
    }

    /// <summary>
    /// Covers the player's children and their spouses, whose own child is therefore the player's
    /// grandchild.
    /// </summary>
    private bool IsParentOfPlayersGrandchild =>
        Appellation
            is Appellation.SonOfWife
                or Appellation.DaughterOfWife
                or Appellation.SonOfConcubine
                or Appellation.DaughterOfConcubine
                or Appellation.DaughterInLaw
                or Appellation.SonInLaw;

    /// <summary>
    /// Keeps ids unique and in order of adding; false means the id was there and nothing changed.
    /// </summary>
    private static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }

    private void WelcomePlayersChild(Person child)
    {
        if (child.Gender == Gender.Male)
            Life.Instance.Son++;
        else
            Life.Instance.Daughter++;
        Life.Instance.EventForOtherInfo.Add(RequestForMarriage.For(child));
        // Gender here is the parent's, whereas the counters above go by the child's.
        SerializableSaveData.Instance.Event(Gender == Gender.Female ? "BecomeMother" : "BecomeFather");
    }
}
