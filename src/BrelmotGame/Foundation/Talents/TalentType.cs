/*
 * Groups talents into kinds, by which a star's Adjust shifts their levels.
 */
namespace BrelmotGame.Foundation.Talents;

public enum TalentType
{
    Power,
    Wealth,
    Life,
}
