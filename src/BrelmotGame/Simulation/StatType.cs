/*
 * Gives each stat its own bit, so one value can name several.
 */
namespace BrelmotGame.Simulation;

[Flags]
public enum StatType
{
    None = 0,
    Mood = 1,
    Physique = 2,
    Looks = 4,
    Knowledge = 8,
    Eq = 16,
    Virtue = 32,
    Talent = 64,
    Cooking = 128,
    Sex = 256,
    /// <summary>
    /// The sum of the nine bits above.
    /// </summary>
    All = 511,
}
