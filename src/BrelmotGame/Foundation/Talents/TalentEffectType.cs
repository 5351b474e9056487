/*
 * Sorts talents and stars into boons and handicaps; TalentCheck demands added difficulty of
 * whatever is not Positive.
 */
namespace BrelmotGame.Foundation.Talents;

public enum TalentEffectType
{
    Positive,
    Negative,
}
