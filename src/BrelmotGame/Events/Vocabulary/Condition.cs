namespace BrelmotGame.Events.Vocabulary;

/// <summary>Tests the conditions of events and database rows for one person.</summary>
public sealed partial class Condition(Person person)
{
    private readonly Person m_Person = person;

    public enum Symbol
    {
        /// <summary>At least the bound.</summary>
        MoreThan = 0,
        Equal = 1,

        /// <summary>At most the bound.</summary>
        LessThan = 2,
        Inside = 3,
        Outside = 4,
    }

    public static bool CalcExpression(long value, Expression e) =>
        e.Symbol switch
        {
            Symbol.MoreThan => value >= e.Value,
            Symbol.Equal => value == e.Value,
            Symbol.LessThan => value <= e.Value,
            Symbol.Inside => value >= e.Value && value <= e.Upper,
            Symbol.Outside => value <= e.Value || value >= e.Upper,
            _ => false,
        };

    /// <summary>Whether all the conditions of an event hold. One that names a missing person fails.</summary>
    public bool CheckConditions(EventShowing showing) =>
        showing.Node.ConditionMethods.All(method =>
        {
            if (method.Variables.All(variable => showing.GetDataResult(variable.Variable) is not null))
                return Check(method, showing);
            Log.Warning(EventShowing.MissingVariable);
            return false;
        });

    /// <summary>Whether all the conditions of a database row hold; a missing or empty list does.</summary>
    public bool CheckConditions(IEnumerable<ConditionMethod?>? methods)
    {
        if (methods is IReadOnlyList<ConditionMethod?> list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (!CheckCondition(list[i]))
                    return false;
            }
            return true;
        }
        foreach (var method in methods ?? [])
        {
            if (!CheckCondition(method))
                return false;
        }
        return true;
    }

    public bool CheckCondition(ConditionMethod? method) => method is null || Check(method, null);

    private bool Check(ConditionMethod method, EventShowing? showing)
    {
        if (method.Name.Length == 0)
            return true;
        if (method.Direct(MakeDirect) is { } direct)
            return direct(m_Person);
        return Function<Condition>.Invoke(
            this,
            method,
            argument =>
                argument switch
                {
                    SelfPersonData own => own with { Value = Members.Read(m_Person, own.MemberName) },
                    DataVar variable when showing is not null => variable with { Value = showing.Read(variable) },
                    _ => argument,
                }
        )
            is true;
    }

    // Every unemployed person tries every job a year, so a row's comparison of an own number, such as a job's
    // "Age >= 24", reads the member straight instead of by reflection.
    private static Func<Person, bool>? MakeDirect(ConditionMethod method) =>
        method is { Name: nameof(PersonSelf), Para: [SelfPersonData own, Expression expression] }
        && Members.Find(typeof(Person), own.MemberName) is { IsNumber: true } member
            ? person => CalcExpression(Member.ToWholeNumber(member.Read(person)), expression)
            : null;

    /// <summary>A comparison with <paramref name="Value"/>, or with the range from there to <paramref name="Upper"/>.</summary>
    public sealed record Expression(Symbol Symbol, long Value, long Upper = 0);
}
