/*
 * Tells NewProgressionEvent how a progression stands; a default value of 0 is none of these.
 */
namespace Qorvel.Analytic.Core;

public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
