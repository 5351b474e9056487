using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Forests;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Loading;

namespace BrelmotTests.Gameplay.Events;

/// <summary>Small forests written in a test, in place of the shipped ones.</summary>
internal static class Grove
{
    public static List<Tree> Read(string yaml, string forest = "News") =>
        ContentReader.FromYaml<List<Tree>>(yaml, forest);

    /// <summary>One tree of the given keys, besides the Guid and title that every tree needs.</summary>
    public static Tree Tree(string keys, string forest = "News") =>
        Read($"- {{ Guid: a, Title: a, {keys} }}", forest)[0];

    /// <summary>Takes every tree away, and the wait for an examination, which would stand in for the year's draw.</summary>
    public static void Fell()
    {
        DataBase.Forests.ToList().ForEach(forest => DataBase.PushEvent(new Forest(forest.Name, [])));
        Life.Instance.IsGoToSchoolForEight = false;
    }

    /// <summary>Leaves the game with no trees but these.</summary>
    public static void Plant(string yaml, string forest = "Teahouse")
    {
        Fell();
        foreach (var grown in Forest.Gather(Read(yaml, forest)).Values)
            DataBase.PushEvent(grown);
    }

    /// <summary>Plants the trees and shows one of them.</summary>
    public static DialogObj? Play(string yaml)
    {
        Plant(yaml);
        EventTimeline.MustRandomForEvent("Teahouse");
        return Dialog.Queue.LastOrDefault();
    }

    public static IEnumerable<string> Labels(this DialogObj dialog) =>
        dialog.Options.Select(option => option.Label).Order(StringComparer.Ordinal);

    public static void Choose(this DialogObj dialog, string label) =>
        dialog.Options.Single(option => option.Label == label).Press();
}
