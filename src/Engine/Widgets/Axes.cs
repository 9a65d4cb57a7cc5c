/*
 * Gives each direction its own bit, so that Both contains either.
 */
namespace Qorvel.Engine.Widgets;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
