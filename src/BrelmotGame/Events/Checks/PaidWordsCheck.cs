using System.Text.RegularExpressions;

namespace BrelmotGame.Events.Checks;

/// <summary>
/// Words in which the player pays a sum (我花了五十文, 我出了二两) stand on a walk that moves the player's money: in
/// the node itself, above it, or on a way on from it. A result may give the balance of paying and being paid back, and
/// a sum told as a memory was paid in another year.
/// </summary>
public sealed partial class PaidWordsCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var tree in content.Forests.Values.SelectMany(forest => forest.Trees).Distinct())
        foreach (var (node, fault) in Faults(tree))
            content.Fault(content.Notes.Places.ContainsKey(node) ? node : tree, fault);
    }

    public static IEnumerable<(EventNode Node, string Fault)> Faults(Tree tree) => Walk(tree.Root, isPaidAbove: false);

    private static IEnumerable<(EventNode, string)> Walk(EventNode node, bool isPaidAbove)
    {
        var isPaid = isPaidAbove || MovesMoney(node);
        if (!isPaid && PaidSum(node) is { } sum && !node.SelfAndDescendants.Any(later => Costs.Own(later) > 0))
            yield return (
                node,
                $"“{node.Title.Source}” says that I paid {sum}, but my money moves neither there, nor above it, nor after it"
            );
        foreach (var child in node.Children)
        foreach (var fault in Walk(child, isPaid))
            yield return fault;
    }

    private static bool MovesMoney(EventNode node) => node.Results.Any(result => result.NamesOwn(nameof(Person.Money)));

    private static string? PaidSum(EventNode node) =>
        new[] { node.Content, node.HistoryDescription }
            .OfType<LocalText>()
            .SelectMany(text => Memories.PresentSentences(text.Source))
            .Select(sentence => Paying().Match(sentence))
            .FirstOrDefault(match => match.Success)
            ?.Value;

    [GeneratedRegex(
        "我(?:又|先|自己|只|便|就|当场|一共|总共)?(?:花|出|付|掏|拿出|垫|赔|捐)了?[零一二两三四五六七八九十百千万半0-9]+(?:文|两|贯|吊)"
    )]
    private static partial Regex Paying();
}
