/*
 * Tells how a prison stay ended; None is the zero default and what ResetPlayersState restores.
 */
namespace BrelmotGame.Simulation;

public enum LeavePrisonReason
{
    None = 0,
    Escape = 1,
    WinLawsuit = 2,
    FullSentence = 3,
}
