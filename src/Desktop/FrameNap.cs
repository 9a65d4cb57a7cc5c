using Qorvel.Engine;
using SDL;
using static SDL.SDL3;

namespace Qorvel.Desktop;

/// <summary>
/// Waits between frames. A worker's result, such as a file that was read, ends the wait at once, without waiting for the frame
/// due. A calm window's long nap sleeps on the window's own events, so a click ends it too; a worker's result reaches it
/// through an event of its own, which is no input.
/// </summary>
internal sealed unsafe class FrameNap
{
    private readonly World _world;
    private readonly uint _ring = SDL_RegisterEvents(1);
    private int _isRung;

    public FrameNap(World world)
    {
        _world = world;
        world.MainThread.Arrived = Ring;
    }

    public bool IsRing(in SDL_Event e) => e.type == _ring;

    /// <param name="rest">Until the next frame is due.</param>
    /// <param name="slice">Up to this long, the wait need not look at the window's events.</param>
    public void Wait(TimeSpan rest, TimeSpan slice)
    {
        if (rest <= TimeSpan.Zero)
            return;

        if (rest <= slice || _ring == 0)
        {
            _world.MainThread.WaitForArrival(rest);
            return;
        }

        // Rung from now on by whatever arrives; what arrived before is seen below.
        Volatile.Write(ref _isRung, 0);
        if (_world.MainThread.WaitForArrival(TimeSpan.Zero))
            return;

        SDL_WaitEventTimeout(null, (int)rest.TotalMilliseconds);
    }

    // On the thread that posted: one event at a time is enough to wake the nap.
    private void Ring()
    {
        if (Interlocked.Exchange(ref _isRung, 1) != 0)
            return;

        var ring = new SDL_Event { type = _ring };
        SDL_PushEvent(&ring);
    }
}
