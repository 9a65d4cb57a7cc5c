using Qorvel.Engine.Timing;

namespace Qorvel.Desktop;

/// <summary>
/// How long each frame lasts. The game's own rate holds while the player acts, for a few seconds after, and while much of the
/// picture changes. On a calm window, a frame that changed only a small part of the picture, such as a twinkle or a pulse, or
/// nothing, is followed at half that rate: motion keeps its pace, as it follows the clock, for half the work.
/// </summary>
internal sealed class FramePacing(Clock clock)
{
    private const double CalmSeconds = 3;

    // A twinkle or a button's pulse changes a few hundredths of the picture; a page or a popup on its way, far more.
    private const double SmallChange = 1.0 / 16;

    private double _calmSeconds;

    /// <param name="hadInput">Whether the window had any event in this frame.</param>
    /// <param name="changed">The share of the window's pixels that this frame painted.</param>
    /// <param name="seconds">How long this frame was.</param>
    /// <returns>How long from this frame's start the next one starts.</returns>
    public TimeSpan Next(bool hadInput, double changed, double seconds)
    {
        _calmSeconds = hadInput ? 0 : _calmSeconds + seconds;
        var rate = _calmSeconds >= CalmSeconds && changed <= SmallChange ? clock.TargetFrameRate / 2.0 : clock.TargetFrameRate;
        return TimeSpan.FromSeconds(1 / Math.Max(rate, 1));
    }
}
