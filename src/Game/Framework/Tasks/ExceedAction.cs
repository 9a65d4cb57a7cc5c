/*
 * Pairs an action with a task id and orders such pairs by the id alone, all four operators going
 * through CompareTo.
 */
namespace Qorvel.Framework.Tasks;

/// <summary>An action under its task id, which alone decides the order.</summary>
public readonly record struct ExceedAction(Action Action, uint TaskId) : IComparable<ExceedAction>
{
    /// <summary>
    /// Record equality also compares the action, so 0 here does not mean the two are equal.
    /// </summary>
    public int CompareTo(ExceedAction other) => TaskId.CompareTo(other.TaskId);

    public static bool operator <(ExceedAction left, ExceedAction right) => left.CompareTo(right) < 0;

    public static bool operator <=(ExceedAction left, ExceedAction right) => left.CompareTo(right) <= 0;

    public static bool operator >(ExceedAction left, ExceedAction right) => left.CompareTo(right) > 0;

    public static bool operator >=(ExceedAction left, ExceedAction right) => left.CompareTo(right) >= 0;
}
