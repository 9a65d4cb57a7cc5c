/*
 * Decides when a waiting routine resumes.
 */
namespace Qorvel.Engine.Timing;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero, as Wait.Frame is default.
    /// </summary>
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}
