/*
 * Changes numeric members of an owner, found by member name. Event methods take the owner from the
 * bound variable, database methods use m_Person, and the random ones draw the number first.
 * Changes of value end in Change, which picks the way to alter the member by its type. The methods
 * for a stat's ceiling bypass it, since they move Max and then fit the value to it.
 */
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotGame.Events.Vocabulary;

// Results that change a number.
public sealed partial class Influence
{
    private const float StatCeiling = 100;

    [MethodConfig(MethodConfigType.Event)]
    public void InfluencePropertyOfInt([ChangeableMember] DataVar data, int value) =>
        Change(data.Value, data.MemberName, value);

    [MethodConfig(MethodConfigType.Event)]
    public void InfluenceRandomPropertyOfInt([ChangeableMember] DataVar data, Vector2Int range)
    {
        // Members of type OnIntChanged are skipped before a number is drawn;
        // InfluenceCourtesanPersonRandom serves those of a WhoreData.
        if (data.Value is { } owner && Members.Of(owner, data.MemberName).Type != typeof(OnIntChanged))
            Change(owner, data.MemberName, range.Random());
    }

    /// <summary>
    /// The cast turns any other owner into null, which Change ignores.
    /// </summary>
    [MethodConfig(MethodConfigType.Event)]
    public void InfluenceCourtesanPerson([MemberOfType<OnIntChanged>] DataVar data, int value) =>
        Change(data.Value as WhoreData, data.MemberName, value);

    [MethodConfig(MethodConfigType.Event)]
    public void InfluenceCourtesanPersonRandom([MemberOfType<OnIntChanged>] DataVar data, Vector2Int values) =>
        InfluenceCourtesanPerson(data, values.Random());

    [MethodConfig(MethodConfigType.Database)]
    public void InfluencePersonSelfOfInt([ChangeableMember] SelfPersonData person, int value) =>
        Change(m_Person, person.MemberName, value);

    /// <summary>Money earned by a career's task is raised by the better-pay talent.</summary>
    [MethodConfig(MethodConfigType.Database)]
    public void InfluenceRandomPersonSelfOfInt([ChangeableMember] SelfPersonData person, Vector2Int range)
    {
        var delta = range.Random();
        // IsJobPay is set while ApplyAsJobPay runs. A draw of 1000 with a percentage of 0.25
        // becomes 1250; the cast drops fractions, and a negative percentage counts as 0.
        if (person.MemberName == nameof(Person.Money) && IsJobPay)
            delta = (int)(delta * (1 + Math.Max(0, Life.Instance.TalentValue.JobPayMorePercent)));
        Change(m_Person, person.MemberName, delta);
    }

    /// <summary>Moves the ceiling of a stat.</summary>
    [MethodConfig(MethodConfigType.Database)]
    public void ChangedUpperLimitOfLife([MemberOfType<OnFloatChanged>] SelfPersonData person, int value)
    {
        if (
            IsForAdultsOnly(m_Person, person.MemberName)
            || Members.Read(m_Person, person.MemberName) is not OnFloatChanged stat
        )
            return;
        // A Max of 95 raised by 10 ends at 100. Clamp follows because the current value may now
        // lie above a lowered Max, and listeners are told last, so they see the settled numbers.
        stat.Max = Math.Clamp(stat.Max + value, 0, StatCeiling);
        stat.Clamp();
        stat.Changed?.Invoke(0);
    }

    [MethodConfig(MethodConfigType.Database)]
    public void ChangedRandomUpperLimitOfLife([MemberOfType<OnFloatChanged>] SelfPersonData person, Vector2Int value) =>
        ChangedUpperLimitOfLife(person, value.Random());

    /// <summary>
    /// Keeps results off the Sex stat of a person who is not an adult. Both Change and
    /// ChangedUpperLimitOfLife ask here before altering anything, and a new path to a stat must do
    /// the same.
    /// </summary>
    private static bool IsForAdultsOnly(object owner, string memberName) =>
        owner is Person { IsAdult: false } && memberName == nameof(Person.Sex);

    private static void Change(object? owner, string memberName, int delta)
    {
        if (owner is null || IsForAdultsOnly(owner, memberName))
            return;
        var member = Members.Of(owner, memberName);
        switch (member.Read(owner))
        {
            case OnFloatChanged stat:
                stat.Modify(delta);
                break;
            // A person's OnLongChanged is treated as money: the purse is changed, not the member
            // read. Charge takes a positive sum, so -300 charges 300. Other owners fall through to
            // the default.
            case OnLongChanged when owner is Person person:
                if (delta < 0)
                    person.Purse.Charge(-delta);
                else
                    person.Purse.Receive(delta);
                break;
            case OnIntChanged count:
                count.Modify(delta);
                break;
            default:
                // Other members are changed through AddTo; where that is null, nothing happens.
                member.AddTo?.Invoke(owner, delta);
                break;
        }
    }
}
