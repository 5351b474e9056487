/*
 * Tells a person's sex; numbering starts at 1, so an unset value matches neither member.
 */
namespace BrelmotGame.Simulation;

public enum Gender
{
    Male = 1,
    Female = 2,
}
