using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>
/// Tweens and calls on one timeline. A step whose object is destroyed drops out, and when that leaves no object to animate the
/// whole sequence dies, with the calls it had yet to make.
/// </summary>
public sealed class Sequence : Tween
{
    // In order of beginning, so that even in a long frame a step reads what the steps before it left.
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;

    internal Sequence() : base(null, 0) => Easing = Ease.Linear;

    private protected override bool IsOrphaned => base.IsOrphaned || (Target is null && HasLostEveryObject());

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, After(0, action));

    /// <summary>Plays at a time counted from the start of the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (tween.IsNested)
            throw new ArgumentException("The tween is already part of a sequence.", nameof(tween));

        if (tween.Laps == Endless)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        var index = _steps.FindLastIndex(step => step.At + step.Tween.Lead <= time + tween.Lead + Tolerance) + 1;
        _steps.Insert(index, (time, tween));
        Duration = Math.Max(Duration, time + tween.Span);
        return this;
    }

    internal override void KillIfOn(SceneObject target)
    {
        base.KillIfOn(target);
        foreach (var step in _steps)
            step.Tween.KillIfOn(target);
    }

    private protected override void Play(float time)
    {
        time = Warp(time);
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            _steps[i].Tween.AdvanceTo(time - _steps[i].At);
            if (_steps[i].Tween.IsKilled && IsOrphaned)
                Kill();
        }
    }

    private protected override void Show(float time)
    {
        time = Warp(time);
        var next = _steps.Count - 1;
        for (; next >= 0 && _steps[next].At + _steps[next].Tween.Lead > time; next--)
            _steps[next].Tween.Revisit(0);

        for (var i = 0; i <= next; i++)
            _steps[i].Tween.Revisit(time - _steps[i].At);
    }

    private protected override void Rewind()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rearm();
    }

    private float Warp(float time) => time >= Duration ? Duration : Easing.At(Progress(time)) * Duration;

    private bool HasLostEveryObject()
    {
        var hasLostOne = false;
        foreach (var (_, tween) in _steps)
        {
            if (tween.Target is null && tween is not Animation.Sequence)
                continue;

            if (tween.IsKilled)
                hasLostOne = true;
            else if (tween.Target is not { IsDestroyed: true })
                return false;
        }

        return hasLostOne;
    }
}
