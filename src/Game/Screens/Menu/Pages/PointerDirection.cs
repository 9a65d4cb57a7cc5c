/*
 * Tells a vertical movement from a sideways one for the pages and their lists; equal parts, or no
 * movement, count as sideways.
 */
namespace Qorvel.Screens.Menu;

internal static class PointerDirection
{
    extension(PointerEvent pointer)
    {
        public bool IsVertical => MathF.Abs(pointer.Delta.X) < MathF.Abs(pointer.Delta.Y);
    }
}
