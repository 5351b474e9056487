namespace BrelmotGame.Events.Scripting;

/// <summary>A method's name and arguments as content wrote them. It never changes, so every use of a row or tree shares it.</summary>
public abstract class ScriptCall(string name, IReadOnlyList<object> para)
{
    public string Name { get; } = name;
    public IReadOnlyList<object> Para { get; } = para;

    /// <summary>The variables among the arguments, those in lists included.</summary>
    public IEnumerable<DataVar> Variables =>
        Para.SelectMany(argument => argument as IEnumerable<DataVar> ?? (argument is DataVar one ? [one] : []));

    /// <summary>Whether an argument is that member of the own person, or in an event of the player.</summary>
    public bool NamesOwn(string member) =>
        Para.Contains(new SelfPersonData(member)) || Para.Contains(new DataVar(TreeVariables.Me, member));
}

/// <summary>A call of a method of <see cref="Condition"/>, written as in <c>Age &gt;= 18</c>.</summary>
public sealed class ConditionMethod(string name, params IReadOnlyList<object> para)
    : ScriptCall(name, para),
        IReadsContent<ConditionMethod>
{
    private Func<Person, bool>? m_Direct;
    private bool m_IsDirectMade;

    /// <summary>The call as a plain test of the own person, made once by <paramref name="make"/>; null where it has none.</summary>
    public Func<Person, bool>? Direct(Func<ConditionMethod, Func<Person, bool>?> make)
    {
        if (!m_IsDirectMade)
            (m_Direct, m_IsDirectMade) = (make(this), true);
        return m_Direct;
    }

    public static ConditionMethod Read(ContentNode node, ContentReader reader) =>
        new ScriptReader(node, reader).ReadCondition();
}

/// <summary>A call of a method of <see cref="Influence"/>, written as in <c>Mood +5</c>.</summary>
public sealed class Result(string name, params IReadOnlyList<object> para)
    : ScriptCall(name, para),
        IReadsContent<Result>
{
    public static Result Read(ContentNode node, ContentReader reader) => new ScriptReader(node, reader).ReadResult();
}

/// <summary>A call of a method of <see cref="Variable"/>, written as in <c>man 30..50</c>.</summary>
public sealed class VariableMethod(string name, params IReadOnlyList<object> para) : ScriptCall(name, para)
{
    public Type ValueType => Function<Variable>.Methods[Name].ReturnType;
}

/// <summary>A call of a method of <see cref="ExtendDialog"/>.</summary>
public sealed class ExtendDialogMethod(string name, params IReadOnlyList<object> para) : ScriptCall(name, para);
