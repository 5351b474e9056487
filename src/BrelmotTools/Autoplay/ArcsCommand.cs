using System.CommandLine;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Forests;
using BrelmotGame.Events.Scripting;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Events.Vocabulary;
using BrelmotGame.Foundation;
using BrelmotGame.Startup;

namespace BrelmotTools.Autoplay;

/// <summary>
/// Follows threads that one tree begins with a tag and a later tree takes up. Each life is brought to the first tree,
/// plays it, and lives on, answering what comes, until the later tree's ages are past.
/// </summary>
public static class ArcsCommand
{
    /// <summary>How long a thread in a forest without ages is followed, and the age at which it begins there.</summary>
    private const int YearsWithoutAges = 15;
    private const int AgeWithoutAges = 20;

    private const long Savings = 200_000;

    public static Command Create()
    {
        var lives = new Option<int>("--lives")
        {
            Description = "How many lives to follow each thread in.",
            DefaultValueFactory = _ => 100,
        };
        var arcs = new Argument<string[]>("arcs")
        {
            Description =
                "FIRST>LATER, or FIRST>LATER@AGE: the Guids of the tree that begins a thread and of one that takes it up.",
        };
        var command = new Command("arcs", "Counts how often a thread that a life began is taken up.") { lives, arcs };
        var arguments = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            var options = arguments.Options(parsed);
            using var game = new GameDriver(options, arguments.DataFolder(parsed));
            var random = new Random(options.Seed ?? 1);
            Console.WriteLine("arc | started | still there to meet it | next stage reached");
            foreach (var arc in parsed.GetValue(arcs) ?? [])
            {
                var (first, later, age) = Parse(arc);
                var tally = new int[3];
                for (var life = 0; life < parsed.GetValue(lives); life++)
                    foreach (var (index, counts) in FollowOrNot(game, random, first, later, age).Index())
                        tally[index] += counts ? 1 : 0;
                Console.WriteLine($"{first.Tree.Guid} > {later.Tree.Guid} | {tally[0]} | {tally[1]} | {tally[2]}");
            }
            return 0;
        });
        return command;
    }

    private sealed record Place(Tree Tree, Forest Forest);

    private static (Place First, Place Later, int? Age) Parse(string arc)
    {
        var (guids, age) = arc.Split('@') is [var pair, var given] ? (pair, int.Parse(given)) : (arc, (int?)null);
        var (first, later) = guids.Split('>') is [var a, var b] ? (a, b) : throw new ArgumentException(arc);
        var begun = Find(first, null);
        return (begun, Find(later, begun.Forest.Kind.Gender), age);

        // A tree in both twins of a forest is followed in the men's, unless it is the later one of a woman's thread; a
        // tree that an earlier stage's file holds is followed in the latest ages that list it.
        static Place Find(string guid, Gender? gender) =>
            DataBase
                .Forests.Where(forest => forest.Find(guid) is not null)
                .OrderBy(forest => forest.Kind.Gender == (gender ?? Gender.Male) ? 0 : 1)
                .ThenByDescending(forest => forest.Kind.Ages?.y ?? 0)
                .Select(forest => new Place(forest.Find(guid)!, forest))
                .FirstOrDefault()
            ?? throw new ArgumentException($"no tree {guid}");
    }

    /// <summary>A life that the driver cannot play on is left out, as one that never began the thread.</summary>
    private static bool[] FollowOrNot(GameDriver game, Random random, Place first, Place later, int? age)
    {
        try
        {
            return Follow(game, random, first, later, age);
        }
        catch (DriverException lost)
        {
            Console.Error.WriteLine($"{first.Tree.Guid}: {lost.Message.Split('\n')[0]}");
            game.Restart();
            return [false, false, false];
        }
    }

    /// <summary>Whether the thread began, whether the later tree's forest was within reach after, and whether it came.</summary>
    private static bool[] Follow(GameDriver game, Random random, Place first, Place later, int? givenAge)
    {
        var gender = first.Forest.Kind.Gender ?? Gender.Male;
        var age = givenAge ?? (first.Forest.Kind.Ages is { } ages ? random.Next(ages.x, ages.y + 1) : AgeWithoutAges);
        BringTo(game, gender, age, first.Tree);
        var showing = first.Tree.InitDataResult();
        if (!showing.Holds())
            return [false, false, false];
        Life.Instance.TriggeredEvent.Add(first.Tree.Guid);
        EventTimeline.ProgressEvent(null, showing);
        game.Settle();
        // The first choice is the player's own; what follows is answered as the driver answers.
        if (Dialog.Current is { Options: { Count: > 0 } options })
            options[random.Next(options.Count)].Press();
        game.Settle();
        game.AnswerDialogs();
        if (!ThreadTags(later.Tree).Any(Life.Instance.Tags.Contains))
            return [false, false, false];

        var last = later.Forest.Kind.Ages?.y ?? age + YearsWithoutAges;
        var isThere = false;
        while (!game.Player.IsDeath && game.Player.Age < last)
        {
            game.Tap("下一年");
            isThere |= !game.Player.IsDeath && YearlyDraw.ForestsWithin(game.Player).Contains(later.Forest.Name);
            game.AnswerDialogs();
        }
        // A later stage that comes as a follow-up leaves a tag of its tree's name.
        var (life, guid) = (Life.Instance, later.Tree.Guid);
        return
        [
            true,
            isThere,
            life.TriggeredEvent.Contains(guid) || life.SeenOnVisits.Contains(guid) || life.Tags.Contains(guid),
        ];
    }

    /// <summary>The tags that a tree's root asks the life to have.</summary>
    private static IEnumerable<string> ThreadTags(Tree tree) =>
        tree
            .Root.ConditionMethods.Where(condition =>
                condition.Name == nameof(Condition.HaveTag)
                || (condition.Name == nameof(Condition.IsHaveTag) && condition.Para is [_, true])
            )
            .Select(condition => ((TagPara)condition.Para[0]).Value);

    /// <summary>A life of that age, with the relatives whom the tree speaks of.</summary>
    private static void BringTo(GameDriver game, Gender gender, int age, Tree tree)
    {
        if (age >= Person.AdultAge)
        {
            game.NewAdult(gender, age, Savings);
            // Not waiting for an examination, which would keep every year quiet.
            Life.Instance.IsGoToSchoolForEight = false;
        }
        else
        {
            game.NewLife(gender);
            while (game.Player.Age < age && !game.Player.IsDeath)
            {
                game.Tap("下一年");
                game.AnswerDialogs();
            }
        }
        var named = tree.Nodes.SelectMany(node => node.Variables).Select(variable => variable.Variable).ToHashSet();
        if (named.Contains(nameof(Appellation.Brother)))
            game.Meet(Appellation.Brother, Gender.Male, age + 3);
        if (named.Contains(nameof(Appellation.Sister)))
            game.Meet(Appellation.Sister, Gender.Female, age + 3);
        if (named.Contains(nameof(Appellation.Friend)))
            game.Meet(Appellation.Friend, gender, age);
        if ((named.Contains("Lover") || named.Contains("Child")) && game.Player.Lover is null)
            game.FoundHousehold(Math.Max(1, age - 22));
        game.RefreshMainScreen();
    }
}
