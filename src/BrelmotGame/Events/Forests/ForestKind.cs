using System.Text.RegularExpressions;

namespace BrelmotGame.Events.Forests;

/// <summary>What the game knows of a forest: declared with its <see cref="ForestName"/>, or read from an age window's name.</summary>
/// <param name="Style">The look of its trees, unless they choose another.</param>
public sealed partial record ForestKind(DialogStyle Style)
{
    private const string FemalePrefix = "Female";

    /// <summary>The player for whom the forest is, where men and women each have their own.</summary>
    public Gender? Gender { get; private init; }

    /// <summary>The ages at which the forest is drawn, both included; null for a forest that is asked for by name.</summary>
    public Vector2Int? Ages { get; private init; }

    /// <summary>Its trees all count as romantic.</summary>
    public bool IsAdult { get; init; }

    /// <summary>Children meet it or appear in it, so it may hold nothing romantic.</summary>
    public bool IsChaste { get; init; }
    public bool HoldsDossiers { get; init; }

    /// <summary>How many of its trees must hold for anyone, since its caller counts on getting one.</summary>
    public int Unconditional { get; init; }

    public bool HasTwin { get; init; }

    /// <summary>Null when the game never asks for a forest of that name.</summary>
    public static ForestKind? Of(string name)
    {
        var isFemale = name.StartsWith(FemalePrefix, StringComparison.Ordinal);
        var baseName = isFemale ? name[FemalePrefix.Length..] : name;
        var kind = DeclaredForests.Named(baseName)?.Kind ?? OfWindow(baseName);
        if (kind is { HasTwin: true })
            return kind with { Gender = isFemale ? Simulation.Gender.Female : Simulation.Gender.Male };
        return isFemale ? null : kind;
    }

    /// <summary>The forest that a player of this sex draws from.</summary>
    public static string NameFor(string name, Gender gender) =>
        gender == Simulation.Gender.Female && Of(name) is { Gender: Simulation.Gender.Male }
            ? FemalePrefix + name
            : name;

    private static ForestKind? OfWindow(string name)
    {
        if (WindowName().Match(name) is not { Success: true, Groups: var groups })
            return null;
        var (min, max) = (int.Parse(groups[1].Value), int.Parse(groups[2].Value));
        return min > max
            ? null
            : new(DialogStyle.General)
            {
                HasTwin = true,
                Ages = (min, max),
                IsChaste = min < Person.AdultAge,
            };
    }

    [GeneratedRegex("^Random_(0|[1-9][0-9]{0,2})_([1-9][0-9]{0,2})Years$")]
    private static partial Regex WindowName();
}
