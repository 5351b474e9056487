/*
 * Names the stages of a shot, in the order that they follow before returning to Idle.
 */
namespace BrelmotGame.Travel.Hunting;

public enum BowStatus
{
    Idle,
    Draw,
    Shoot,
    SlowMotion,
    Wait,
}
