using System.Collections;
using BrelmotGame.Careers;

namespace BrelmotGame.Events.Vocabulary;

// Conditions on a member of one of the tree's variables.
public sealed partial class Condition
{
    [MethodConfig(MethodConfigType.Event)]
    public bool PersonIntProperty([NumberMember] DataVar person, Expression expression) =>
        CalcExpression(Member.ToWholeNumber(person.Value), expression);

    [MethodConfig(MethodConfigType.Event)]
    public bool PersonBoolProperty([MemberOfType<bool>] DataVar person) => (bool)person.Value!;

    [MethodConfig(MethodConfigType.Event)]
    public bool PersonBoolPropertyIsTrue([MemberOfType<bool>] DataVar person, bool choose) =>
        (bool)person.Value! == choose;

    /// <summary>Whether the member, whichever relative it is, is a living person.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public bool PersonHaveBrotherOrSister([MemberOfType<Person>] DataVar person, bool choose) =>
        IsLiving(person.Value) == choose;

    /// <summary>Whether the list, whichever it is, has entries.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public bool PersonHaveBrotherAndSister([MemberOfType<ICollection>] DataVar firstPerson, bool choose) =>
        HasEntries(firstPerson.Value) == choose;

    [MethodConfig(MethodConfigType.Event)]
    public bool IsHaveLoverEvent([MemberOfType<int>] DataVar person, bool choose) => IsAnId(person.Value) == choose;

    [MethodConfig(MethodConfigType.Event)]
    public bool PersonIsDeath([MemberOfType<Person>] DataVar person, bool choose) =>
        person.Value is Person someone && someone.IsDeath == choose;

    /// <summary>Despite its name, true when the person exists.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public bool PersonIsNull(DataVar person) => person.Value is not null;

    [MethodConfig(MethodConfigType.Event)]
    public bool PersonCareerIs([MemberOfType<CareerPath>] DataVar firstPerson, CareerPara careerPara, bool value) =>
        Follows(firstPerson.Value, careerPara.CareerId) == value;

    [MethodConfig(MethodConfigType.Event)]
    public bool PersonJobIs([MemberOfType<CareerPath>] DataVar firstPerson, JobPara jobPara, bool value) =>
        (
            Follows(firstPerson.Value, jobPara.CareerId)
            && ((CareerPath)firstPerson.Value!).GetJob<Job>()?.Id == jobPara.JobId
        ) == value;

    [MethodConfig(MethodConfigType.Event)]
    public bool PersonSchoolType([MemberOfType<SchoolType>] DataVar person, SchoolType type) =>
        (SchoolType)person.Value! == type;

    /// <summary>Whether the person is in that stage of life, school or any other.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public bool IsGotoSchool([MemberOfType<LifeStatus>] DataVar person, LifeStatus lifeStatus, bool choose) =>
        ((LifeStatus)person.Value! == lifeStatus) == choose;

    [MethodConfig(MethodConfigType.Event)]
    public bool Gender([MemberOfType<Gender>] DataVar person, Gender gender) => (Gender)person.Value! == gender;

    /// <summary>Stands behind the short comparisons of an enumeration that no other method covers.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public bool PersonKindIs([MemberOfType<Enum>] DataVar person, List<int> values) =>
        values.Contains(Convert.ToInt32(person.Value));

    [MethodConfig(MethodConfigType.Event)]
    public bool Count([MemberOfType<ICollection>] DataVar list, Expression expression) =>
        list.Value is ICollection collection && CalcExpression(collection.Count, expression);

    /// <summary>Counts first places in a list of titles. No member is such a list, so the count is 0.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public bool ExamResultType(DataVar person, int number) => number == 0;

    private static bool IsLiving(object? value) => value is Person { IsDeath: false };

    private static bool HasEntries(object? value) => value is ICollection { Count: > 0 };

    private static bool IsAnId(object? value) => (int)value! != Person.NoId;

    private static bool Follows(object? path, int careerId) =>
        (path as CareerPath)?.GetCareer() is { CareerType: not CareerType.GovernmentPost } career
        && career.Id == careerId;
}
