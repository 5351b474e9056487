/*
 * Brings illness, cure, injustice, death, prison, tags and friendship on people. Methods that take
 * a DataVar act on the person whom GetResult has bound to it, and change nothing when the value is
 * no Person. The others act on m_Person or on the running Life. A death named by variable is
 * handed to that person's own Influence, so the test for someone already dead stays in one method.
 */
using BrelmotGame.Careers.Justice;
using BrelmotGame.Healing;

namespace BrelmotGame.Events.Vocabulary;

// Results that befall a person: illness, injustice, death, prison, friendship.
public sealed partial class Influence
{
    [MethodConfig(MethodConfigType.Event)]
    public void InfluenceSick([WholePerson] DataVar data, SickPara sick, int probability = Certain) =>
        (data.Value as Person)?.GetSick(sick.SickId, probability);

    [MethodConfig(MethodConfigType.Event)]
    public void InfluenceCure([WholePerson] DataVar data, SickPara sick, int probability = Certain) =>
        (data.Value as Person)?.Cure(NameOf(sick), probability);

    [MethodConfig(MethodConfigType.Event)]
    public void InfluenceInjustice([WholePerson] DataVar data, InjusticePara injustice, int probability = Certain) =>
        (data.Value as Person)?.GetInjustice(injustice.Id, probability);

    [MethodConfig(MethodConfigType.Database)]
    public void InfluencePersonSelfSick(SickPara sick, int probability = Certain) =>
        m_Person.GetSick(sick.SickId, probability);

    [MethodConfig(MethodConfigType.Database)]
    public void InfluencePersonSelfCure(SickPara sick, int probability = Certain) =>
        m_Person.Cure(NameOf(sick), probability);

    [MethodConfig]
    public void InfluencePersonSelfCureOfAllSick(int probability = Certain)
    {
        // One roll decides for the whole list: either all illnesses go or none does.
        if (Utility.Random.Probability(probability))
            m_Person.Sicks.Clear();
    }

    /// <summary>
    /// Goes through the named person's own Influence because InfluenceSelfOfDeath works on
    /// m_Person, which in an event is the player.
    /// </summary>
    [MethodConfig(MethodConfigType.Event)]
    public void InfluencePersonSelfOfDeath([WholePerson] DataVar person, LocalText reason) =>
        (person.Value as Person)?.MyInfluence.InfluenceSelfOfDeath(reason);

    [MethodConfig]
    public void InfluenceSelfOfDeath(LocalText reason)
    {
        // Keeps a second death result from running Dead again on the same person.
        if (!m_Person.IsDeath)
            m_Person.Dead(reason, false);
    }

    [MethodConfig]
    public void InfluencePersonEnterPrison(int years, LocalText reason)
    {
        if (Life.Instance.HasPlayer)
            Prison.Instance.EnterPrison(years, reason);
    }

    [MethodConfig]
    public void AddTag(TagPara tagPara) => Life.Instance.Tags.Add(tagPara.Value);

    /// <summary>Only a friend's or stranger's title is given; for kin, just the relationship value is set.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public void BecomeFriends([WholePerson] DataVar data, Appellation appellation, int relationshipValue)
    {
        if (data.Value is not Person person)
        {
            Log.Error("选择出错");
            return;
        }
        // A title outside the accepted ranges throws here, before the person, the life or the
        // friend lists have been touched.
        if (
            appellation
            is Appellation.Me
                or (>= Appellation.Grandfather and <= Appellation.Foundling)
                or > Appellation.OutGrandsonInLaw
        )
            throw new ArgumentOutOfRangeException(nameof(appellation));

        // A title above Stranger needs the person to be in the life. The test compares the object
        // found, so finding nobody, or someone else, under the id leads to PutInto.
        if (appellation > Appellation.Stranger && Life.Instance.FindPerson(person.Id) != person)
            Life.Instance.PutInto(person);
        // Friendship is entered on both sides. With a higher title the person keeps the old one
        // and neither friend list changes.
        if (appellation <= Appellation.Friend)
        {
            person.Appellation = appellation;
            Player.AddFriend(person);
            person.AddFriend(Player);
        }
        // Set outright, not added to the former value.
        person.Relationship.Value = relationshipValue;
    }

    [MethodConfig(MethodConfigType.Event)]
    public void ResetAvatar([WholePerson] DataVar data) => (data.Value as Person)?.GetRandomAvatar();

    /// <summary>
    /// Cure goes by the illness's source name where GetSick takes the id, so the row is looked up
    /// here. First throws when no row has the id.
    /// </summary>
    private static string NameOf(SickPara sick) =>
        DataBase.GetDatabase<SickDatabase>().Sicks.First(row => row.InstanceID == sick.SickId).Name.Source;
}
