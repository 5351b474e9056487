/*
 * Collects the variables that one tree needs, by name. TreeReader first calls Declare for those
 * the event defines; then TypeOf resolves names as they are met and copies a ready-made variable
 * into Data on first use. Data therefore grows during reading, and both Data and People are
 * complete once all nodes are read.
 */
namespace BrelmotGame.Events.Forests;

/// <summary>The variables of a tree that is being read: those it declares, and the ready-made ones that it uses.</summary>
public sealed class TreeVariables
{
    public const string Me = nameof(Me);
    public const string Courtesan = nameof(Courtesan);

    private static readonly Dictionary<string, VariableMethod> s_ReadyMade = new()
    {
        [Me] = new(nameof(Variable.Me)),
        ["Father"] = new(nameof(Variable.MyFather)),
        ["Mother"] = new(nameof(Variable.MyMother)),
        ["Lover"] = new(nameof(Variable.MyLover)),
        ["Child"] = new(nameof(Variable.MyRandomChild)),
        ["Friend"] = new(nameof(Variable.MyRandomFriend)),
        ["Brother"] = new(nameof(Variable.MyRandomBrother)),
        ["Sister"] = new(nameof(Variable.MyRandomSister)),
        ["Concubine"] = new(nameof(Variable.MyRandomConcubine)),
        ["Grandson"] = new(nameof(Variable.MyRandomGrandson)),
        ["Granddaughter"] = new(nameof(Variable.MyRandomGranddaughter)),
        ["Grandchild"] = new(nameof(Variable.MyRandomGrandchild)),
        ["Aide"] = new("TheDelegateUnder"),
        [Courtesan] = new("TheWhorePerson"),
    };

    /// <summary>
    /// Me is there from the start, since TreeGuards may add conditions on the player to a tree that
    /// never names Me.
    /// </summary>
    public Dictionary<string, VariableMethod> Data { get; } = new() { [Me] = s_ReadyMade[Me] };

    /// <summary>The variables besides the player that stand for someone with an age and a place.</summary>
    public IEnumerable<string> People =>
        Data.Where(entry => entry.Key != Me && Members.Find(entry.Value.ValueType, Members.IsHere) is not null)
            .Select(entry => entry.Key);

    public void Declare(ContentNode name, VariableMethod method)
    {
        // Ready-made names are reserved in their exact case: Friend is refused, friend is
        // accepted. This keeps a declaration from changing what a ready-made name means.
        if (s_ReadyMade.ContainsKey(name.Text) || method.Name.Length == 0)
            throw new ContentException(name, $"{name} needs a name in lower case and a method");
        Data[name.Text] = method;
    }

    public Type TypeOf(string name, ContentNode at)
    {
        // A declared or already used name is taken from Data; an unknown one throws, with the
        // place where it was used.
        if (!Data.ContainsKey(name))
            Data[name] =
                s_ReadyMade.GetValueOrDefault(name) ?? throw new ContentException(at, $"unknown variable '{name}'");
        return Data[name].ValueType;
    }
}
