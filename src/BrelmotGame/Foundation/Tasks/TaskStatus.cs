/*
 * Stages of a task; UnComplete is zero, so new tasks start there.
 */
namespace BrelmotGame.Foundation.Tasks;

public enum TaskStatus
{
    UnComplete,
    Complete,
    Claimed,
}
