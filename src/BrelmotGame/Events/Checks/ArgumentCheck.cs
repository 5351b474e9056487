namespace BrelmotGame.Events.Checks;

/// <summary>
/// A check of one kind of argument that conditions and results write, or of the row that a written key found. A feature
/// declares one, as a public static field, beside the database that it checks against.
/// </summary>
/// <param name="Kind">The argument's type.</param>
/// <param name="Fault">What is wrong with an argument of that type, or null.</param>
public sealed record ArgumentCheck(Type Kind, Func<object, ContentAudit, string?> Fault)
{
    public static ArgumentCheck Of<TArgument>(Func<TArgument, ContentAudit, string?> fault) =>
        new(typeof(TArgument), (argument, content) => fault((TArgument)argument, content));
}
