/*
 * Stages of a queued task; done and fail both free the next slot.
 */
namespace Qorvel.WordGame.Flow.Tasks;

public enum AsyncTaskState
{
    none,
    start,
    waiting,
    done,
    fail,
}
