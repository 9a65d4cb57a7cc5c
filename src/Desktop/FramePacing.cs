using Qorvel.Engine.Timing;

namespace Qorvel.Desktop;

/// <summary>
/// How long each frame lasts. The game's own rate holds while the player acts, for a few seconds after, and while much of the
/// picture changes. On a calm window, a frame that changed only a small part of the picture, such as a button's pulse, is
/// followed at half that rate, and one that changed a mere speck, such as a twinkle, or nothing at all, at a quarter: motion
/// keeps its pace, as it follows the clock, for a fraction of the work.
/// </summary>
internal sealed class FramePacing(Clock clock)
{
    private const double CalmSeconds = 3;

    // A button's pulse changes a few hundredths of the picture; a page or a popup on its way, far more.
    private const double SmallChange = 1.0 / 16;

    // A sparkle by a button changes little more than a hundredth, painted in whole tiles; a pulsing button, more.
    private const double SpeckChange = 1.0 / 40;

    private double _calmSeconds;

    /// <summary>The longest that the window may go without a look at its events: a frame's time at the game's own rate.</summary>
    public TimeSpan Slice => TimeSpan.FromSeconds(1.0 / Math.Max(clock.TargetFrameRate, 1));

    /// <param name="hadInput">Whether the window had any event in this frame.</param>
    /// <param name="changed">The share of the window's pixels that this frame painted.</param>
    /// <param name="seconds">How long this frame was.</param>
    /// <returns>How long from this frame's start the next one starts.</returns>
    public TimeSpan Next(bool hadInput, double changed, double seconds)
    {
        _calmSeconds = hadInput ? 0 : _calmSeconds + seconds;
        var share = _calmSeconds < CalmSeconds || changed > SmallChange ? 1 : changed > SpeckChange ? 2 : 4;
        return TimeSpan.FromSeconds(share / Math.Max(clock.TargetFrameRate, 1.0));
    }
}
