using System.Text.RegularExpressions;
using BrelmotGame.Venues;

namespace BrelmotGame.Events.Forests;

/// <summary>What the game knows of a forest by its name.</summary>
/// <param name="Style">The look of its trees, unless they choose another.</param>
public sealed partial record ForestKind(DialogStyle Style)
{
    private const string FemalePrefix = "Female";

    private static readonly Dictionary<string, ForestKind> s_Named = new()
    {
        ["InteractionEvent"] = new(DialogStyle.Friend),
        ["LoverThings"] = new(DialogStyle.Love) { HasTwin = true, IsAdult = true },
        ["ConcubineEvent"] = new(DialogStyle.Love) { IsAdult = true },
        ["ChildrenThings"] = new(DialogStyle.Family) { HasTwin = true, IsChaste = true },
        ["GrandsonEvent"] = new(DialogStyle.Family) { IsChaste = true },
        ["ParentsThings"] = new(DialogStyle.Family) { HasTwin = true },
        ["BrotherEvent"] = new(DialogStyle.Family) { HasTwin = true },
        ["SisterEvent"] = new(DialogStyle.Family) { HasTwin = true },
        ["FriendEvent"] = new(DialogStyle.Friend),
        ["Administration"] = new(DialogStyle.Official),
        ["MedicalOfficerEvent"] = new(DialogStyle.Work),
        ["MedicalJobEvent"] = new(DialogStyle.Work),
        ["PrivateSchool"] = new(DialogStyle.School) { IsChaste = true },
        ["PrefecturalSchool"] = new(DialogStyle.School) { IsChaste = true },
        ["ImperialCollege"] = new(DialogStyle.School) { IsChaste = true },
        ["StudyInShangYaoJuEvent"] = new(DialogStyle.School) { IsChaste = true },
        ["StudyInHospitalEvent"] = new(DialogStyle.School) { IsChaste = true },
        ["Universal"] = new(DialogStyle.General) { HasTwin = true },
        ["News"] = new(DialogStyle.General),
        ["PrisonAction"] = new(DialogStyle.Prison) { IsChaste = true, Unconditional = 5 },
        ["BuddhistEvent"] = new(DialogStyle.Activity)
        {
            IsChaste = true,
            Unconditional = 5,
            Venue = ActivitiesType.Temple,
        },
        ["BadLuckEvent"] = new(DialogStyle.General) { Unconditional = 5 },
        ["Teahouse"] = new(DialogStyle.Activity)
        {
            IsChaste = true,
            Unconditional = 3,
            Venue = ActivitiesType.Inn,
        },
        ["Restaurant"] = new(DialogStyle.Activity) { Unconditional = 3, Venue = ActivitiesType.Inn },
        ["ChatWithTheHost"] = new(DialogStyle.Activity)
        {
            IsChaste = true,
            Unconditional = 3,
            Venue = ActivitiesType.Temple,
        },
        ["Whorehouse"] = new(DialogStyle.Whorehouse) { IsAdult = true, Unconditional = 3 },
        ["SleepInWhorehouse"] = new(DialogStyle.Whorehouse) { IsAdult = true },
        ["Alchemist"] = new(DialogStyle.Activity) { Unconditional = 3, Venue = ActivitiesType.RemoteMountains },
        ["PlayWithPet"] = new(DialogStyle.Assets) { Unconditional = 3 },
        ["RunningBusinessEvent"] = new(DialogStyle.Activity) { Unconditional = 3, Venue = ActivitiesType.PostStation },
        ["PrisonBreak"] = new(DialogStyle.Prison) { IsChaste = true, Unconditional = 3 },
        ["Riot"] = new(DialogStyle.Prison) { IsChaste = true, Unconditional = 3 },
        ["HomicideCase"] = new(DialogStyle.Official),
        ["DisputesAmongCivilians"] = new(DialogStyle.Official),
        ["TheftFraud"] = new(DialogStyle.Official),
        ["Civil"] = new(DialogStyle.Official) { HoldsDossiers = true },
        ["Criminal"] = new(DialogStyle.Official) { HoldsDossiers = true },
        ["Engineering"] = new(DialogStyle.Official) { HoldsDossiers = true },
        ["Agriculture"] = new(DialogStyle.Official) { HoldsDossiers = true },
        ["Finance"] = new(DialogStyle.Official) { HoldsDossiers = true },
        ["Disaster"] = new(DialogStyle.Official) { HoldsDossiers = true },
    };

    /// <summary>The player for whom the forest is, where men and women each have their own.</summary>
    public Gender? Gender { get; private init; }

    /// <summary>The ages at which the forest is drawn, both included; null for a forest that is asked for by name.</summary>
    public Vector2Int? Ages { get; private init; }
    public ActivitiesType Venue { get; private init; }

    /// <summary>Its trees all count as romantic.</summary>
    public bool IsAdult { get; private init; }

    /// <summary>Children meet it or appear in it, so it may hold nothing romantic.</summary>
    public bool IsChaste { get; private init; }
    public bool HoldsDossiers { get; private init; }

    /// <summary>How many of its trees must hold for anyone, since its caller counts on getting one.</summary>
    public int Unconditional { get; private init; }

    public bool HasTwin { get; private init; }

    /// <summary>Null when the game never asks for a forest of that name.</summary>
    public static ForestKind? Of(string name)
    {
        var isFemale = name.StartsWith(FemalePrefix, StringComparison.Ordinal);
        var baseName = isFemale ? name[FemalePrefix.Length..] : name;
        var kind = s_Named.GetValueOrDefault(baseName) ?? OfWindow(baseName);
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
