namespace BrelmotGame.Events.Checks;

/// <summary>
/// Finds two trees that end one outcome on the same joke, though their openings differ: an outcome of one and an
/// outcome of the other share phrases that few trees of the library use, and at least one of the two tells them in its
/// last sentence, where a punch line stands. A phrase is a run of characters that both outcomes hold, three or more
/// long, of which some three-character run is found in few trees; so "算了三遍，得了三个数" counts, and "他笑了" does not.
/// Trees joined by a tag are stages of one arc and may end alike.
/// </summary>
public static class RetoldEndings
{
    /// <summary>A run of three characters used by more trees than this belongs to the common stock.</summary>
    public const int RareTrees = 8;

    /// <summary>Characters of shared phrases of four or more from which two outcomes tell one joke.</summary>
    public const int SharedLetters = 9;

    /// <summary>
    /// Within one forest, which a player draws from again and again, two shared phrases of this many characters in
    /// all will do, however short each is.
    /// </summary>
    public const int SharedLettersInOneForest = 8;

    private const int RunLength = 3;
    private const int LongPhrase = 4;

    /// <summary>Each pair of trees once, the later with the earlier, and the phrases that two of their outcomes share.</summary>
    public static IEnumerable<(Tree Tree, Tree Other, IReadOnlyList<string> Phrases)> Find(IReadOnlyList<Tree> trees)
    {
        var treesWith = trees
            .SelectMany(tree => RetoldPremises.AllTexts(tree).SelectMany(Runs).Distinct())
            .CountBy(run => run)
            .ToDictionary();
        var arcs = RetoldPremises.Arcs(trees);
        var outcomes = trees
            .SelectMany((tree, index) => tree.Nodes.Skip(1).Select(node => Outcome.Of(index, node)))
            .OfType<Outcome>()
            .ToList();
        var runs = outcomes.Select(outcome => Runs(outcome.Text).ToHashSet()).ToList();

        Dictionary<string, List<int>> holders = [];
        HashSet<(int, int)> named = [];
        for (var index = 0; index < outcomes.Count; index++)
        {
            HashSet<int> others = [];
            foreach (var run in runs[index].Where(run => treesWith[run] <= RareTrees))
            {
                if (!holders.TryGetValue(run, out var earlier))
                    holders[run] = earlier = [];
                others.UnionWith(earlier);
                earlier.Add(index);
            }
            var (tree, text, punchLine) = (outcomes[index].Tree, outcomes[index].Text, outcomes[index].PunchLine);
            foreach (var other in others.Order())
            {
                var otherTree = outcomes[other].Tree;
                if (arcs[tree] == arcs[otherTree] || named.Contains((tree, otherTree)))
                    continue;
                var shared = runs[index].Intersect(runs[other]).ToHashSet();
                var phrases = Phrases(text, shared, treesWith)
                    .Where(phrase => punchLine.Contains(phrase) || outcomes[other].PunchLine.Contains(phrase))
                    .ToList();
                var inOneForest = trees[tree].Forests.Intersect(trees[otherTree].Forests).Any();
                var isJoke =
                    phrases.Where(phrase => phrase.Length >= LongPhrase).Sum(phrase => phrase.Length) >= SharedLetters
                    || (
                        inOneForest
                        && phrases.Count >= 2
                        && phrases.Sum(phrase => phrase.Length) >= SharedLettersInOneForest
                    );
                if (!isJoke)
                    continue;
                named.Add((tree, otherTree));
                yield return (trees[tree], trees[otherTree], phrases);
            }
        }
    }

    /// <summary>The longest runs of the text that the other outcome holds too, each with a rare run in it.</summary>
    private static List<string> Phrases(string text, HashSet<string> shared, Dictionary<string, int> treesWith)
    {
        HashSet<string> phrases = [];
        foreach (var piece in RetoldPremises.Pieces(text))
        {
            var start = -1;
            for (var at = 0; at <= piece.Length - RunLength + 1; at++)
            {
                var continues = at <= piece.Length - RunLength && shared.Contains(piece.Substring(at, RunLength));
                if (continues && start < 0)
                    start = at;
                else if (!continues && start >= 0)
                {
                    var phrase = piece[start..(at + RunLength - 1)];
                    if (Runs(phrase).Any(run => treesWith[run] <= RareTrees))
                        phrases.Add(phrase);
                    start = -1;
                }
            }
        }
        return [.. phrases.Where(phrase => !phrases.Any(longer => longer != phrase && longer.Contains(phrase)))];
    }

    private static IEnumerable<string> Runs(string text) =>
        RetoldPremises
            .Pieces(text)
            .SelectMany(piece =>
                Enumerable
                    .Range(0, Math.Max(0, piece.Length - RunLength + 1))
                    .Select(at => piece.Substring(at, RunLength))
            );

    /// <summary>What a node below the root tells, and its last sentence.</summary>
    private sealed record Outcome(int Tree, string Text, string PunchLine)
    {
        private static readonly char[] SentenceEnds = ['。', '！', '？'];

        public static Outcome? Of(int tree, EventNode node)
        {
            var texts = new[] { node.Content, node.HistoryDescription }
                .OfType<LocalText>()
                .Select(text => text.Source)
                .Distinct()
                .ToList();
            if (texts.Count == 0)
                return null;
            var sentences = texts[0].Split(SentenceEnds).Where(sentence => RetoldPremises.Pieces(sentence).Any());
            return new Outcome(tree, string.Join(" ", texts), sentences.LastOrDefault() ?? "");
        }
    }
}
