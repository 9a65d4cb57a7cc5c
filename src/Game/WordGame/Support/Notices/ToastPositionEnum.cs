/*
 * Places a toast, and the order counts: ShowImmediately computes middle minus the value, so high
 * gives 1, middle 0 and low -1.
 */
namespace Qorvel.WordGame.Support.Notices;

public enum ToastPositionEnum
{
    high,
    middle,
    low,
}
