namespace BrelmotGame.Events.Checks;

/// <summary>
/// Finds two trees that open on one premise, though told in other words: what the player is first shown (the title,
/// the opening text and the options offered) shares several key words with the other's opening. A key word is a pair of
/// adjacent characters that few trees of the library use and that holds none of the characters found in more than half
/// of them, so that "月饼" or "蜈蚣" counts and "我的" does not; adjacent shared pairs make one phrase, so an idiom
/// counts once.
/// Two trees under one title are one premise when a forest lists both, or when their openings share a few more words
/// than the title that fewer trees use.
/// Trees joined by a tag are stages of one arc and may name their props again.
/// </summary>
public static class RetoldPremises
{
    /// <summary>A pair used by more trees than this belongs to the common stock.</summary>
    public const int RareTrees = 8;

    /// <summary>Shared phrases from which two openings are one premise; one fewer will do under one title.</summary>
    public const int SharedPhrases = 4;

    /// <summary>Under one title, a pair used by no more trees than this is a word of the premise.</summary>
    public const int RareTreesUnderOneTitle = 20;

    /// <summary>Words besides the title from which two openings under one title are one premise.</summary>
    public const int SharedWordsUnderOneTitle = 3;

    /// <summary>Each pair once, the later tree with the earlier, and the phrases their openings share.</summary>
    public static IEnumerable<(Tree Tree, Tree Other, IReadOnlyList<string> Phrases)> Find(IReadOnlyList<Tree> trees)
    {
        var pairsIn = trees.Select(tree => Pairs(AllTexts(tree)).ToHashSet()).ToList();
        var treesWith = pairsIn.SelectMany(pairs => pairs).CountBy(pair => pair).ToDictionary();
        var common = pairsIn
            .SelectMany(pairs => pairs.SelectMany(pair => pair).Distinct())
            .CountBy(letter => letter)
            .Where(entry => 2 * entry.Value > trees.Count)
            .Select(entry => entry.Key)
            .ToHashSet();
        var arcs = Arcs(trees);
        var openings = trees.Select(Opening).ToList();
        var keys = openings
            .Select(texts =>
                Pairs(texts).Where(pair => treesWith[pair] <= RareTrees && !pair.Any(common.Contains)).ToHashSet()
            )
            .ToList();

        HashSet<(int, int)> named = [];
        foreach (var (index, other, phrases) in UnderOneTitle(trees, arcs, openings, treesWith))
        {
            named.Add((index, other));
            yield return (trees[index], trees[other], phrases);
        }

        Dictionary<string, List<int>> holders = [];
        for (var index = 0; index < trees.Count; index++)
        {
            HashSet<int> others = [];
            foreach (var key in keys[index])
            {
                if (!holders.TryGetValue(key, out var earlier))
                    holders[key] = earlier = [];
                others.UnionWith(earlier);
                earlier.Add(index);
            }
            if (!AsksAChoice(trees[index]))
                continue;
            foreach (var other in others.Order())
            {
                if (arcs[index] == arcs[other] || !AsksAChoice(trees[other]) || named.Contains((index, other)))
                    continue;
                var shared = keys[index].Intersect(keys[other]).ToHashSet();
                var phrases = Phrases(openings[index], shared, Title(trees[index]), Title(trees[other]));
                var sameTitle = Title(trees[index]) == Title(trees[other]);
                if (phrases.Count >= (sameTitle ? SharedPhrases - 1 : SharedPhrases))
                    yield return (trees[index], trees[other], phrases);
            }
        }
    }

    /// <summary>
    /// Pairs of trees of one title (the later with the earlier) that a forest lists both of, or whose openings share
    /// enough rare words besides it; with the title and those words.
    /// </summary>
    private static IEnumerable<(int Tree, int Other, IReadOnlyList<string> Phrases)> UnderOneTitle(
        IReadOnlyList<Tree> trees,
        int[] arcs,
        List<List<string>> openings,
        Dictionary<string, int> treesWith
    )
    {
        var titled = Enumerable.Range(0, trees.Count).GroupBy(index => Title(trees[index]));
        foreach (var group in titled.Where(group => group.Skip(1).Any()))
        {
            var title = group.Key;
            var titlePairs = Pairs([title]).ToHashSet();
            var members = group.ToList();
            for (var later = 1; later < members.Count; later++)
            for (var earlier = 0; earlier < later; earlier++)
            {
                var (index, other) = (members[later], members[earlier]);
                if (arcs[index] == arcs[other] || !AsksAChoice(trees[index]) || !AsksAChoice(trees[other]))
                    continue;
                if (trees[index].Forests.Intersect(trees[other].Forests).Any())
                {
                    yield return (index, other, [title]);
                    continue;
                }
                var words = Pairs(openings[index])
                    .Intersect(Pairs(openings[other]))
                    .Where(pair => !titlePairs.Contains(pair) && treesWith[pair] <= RareTreesUnderOneTitle)
                    .ToList();
                if (words.Count >= SharedWordsUnderOneTitle)
                    yield return (index, other, [title, .. words]);
            }
        }
    }

    /// <summary>
    /// The runs of shared pairs in the opening's texts, and a title that both trees bear; a run found within a longer
    /// one is not counted again.
    /// </summary>
    private static List<string> Phrases(List<string> opening, HashSet<string> shared, string title, string otherTitle)
    {
        HashSet<string> phrases = [];
        foreach (var piece in opening.SelectMany(Pieces))
        {
            var start = -1;
            for (var at = 0; at <= piece.Length - 1; at++)
            {
                var continues = at < piece.Length - 1 && shared.Contains(piece.Substring(at, 2));
                if (continues && start < 0)
                    start = at;
                else if (!continues && start >= 0)
                {
                    phrases.Add(piece[start..(at + 1)]);
                    start = -1;
                }
            }
        }
        if (title == otherTitle)
            phrases.Add(title);
        return [.. phrases.Where(phrase => !phrases.Any(longer => longer != phrase && longer.Contains(phrase)))];
    }

    /// <summary>What the player meets before choosing: the title, and each first dialog with the options it offers.</summary>
    private static List<string> Opening(Tree tree)
    {
        List<string> texts = [Title(tree)];
        foreach (var shown in FirstShown(tree.Root))
        {
            texts.Add(shown.Content!.Source);
            texts.AddRange(shown.Children.Where(child => !child.Waits).Select(child => child.Title.Source));
        }
        return texts;
    }

    private static IEnumerable<EventNode> FirstShown(EventNode node) =>
        node.Content is not null ? [node] : node.Children.Where(child => !child.Waits).SelectMany(FirstShown);

    private static string Title(Tree tree) => tree.Root.Title.Source.Split('_')[0];

    /// <summary>
    /// A tree that never asks the player to choose tells news or a passing moment: it has no premise to retell, and the
    /// runs of six characters still catch a copy of one.
    /// </summary>
    private static bool AsksAChoice(Tree tree) =>
        tree.Nodes.Any(node =>
            node.Content is not null
            && node.Children.Where(child => !child.Waits).Select(child => child.Title.Source).Distinct().Count() > 1
        );

    internal static IEnumerable<string> AllTexts(Tree tree) =>
        tree
            .Nodes.SelectMany(node => new[] { node.Title, node.Content, node.HistoryDescription })
            .OfType<LocalText>()
            .Select(text => text.Source);

    /// <summary>Every pair of adjacent Chinese characters, read within the runs that punctuation and Latin leave.</summary>
    private static IEnumerable<string> Pairs(IEnumerable<string> texts) =>
        texts
            .SelectMany(Pieces)
            .SelectMany(piece => Enumerable.Range(0, piece.Length - 1).Select(at => piece.Substring(at, 2)));

    /// <summary>The runs of two Chinese characters or more that punctuation and Latin leave.</summary>
    internal static IEnumerable<string> Pieces(string text)
    {
        var start = 0;
        for (var at = 0; at <= text.Length; at++)
        {
            if (at < text.Length && IsChinese(text[at]))
                continue;
            if (at - start >= 2)
                yield return text[start..at];
            start = at + 1;
        }
    }

    private static bool IsChinese(char letter) => letter is >= '\u4e00' and <= '\u9fff';

    /// <summary>For each tree, a number shared by every tree that a chain of common tags joins to it.</summary>
    internal static int[] Arcs(IReadOnlyList<Tree> trees)
    {
        var arc = Enumerable.Range(0, trees.Count).ToArray();
        int Root(int index) => arc[index] == index ? index : arc[index] = Root(arc[index]);
        Dictionary<string, int> firstWith = [];
        for (var index = 0; index < trees.Count; index++)
        {
            var tags = trees[index].Nodes.SelectMany(node => node.Calls).SelectMany(call => call.Para);
            foreach (var tag in tags.OfType<TagPara>().Select(tag => tag.Value).Distinct())
                if (firstWith.TryGetValue(tag, out var first))
                    arc[Root(index)] = Root(first);
                else
                    firstWith[tag] = index;
        }
        return [.. Enumerable.Range(0, trees.Count).Select(Root)];
    }
}
