/*
 * Names the achievement events as strings, which SerializableSaveData.Event passes on to be
 * checked against the open tasks of the board.
 */
namespace BrelmotGame.Foundation.Account;

/// <summary>The keys that the game reports to <see cref="SerializableSaveData.Event(string)"/>.</summary>
public static class AchievementKey
{
    public const string BecomeFather = "BecomeFather";
    public const string BecomeMother = "BecomeMother";
    public const string BecomeGrandFather = "BecomeGrandFather";
    public const string BecomeGrandMother = "BecomeGrandMother";
    public const string NumberOneScholar = "NumberOneScholar";
    public const string ThreeFirsts = "First on the list for the three degrees in succession";
    public const string CricketCompetitionChampion = "CricketCompetitionChampion";

    /// <summary>
    /// Kept by hand: a new constant must be added here too, or readers of All will miss it.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        BecomeFather,
        BecomeMother,
        BecomeGrandFather,
        BecomeGrandMother,
        NumberOneScholar,
        ThreeFirsts,
        CricketCompetitionChampion,
    ];
}
