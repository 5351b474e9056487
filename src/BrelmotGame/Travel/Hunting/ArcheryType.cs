/*
 * Tells the kinds of archery run apart and sorts them into hunts and target games.
 */
namespace BrelmotGame.Travel.Hunting;

public enum ArcheryType
{
    Target,
    Animal,
    PartyTarget,
    PartyAnimal,
}

public static class ArcheryTypeExtensions
{
    /// <summary>
    /// A kind not listed here throws, so a new one must be sorted before it can be played.
    /// </summary>
    public static bool IsAnimalHunting(this ArcheryType type) =>
        type switch
        {
            ArcheryType.Animal or ArcheryType.PartyAnimal => true,
            ArcheryType.Target or ArcheryType.PartyTarget => false,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
