/*
 * Tests one member of the person, read as an untyped value from SelfPersonData, against arguments
 * given with the condition. The attribute on each parameter names the type of member that the
 * method's cast relies on, so the two must be changed together. Where a method takes choose, the
 * finding is compared with it, and false asks for the opposite. IsLiving, HasEntries and IsAnId
 * are shared with the conditions on a tree's variables.
 */
using System.Collections;

namespace BrelmotGame.Events.Vocabulary;

// Conditions on a member of the evaluator's own person.
public sealed partial class Condition
{
    /// <summary>
    /// The member is first turned into a whole number, so the expression never sees a fraction.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelf([NumberMember] SelfPersonData person, Expression expression) =>
        CalcExpression(Member.ToWholeNumber(person.Value), expression);

    /// <summary>
    /// Unboxing throws on null, so the member must hold a value.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfBool([MemberOfType<bool>] SelfPersonData person) => (bool)person.Value!;

    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfBoolIsTrue([MemberOfType<bool>] SelfPersonData person, bool choose) =>
        (bool)person.Value! == choose;

    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfAppellation([MemberOfType<Appellation>] SelfPersonData person, Appellation appellation) =>
        (Appellation)person.Value! == appellation;

    /// <summary>
    /// True when the member equals any entry; an empty list matches nothing.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfManyAppellation(
        [MemberOfType<Appellation>] SelfPersonData person,
        List<Appellation> appellations
    ) => appellations.Contains((Appellation)person.Value!);

    /// <summary>
    /// With choose false, this passes for every gender but the given one.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfGenderIsTrue([MemberOfType<Gender>] SelfPersonData person, Gender gender, bool choose) =>
        ((Gender)person.Value! == gender) == choose;

    /// <inheritdoc cref="PersonKindIs"/>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfKind([MemberOfType<Enum>] SelfPersonData person, List<int> values) =>
        values.Contains(Convert.ToInt32(person.Value));

    /// <summary>
    /// A missing person and a dead one count alike: both give false for choose true and true for
    /// choose false.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonHaveThePerson([MemberOfType<Person>] SelfPersonData person, bool choose) =>
        IsLiving(person.Value) == choose;

    /// <summary>
    /// A null list counts as an empty one, so choose false accepts either.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonHavePersonList([MemberOfType<ICollection>] SelfPersonData person, bool choose) =>
        HasEntries(person.Value) == choose;

    /// <summary>
    /// Compares the number with Person.NoId only; whether a person with that id exists or lives is
    /// not checked.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool IsHaveLoverData([MemberOfType<int>] SelfPersonData person, bool choose) =>
        IsAnId(person.Value) == choose;

    /// <inheritdoc cref="ExamResultType"/>
    [MethodConfig(MethodConfigType.Database)]
    public bool PersonSelfOfExamResult(SelfPersonData person, int number) => number == 0;

    /// <summary>
    /// A null member fails for every rankType instead of throwing, unlike the casts above.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public bool HighestMerit([MemberOfType<StudyAndExamResult>] SelfPersonData person, FameRankType rankType) =>
        person.Value is StudyAndExamResult ranks && ranks.GetHightestFameRankType() == rankType;
}
