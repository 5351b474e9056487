using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;

namespace BrelmotTests.Gameplay;

/// <summary>Holds the shape of the game's code: one purse, rules out of screens, one door to the player.</summary>
public sealed partial class ShapeTests
{
    /// <summary>The debug panel of test builds hands out money, stats and illnesses: that is what it is for.</summary>
    private const string DebugPanel = "Shell/Debugging/DebugPanel.cs";

    private static readonly string s_Game = Path.GetFullPath(Path.Combine(ContentFolder.Root, "../src/BrelmotGame"));

    /// <summary>The rule classes that still build their dialogs themselves; each leaves the list as it moves onto the door.</summary>
    private static readonly HashSet<string> s_NotYetThroughTheDoor =
    [
        "Events/Timeline/EventTimeline.Screen.cs",
        "Events/Timeline/EventTimeline.Showing.cs",
        "Events/Vocabulary/ExtendDialog.cs",
    ];

    /// <summary>
    /// Dialog builders that only show: each hands the player's choice to a rule and may name dialogs, but decides
    /// nothing itself (no stat, no money, no chance).
    /// </summary>
    private static readonly Dictionary<string, string> s_DialogScreens = new()
    {
        ["Account/TalentDetailDialog.cs"] = "shows a talent and hands the raise to the talent's own rule",
        ["Crickets/Battle/CricketChooser.cs"] = "shows the pots and hands the chosen cricket to the line-up",
        ["Death/NextLife/SelectTalentDialog.cs"] = "shows the owned talents and hands the choice to the life plan",
        ["Items/Bag/BagItemDialog.cs"] = "shows a slot of the bag and hands each action to the bag's rules",
        ["Items/Chest/ChestDialogs.cs"] = "the slider and field by which a sum is picked",
        ["Items/Chest/WeddingGiftDialog.cs"] = "shows the chest and hands the chosen gift to the wedding gift's rule",
        ["Items/Circle/ConsignmentDialogs.cs"] = "shows a consignment and hands the terms to the chest",
        ["Items/CountChoice.cs"] = "the slider by which a count is picked",
        ["Items/ItemDetails.cs"] = "the lines that describe an item",
        ["Items/ItemDialogs.cs"] = "the question and the offer of a video that the bag, the shops and the chest share",
        ["Items/Shops/OfferDialog.cs"] = "shows a shop's offer and hands the count picked to the purchase",
        ["Property/AssetDialogs.cs"] = "the questions in the look of the assets, with the facts and pickers they show",
        ["Property/Houses/HouseDialog.cs"] = "shows a house and hands the ways of parting with it to its sale",
        ["Property/Vehicles/VehicleDialog.cs"] = "shows a vehicle and hands selling, storing and driving it to its use",
        ["Relations/PersonInformation.cs"] = "shows what the player knows of a person",
        ["Shell/Debugging/DebugDialogs.cs"] = "the debug panel's pickers",
        ["Shell/PlayerDialogs.cs"] = "shows the player's details",
    };

    /// <summary>Members that the game hands the dialog they follow; only that member names the dialog.</summary>
    private static readonly Dictionary<string, string> s_HandedADialog = new()
    {
        ["Events/INoticeDoor.cs"] = "DialogObj after",
        ["Events/Notice.cs"] = "DialogObj after",
        ["Simulation/Life.Talents.cs"] = "ExtraRevenueForSaleCheck(DialogObj",
        ["Simulation/Person.Birth.cs"] = "bool isChildrenSafety, DialogObj? obj",
    };

    /// <summary>The shell's files that make the main screen, or hand it what the rules say.</summary>
    private static readonly Dictionary<string, string> s_MainScreenOwners = new()
    {
        ["Shell/MainCanvasPanel.cs"] = "the main screen itself",
        ["Shell/MainCanvasPanel.Buttons.cs"] = "the main screen's buttons",
        ["Shell/MainScreenListener.cs"] = "hands the main screen what the rules say has changed",
        ["Shell/Game.Opening.cs"] = "makes the main screen as the game opens",
    };

    /// <summary>The widgets' files and the listed dialog screens: everything that is no rule.</summary>
    private static readonly Lazy<HashSet<string>> s_Screens = new(() => [.. ScreenFiles(), .. s_DialogScreens.Keys]);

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
    public void No_rule_class_names_a_dialog()
    {
        var naming = Offending(DialogName(), IsRuleFile)
            .Where(line => !IsHandedADialog(line))
            .GroupBy(line => line[..line.IndexOf(':')])
            .ToDictionary(group => group.Key, group => group.ToList());

        var newcomers = naming.Where(pair => !s_NotYetThroughTheDoor.Contains(pair.Key)).SelectMany(pair => pair.Value);
        var moved = s_NotYetThroughTheDoor.Where(file => !naming.ContainsKey(file));

        Assert.Empty(newcomers);
        // A file that has moved onto the door leaves the list, so that it cannot slip back.
        Assert.Empty(moved);
    }

    /// <summary>
    /// A rule may hold a dialog without naming it, as what a screen's helper returns; building on it with the dialog's
    /// own members is handling it all the same.
    /// </summary>
    [Fact]
    public void No_rule_class_builds_on_a_dialog_it_was_handed()
    {
        var building = Offending(DialogMember(), file => IsRuleFile(file) && !s_NotYetThroughTheDoor.Contains(file));

        Assert.Empty(building);
    }

    [Fact]
    public void A_dialog_screen_names_dialogs_and_decides_nothing()
    {
        var deciding = Offending(RuleInScreen(), s_DialogScreens.ContainsKey);
        // A screen that no longer names a dialog is an ordinary class, and leaves the list.
        var plain = s_DialogScreens.Keys.Where(file => !Offending(DialogName(), each => each == file).Any());

        Assert.Empty(deciding);
        Assert.Empty(plain);
        Assert.Empty(s_DialogScreens.Keys.Intersect(s_NotYetThroughTheDoor));
    }

    /// <summary>
    /// A rule says what changed through the screen news, and the main screen redraws on it; the model of a life names
    /// no screen at all. A rule asks for typed text through a question's entry, and the door makes the field.
    /// </summary>
    [Fact]
    public void No_rule_class_names_the_main_screen_and_the_model_names_no_screen()
    {
        var calling = Offending(MainScreen(), file => IsRuleFile(file) && !s_MainScreenOwners.ContainsKey(file));
        var typing = Offending(TextFieldMade(), IsRuleFile);
        var model = Offending(ScreenName(), IsModelFile);

        Assert.Empty(calling.Concat(typing).Concat(model));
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
        Assert.Matches(MoneyWrite(), "                money.Modify(delta);");
        Assert.Matches(MoneyWrite(), "        parent.Money.Value = GetRandom(50_000);");
        Assert.Matches(MainScreen(), "        MainCanvasPanel.Instance.RefreshPersonPlayerInfo();");
        Assert.Matches(
            TextFieldMade(),
            "        var field = new TextField(placeholder: T(\"至多六字\"), maxLength: 6);"
        );
        Assert.Matches(ScreenName(), "var field = new TextField(book.Name!);");
        Assert.Matches(ScreenName(), "        PanelControl.HideAllPanel();");
        Assert.DoesNotMatch(ScreenName(), "        ScreenNews.Changed(Shown.Header);");
        Assert.Matches(ScreenName(), "        get => Slot.Listener ??= new MainScreenListener();");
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
        Assert.Matches(DialogName(), "private void Accept(DialogObj offer)");
        Assert.Matches(DialogName(), ".Dialog(DialogType.OptionDestroy, DialogStyle.Family)");
        Assert.Matches(DialogName(), "dialog.Add(new TextPart(text));");
        Assert.DoesNotMatch(DialogName(), "Question.Ask(DialogStyle.Family, Title, AnimType.Scale)");
        Assert.DoesNotMatch(DialogName(), "var dialogObject = Notice.Put(question);");
        Assert.Matches(DialogMember(), "Notice.Ask(style, title, text).AddOption(T(\"确定\"));");
        Assert.Matches(DialogMember(), "    .SetActivityType(ActivitiesType.Inn)");
        Assert.Matches(DialogMember(), "kind.Ask(title).AddFact(T(\"面积\"), area);");
        Assert.DoesNotMatch(DialogMember(), "Notice.Ask(style, title, text).Option(T(\"确定\"));");
        Assert.DoesNotMatch(DialogMember(), "m_Rows.Add(row);");
        Assert.Contains("Venues/Inn/DrinkAlonePanel.cs", ScreenFiles());
        Assert.Contains("Relations/Friendship/DoubleAvatar.cs", ScreenFiles());
        Assert.DoesNotContain("Relations/Friendship/SwornBondOffer.cs", ScreenFiles());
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

    /// <summary>The files that declare a widget of the game, panels included, partial files included.</summary>
    private static IEnumerable<string> ScreenFiles()
    {
        var widgets = typeof(PanelControl)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Widget)))
            .Select(type => type.Name.Split('`')[0])
            .ToHashSet();
        return s_Sources
            .Where(pair => TypeName().Matches(pair.Value).Any(match => widgets.Contains(match.Groups[1].Value)))
            .Select(pair => pair.Key);
    }

    /// <summary>A rule class is any type that is no screen, outside the dialogs themselves.</summary>
    private static bool IsRuleFile(string file) =>
        !file.StartsWith("Events/Dialogs/", StringComparison.Ordinal) && !s_Screens.Value.Contains(file);

    private static bool IsHandedADialog(string line) =>
        s_HandedADialog.TryGetValue(line[..line.IndexOf(':')], out var member) && line.Contains(member);

    private static bool IsPanel(string type, Dictionary<string, string> bases)
    {
        for (var hops = 0; bases.TryGetValue(type, out var parent) && hops < 10; hops++, type = parent)
        {
            if (parent == "PanelControl")
                return true;
        }
        return false;
    }

    /// <summary>
    /// A call of a method that only a dialog has: its own, or an extension of it. Those that a question, or a list, has
    /// by the same name, its own or an extension, are left out, as the name alone cannot tell them apart.
    /// </summary>
    private static Regex DialogMember()
    {
        var shared = typeof(Question)
            .GetMethods()
            .Concat(typeof(LinkedList<>).GetMethods())
            .Concat(ExtensionsOf(typeof(Question)))
            .Select(method => method.Name)
            .ToHashSet();
        var own = typeof(DialogObj)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName);
        var names = ExtensionsOf(typeof(DialogObj)).Concat(own).Select(method => method.Name);
        return new($@"\.({string.Join('|', names.Where(name => !shared.Contains(name)).Distinct())})\(");
    }

    private static IEnumerable<MethodInfo> ExtensionsOf(Type type) =>
        typeof(PanelControl)
            .Assembly.GetTypes()
            .SelectMany(each => each.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ExtensionAttribute), false))
            .Where(method => method.GetParameters()[0].ParameterType == type);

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

    /// <summary>A change of money by its own members: the player's purse, or any amount held under a name of money.</summary>
    [GeneratedRegex(@"\b(Money\.(Modify\(|Value\s*[-+]?=(?!=))|money\.Modify\()")]
    private static partial Regex MoneyWrite();

    /// <summary>The life, its people and the results that events run on them.</summary>
    private static bool IsModelFile(string file) =>
        file.StartsWith("Simulation/", StringComparison.Ordinal)
        || file.StartsWith("Events/Vocabulary/", StringComparison.Ordinal);

    /// <summary>The name of any widget type of the game, panels included, of the main screen and of what listens for it.</summary>
    private static Regex ScreenName()
    {
        var screens = typeof(PanelControl)
            .Assembly.GetTypes()
            .Concat(typeof(Widget).Assembly.GetTypes())
            .Where(type =>
                type.IsPublic
                && (
                    type.IsSubclassOf(typeof(Widget))
                    || type == typeof(MainCanvasPanel)
                    || (type.IsClass && type.IsAssignableTo(typeof(IScreenListener)))
                )
            )
            .Select(type => type.Name.Split('`')[0])
            // The money row shares its name with a person's money, and a line cannot tell the two apart.
            .Where(name => typeof(Person).GetProperty(name) is null)
            .Distinct();
        return new($@"(?<![\w.])({string.Join('|', screens)})\b");
    }

    [GeneratedRegex(@"\bMainCanvasPanel\b")]
    private static partial Regex MainScreen();

    [GeneratedRegex(@"\bnew TextField\(")]
    private static partial Regex TextFieldMade();

    [GeneratedRegex(@"(?<![\w.])Dialog\.\w+\(")]
    private static partial Regex DialogQueue();

    [GeneratedRegex(
        @"\b(DialogObj|DialogStylePrefab|DialogType|DialogOption|DialogPart|TextPart|ImagePart|AvatarPart|WidgetPart|StatBarPart|MoneyPart|SliderPart|DialogView|DialogFrame|DialogContainer)\b"
    )]
    private static partial Regex DialogName();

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
