using System.Text.RegularExpressions;

namespace BrelmotTests.Gameplay;

/// <summary>Holds the shape of the game's code: one purse, rules out of screens, one door to the player.</summary>
public sealed partial class ShapeTests
{
    /// <summary>The debug panel of test builds hands out money, stats and illnesses: that is what it is for.</summary>
    private const string DebugPanel = "Shell/Debugging/DebugPanel.cs";

    private static readonly string s_Game = Path.GetFullPath(Path.Combine(ContentFolder.Root, "../src/BrelmotGame"));

    private static readonly Dictionary<string, string> s_Sources = Directory
        .EnumerateFiles(s_Game, "*.cs", SearchOption.AllDirectories)
        .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
        .ToDictionary(path => Path.GetRelativePath(s_Game, path).Replace('\\', '/'), File.ReadAllText);

    [Fact]
    public void Copper_changes_hands_only_through_the_purse()
    {
        var writers = Offending(MoneyWrite(), file => file != "Simulation/Purse.cs");

        Assert.Empty(writers);
    }

    [Fact]
    public void Rules_reach_the_player_only_through_the_notice_door()
    {
        var queue = Offending(DialogQueue(), file => !file.StartsWith("Events/Dialogs/", StringComparison.Ordinal));
        var built = Offending(DialogBuilder(), file => file.StartsWith("Simulation/", StringComparison.Ordinal));

        Assert.Empty(queue.Concat(built));
    }

    [Fact]
    public void A_panel_changes_no_stat_or_money_and_draws_no_chance()
    {
        var offending = PanelFiles()
            .Where(file => file != DebugPanel)
            .SelectMany(file =>
                Lines(file).Where(line => RuleInScreen().IsMatch(line)).Select(line => $"{file}: {line.Trim()}")
            );

        Assert.Empty(offending);
    }

    [Fact]
    public void The_guards_see_what_they_guard()
    {
        Assert.Matches(MoneyWrite(), "        player.Money.Modify(-fee);");
        Assert.Matches(MoneyWrite(), "Money.Value += bonus;");
        Assert.DoesNotMatch(MoneyWrite(), "if (Player.Money.Value == 0)");
        Assert.Matches(DialogQueue(), "Dialog.ShowTapDialog(title, text);");
        Assert.Matches(DialogQueue(), "        Dialog.ShowNotEnoughMoney();");
        Assert.DoesNotMatch(DialogQueue(), "Notice.Tell(DialogStyle.Work, title, text);");
        Assert.DoesNotMatch(DialogQueue(), "BetDialog.Show(stake);");
        Assert.Matches(DialogBuilder(), "var dialog = DialogStylePrefab");
        Assert.Matches(RuleInScreen(), "Player.Mood.Modify(3);");
        Assert.Matches(RuleInScreen(), "Player.Purse.Charge(price);");
        Assert.Matches(RuleInScreen(), "if (Utility.Random.Probability(50))");
        Assert.Matches(RuleInScreen(), "var talk = gossip.GetRandom();");
        Assert.DoesNotMatch(RuleInScreen(), "var things = CareerActions.GetRandomThing(held);");
        Assert.DoesNotMatch(RuleInScreen(), "if (Player.Purse.Holds(price))");
        Assert.Contains("Travel/Hunting/HuntingPlacePanel.cs", PanelFiles());
        Assert.Contains("Venues/PleasureHouse/WhorehouseRoomPanel.Night.cs", PanelFiles());
    }

    /// <summary>The files that declare a type deriving, at any remove, from the panel base, partial files included.</summary>
    private static IEnumerable<string> PanelFiles()
    {
        var bases = s_Sources
            .Values.SelectMany(source => Derivation().Matches(source))
            .GroupBy(match => match.Groups["type"].Value)
            .ToDictionary(group => group.Key, group => group.First().Groups["base"].Value);
        var panels = bases.Keys.Where(type => IsPanel(type, bases)).ToHashSet();
        return s_Sources
            .Where(pair => TypeName().Matches(pair.Value).Any(match => panels.Contains(match.Groups[1].Value)))
            .Select(pair => pair.Key);
    }

    private static bool IsPanel(string type, Dictionary<string, string> bases)
    {
        for (var hops = 0; bases.TryGetValue(type, out var parent) && hops < 10; hops++, type = parent)
        {
            if (parent == "PanelControl")
                return true;
        }
        return false;
    }

    private static List<string> Offending(Regex pattern, Func<string, bool> inScope) =>
        [
            .. s_Sources
                .Keys.Where(inScope)
                .SelectMany(file =>
                    Lines(file)
                        .Select((line, index) => (line, index))
                        .Where(each => pattern.IsMatch(each.line))
                        .Select(each => $"{file}:{each.index + 1}: {each.line.Trim()}")
                ),
        ];

    private static IEnumerable<string> Lines(string file) =>
        s_Sources[file].Split('\n').Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal));

    [GeneratedRegex(@"\bMoney\.(Modify\(|Value\s*[-+]=)")]
    private static partial Regex MoneyWrite();

    [GeneratedRegex(@"(?<![\w.])Dialog\.\w+\(")]
    private static partial Regex DialogQueue();

    [GeneratedRegex(@"\bDialogStylePrefab\b")]
    private static partial Regex DialogBuilder();

    [GeneratedRegex(
        @"\.Modify\(|\bPurse\.(Charge|Receive|Pay|TryCharge)\(|\bUtility\.Random\b|\.GetRandom\(\)|\bProbability\(|\.Random\(\)|\bShuffled\(|\bRealRandomList\("
    )]
    private static partial Regex RuleInScreen();

    [GeneratedRegex(@"class (?<type>\w+)(?:<[^>]*>)?(?:\([^)]*\))?\s*:\s*(?<base>\w+)")]
    private static partial Regex Derivation();

    [GeneratedRegex(@"class (\w+)")]
    private static partial Regex TypeName();
}
