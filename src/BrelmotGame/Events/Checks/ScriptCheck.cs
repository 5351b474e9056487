using BrelmotGame.Base;

namespace BrelmotGame.Events.Checks;

/// <summary>
/// The rows and tags that conditions and results name, in events and databases alike, all exist; a tag that a result
/// adds is tested by some condition, since only conditions read tags, and a choice that nothing reads is forgotten;
/// and what features declare of their own arguments holds.
/// </summary>
public sealed class ScriptCheck : IContentCheck
{
    private static readonly Lazy<ILookup<Type, ArgumentCheck>> s_Declared = new(() =>
        Declared.Fields<ArgumentCheck>().ToLookup(check => check.Kind)
    );

    public void Check(ContentAudit content)
    {
        var calls = content.Notes.Places.Keys.OfType<ScriptCall>().ToList();
        var given = calls.OfType<Result>().SelectMany(call => call.Para.OfType<TagPara>()).ToHashSet();
        var tested = calls.OfType<ConditionMethod>().SelectMany(call => call.Para.OfType<TagPara>()).ToHashSet();
        foreach (var call in calls)
        {
            foreach (var argument in call.Para)
            {
                var fault = argument switch
                {
                    RowReference row => row.Find(content.Get) is { } found
                        ? DeclaredFault(found, content)
                        : $"unknown {row.Type.Name} '{row.Key}'",
                    TagPara tag when call is ConditionMethod && !given.Contains(tag) =>
                        $"no result adds the tag '{tag.Value}'",
                    TagPara tag when call is Result && !tested.Contains(tag) =>
                        $"no condition tests the tag '{tag.Value}', so nothing remembers the choice",
                    _ => DeclaredFault(argument, content),
                };
                if (fault is not null)
                    content.Fault(call, fault);
            }
            content.Require(
                call is not { Name: nameof(Influence.GiveMoneyAndShowDialog), Para: [Vector2Int { x: <= 0 }, _] },
                call,
                "this notice can only tell of a gain"
            );
            content.Require(
                call is not { Name: nameof(Influence.InfluencePersonEnterPrison), Para: [< 1, _] },
                call,
                "a sentence is at least a year"
            );
        }
    }

    private static string? DeclaredFault(object argument, ContentAudit content) =>
        s_Declared
            .Value[argument.GetType()]
            .Select(check => check.Fault(argument, content))
            .FirstOrDefault(fault => fault is not null);
}
