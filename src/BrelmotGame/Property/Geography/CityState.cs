/*
 * Grades a security or opinion index in steps of twenty points.
 */
namespace BrelmotGame.Property.Geography;

public enum CityState
{
    None,
    Perfect,
    Great,
    Good,
    Common,
    Bad,
}
