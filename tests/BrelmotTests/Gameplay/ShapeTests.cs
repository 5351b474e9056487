using System.Text.RegularExpressions;

namespace BrelmotTests.Gameplay;

/// <summary>Holds the shape of the game's code: one purse, rules out of screens, one door to the player.</summary>
public sealed partial class ShapeTests
{
    /// <summary>
    /// Panels that still change a stat or draw a chance themselves, until their rules move beside them. The list may
    /// only shrink: a panel that is clean must leave it. The debug panel changes stats by design.
    /// </summary>
    private static readonly HashSet<string> s_PanelsYetToMend =
    [
        "Careers/Governing/DecreeIssuedPanel.cs",
        "Careers/Work/JobMarketPanel.cs",
        "Careers/Work/JobPanel.cs",
        "Crickets/Battle/CricketBattlePanel.cs",
        "Crickets/Catching/CatchCricketPanel.Catch.cs",
        "Exams/HomeSchool/WomenEducationOrderPanel.cs",
        "Marriage/Wedding/BridalChamberPanel.cs",
        "Property/Buying/BuyPanel.Land.cs",
        "Property/Buying/BuyPanel.Servants.cs",
        "Property/Buying/BuyRealEstatePanel.cs",
        "Property/Trade/SpecialtyShopPanel.cs",
        "Shell/Debugging/DebugPanel.cs",
        "Venues/LiarsDice/BetNumberPanel.Play.cs",
        "Venues/LiarsDice/BetNumberPanel.cs",
    ];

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
        var simulation = Offending(DialogQueue(), file => file.StartsWith("Simulation/", StringComparison.Ordinal));
        var shortfalls = Offending(
            NotEnoughMoney(),
            file => file is not ("Events/Dialogs/DialogDoor.cs" or "Events/Dialogs/Dialog.Stock.cs")
        );

        Assert.Empty(simulation.Concat(shortfalls));
    }

    [Fact]
    public void A_panel_changes_no_stat_or_money_and_draws_no_chance()
    {
        var panels = PanelFiles().ToList();
        var offending = panels.Where(file => Lines(file).Any(line => RuleInScreen().IsMatch(line))).ToHashSet();

        Assert.Empty(offending.Except(s_PanelsYetToMend));
        Assert.Empty(s_PanelsYetToMend.Except(offending));
    }

    [Fact]
    public void The_guards_see_what_they_guard()
    {
        Assert.Matches(MoneyWrite(), "        player.Money.Modify(-fee);");
        Assert.Matches(MoneyWrite(), "Money.Value += bonus;");
        Assert.DoesNotMatch(MoneyWrite(), "if (Player.Money.Value == 0)");
        Assert.Matches(DialogQueue(), "Dialog.ShowTapDialog(title, text);");
        Assert.Matches(DialogQueue(), "var dialog = DialogStylePrefab");
        Assert.DoesNotMatch(DialogQueue(), "Notice.Tell(DialogStyle.Work, title, text);");
        Assert.Matches(RuleInScreen(), "Player.Mood.Modify(3);");
        Assert.Matches(RuleInScreen(), "Player.Purse.Charge(price);");
        Assert.Matches(RuleInScreen(), "if (Utility.Random.Probability(50))");
        Assert.Matches(RuleInScreen(), "var talk = gossip.GetRandom();");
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

    [GeneratedRegex(@"(?<![\w.])Dialog\.\w+\(|\bDialogStylePrefab\b")]
    private static partial Regex DialogQueue();

    [GeneratedRegex(@"\bShowNotEnoughMoney\(")]
    private static partial Regex NotEnoughMoney();

    [GeneratedRegex(
        @"\.Modify\(|\bPurse\.(Charge|Receive|Pay|TryCharge)\(|\bUtility\.Random\b|\bGetRandom\w*\(|\bProbability\(|\.Random\(\)|\bShuffled\("
    )]
    private static partial Regex RuleInScreen();

    [GeneratedRegex(@"class (?<type>\w+)(?:<[^>]*>)?(?:\([^)]*\))?\s*:\s*(?<base>\w+)")]
    private static partial Regex Derivation();

    [GeneratedRegex(@"class (\w+)")]
    private static partial Regex TypeName();
}
