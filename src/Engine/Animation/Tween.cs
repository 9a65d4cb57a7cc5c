using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>
/// A change spread over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over, reads its
/// start value only when its delay is over, and dies quietly with the object it belongs to.
/// </summary>
public abstract partial class Tween
{
    internal const int Endless = -1;

    // Sixty steps of 1/60 s must make up a second, whatever the rounding.
    internal const double Tolerance = 1e-4;

    private double _elapsed;
    private long _lapsDone;
    private bool _hasBegun;
    private bool _isFinished;

    private protected Tween(SceneObject? target, float duration)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        World.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop in seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True, also during the delay, until the tween completes or dies.</summary>
    public bool IsPlaying => !_isFinished && !IsKilled && !IsOrphaned;

    internal SceneObject? Target { get; set; }
    internal Ease Easing { get; set; } = Ease.OutQuad;
    internal float Lead { get; set; }
    internal int Laps { get; set; } = 1;
    internal bool Alternates { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsKilled { get; private set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    internal float Span => Laps == Endless ? float.PositiveInfinity : Lead + Duration * Laps;

    private protected virtual bool IsOrphaned => Target is { IsDestroyed: true };

    /// <summary>Stops where it stands; the completion callback does not run.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween ends with its current loop.</summary>
    public void Complete()
    {
        if (Laps == Endless)
            Laps = (int)_lapsDone + 1;

        AdvanceTo(Span);
    }

    internal void Step(float seconds) => AdvanceTo(_elapsed += seconds);

    internal virtual void KillIfOn(SceneObject target)
    {
        if (Target == target)
            Kill();
    }

    /// <summary>Plays forwards to a moment counted from before the delay.</summary>
    internal void AdvanceTo(double time)
    {
        if (!_isFinished && IsOrphaned)
            Kill();

        time -= Lead;
        if (_isFinished || IsKilled || time < -Tolerance || !EnsureBegun())
            return;

        while (time >= (_lapsDone + 1) * (double)Duration - Tolerance)
        {
            PlayLap(Duration);
            if (IsKilled || _isFinished)
                return;

            if (++_lapsDone == Laps || Duration == 0)
            {
                Finish();
                return;
            }

            Raise(Looped);
            if (IsKilled || _isFinished)
                return;

            if (!IsReturning)
                Rewind();
        }

        PlayLap((float)Math.Max(time - _lapsDone * (double)Duration, 0));
        if (!IsKilled)
            Raise(Updated);
    }

    /// <summary>Shows a moment that has been played before, without any callback.</summary>
    internal void Revisit(float time)
    {
        if (!_hasBegun || IsKilled || IsOrphaned)
            return;

        time = Math.Max(time - Lead, 0);
        var lap = Duration > 0 ? Math.Min((int)(time / Duration), Laps - 1) : 0;
        var within = Math.Min(time - lap * Duration, Duration);
        Show(Alternates && lap % 2 == 1 ? Duration - within : within);
    }

    /// <summary>Goes back to the start, keeping the start value it read, for a looping sequence to replay.</summary>
    internal void Rearm()
    {
        if (!_hasBegun || IsKilled)
            return;

        (_lapsDone, _isFinished) = (0, false);
        if (!IsOrphaned)
            Rewind();
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Writes the state at a moment of one loop.</summary>
    private protected abstract void Show(float time);

    private protected virtual void Play(float time) => Show(time);

    private protected virtual void Rewind() => Show(0);

    private protected float Progress(float time) => Duration > 0 ? time / Duration : 1;

    private bool IsReturning => Alternates && _lapsDone % 2 == 1;

    private static void Raise(Action? callback)
    {
        if (callback is not null)
            World.Current.Guard(callback);
    }

    private bool EnsureBegun()
    {
        if (_hasBegun)
            return true;

        Raise(Started);
        if (IsKilled)
            return false;

        Begin();
        return _hasBegun = true;
    }

    private void PlayLap(float time)
    {
        if (IsReturning)
            Show(Duration - time);
        else
            Play(time);
    }

    private void Finish()
    {
        _isFinished = true;
        Raise(Updated);
        Raise(Looped);
        Raise(Completed);
    }
}
