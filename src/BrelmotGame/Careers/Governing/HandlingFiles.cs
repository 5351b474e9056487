using BrelmotGame.Careers.Offices;

namespace BrelmotGame.Careers.Governing;

/// <summary>An open dossier: a case that waits on the official's desk for some years.</summary>
[Saved]
public sealed class HandlingFiles
{
    /// <summary>Its place on the desk.</summary>
    public int Slot { get; set; }
    public string Forest { get; set; } = "";
    public string TreeGuid { get; set; } = "";

    /// <summary>Its name when it was dealt.</summary>
    public string Name { get; set; } = "";

    /// <summary>Its stars, and the physique that it costs when it is not the year's first case.</summary>
    public int Difficult { get; set; }

    /// <summary>Years until it expires.</summary>
    public int Time { get; set; }

    /// <summary>The case; null when it has left the content since the life was saved.</summary>
    public Tree? Tree => CourtCases.TreesOf(Forest).FirstOrDefault(tree => tree.Guid == TreeGuid);

    /// <summary>Its name in the present language.</summary>
    public string ShownName => Tree?.Root.DialogTitle ?? Name;

    public static HandlingFiles Open(int slot, string forest, Tree tree)
    {
        var parts = TitleParts(tree);
        return new HandlingFiles
        {
            Slot = slot,
            Forest = forest,
            TreeGuid = tree.Guid,
            Name = parts[0],
            Difficult = int.Parse(parts[1]),
            Time = int.Parse(parts[2]),
        };
    }

    /// <summary>A dossier's title is written name_difficulty_years.</summary>
    private static string[] TitleParts(Tree tree) => tree.Root.Title.ToString().Split('_');
}
