namespace Qorvel.Engine.Timing;

/// <summary>Frame time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class Clock
{
    public const double FrameSeconds = 1.0 / 60;
    public const float FixedDelta = 0.02f;

    private double _fixedTime;

    public float Scale { get; set; } = 1;

    /// <summary>The rate at which a window runs frames.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    internal void Advance(double seconds)
    {
        Frame++;
        RealTime += seconds;
        Time += seconds * Scale;
        RealDelta = (float)seconds;
        Delta = RealDelta * Scale;
    }

    internal bool TakeFixedStep()
    {
        if (_fixedTime + FixedDelta > Time)
            return false;

        _fixedTime += FixedDelta;
        return true;
    }
}
