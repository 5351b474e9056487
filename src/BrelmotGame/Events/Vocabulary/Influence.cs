namespace BrelmotGame.Events.Vocabulary;

/// <summary>Carries out the results of events and database rows for one person.</summary>
public sealed partial class Influence(Person person)
{
    private const int Certain = 100;

    private readonly Person m_Person = person;

    /// <summary>The person whom the results change: in an event the player, in a row the one it is tested on.</summary>
    public Person Person => m_Person;

    private static Person Player => Life.Instance.Self;

    /// <summary>Runs the results of an event. One whose person is missing does nothing.</summary>
    public void GetResult(EventShowing showing)
    {
        foreach (var result in showing.Node.Results)
        {
            Function<Influence>.Invoke(
                this,
                result,
                argument =>
                    argument switch
                    {
                        DataVar variable => Bind(variable),
                        List<DataVar> list => list.ConvertAll(Bind),
                        _ => argument,
                    }
            );
        }

        DataVar Bind(DataVar variable) => variable with { Value = showing.Read(new DataVar(variable.Variable)) };
    }

    /// <summary>Whether the results running now are a career task's pay, which the better-pay talent raises.</summary>
    public bool IsJobPay { get; set; }

    /// <summary>Runs the results of a database row.</summary>
    public void Apply(IEnumerable<Result>? results)
    {
        foreach (var result in results ?? [])
            Function<Influence>.Invoke(this, result, argument => argument);
    }

    /// <summary>Runs the results of a successful career task, whose money counts as job pay.</summary>
    public void ApplyAsJobPay(IEnumerable<Result>? results)
    {
        IsJobPay = true;
        try
        {
            Apply(results);
        }
        finally
        {
            IsJobPay = false;
        }
    }
}
