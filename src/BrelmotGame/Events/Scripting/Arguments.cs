using BrelmotGame.Careers;

namespace BrelmotGame.Events.Scripting;

/// <summary>An argument that names a variable of the tree, or a member of one.</summary>
/// <param name="MemberName">Empty for the variable itself.</param>
public sealed record DataVar(string Variable, string MemberName = "")
{
    /// <summary>Bound in a copy just before a call: the member for conditions and dialog extensions, the whole variable for results.</summary>
    public object? Value { get; init; }
}

/// <summary>An argument that names a member of the evaluator's own person.</summary>
public sealed record SelfPersonData(string MemberName)
{
    /// <summary>Bound in a copy just before a condition is called.</summary>
    public object? Value { get; init; }
}

public sealed record TagPara(string Value);

/// <param name="IsOpen">Whether guests besides the invited ones are made up.</param>
public sealed record PartyPara(int Id, bool IsOpen);

public sealed record CareerPara(int CareerId);

public sealed record JobPara(int CareerId, int JobId);

public sealed record GovernmentPostPara(int GovernmentPostId);

public sealed record InjusticePara(int Id);
