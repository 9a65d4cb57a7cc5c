using Qorvel.Engine.Rendering;

namespace Qorvel.Engine.Animation;

/// <summary>
/// Throws out small copies of sprites, as a steady stream, in bursts or both. Lengths are in the object's local units and
/// angles in degrees, counter-clockwise from the right.
/// </summary>
public sealed partial class ParticleEmitter : Graphic
{
    private double _time;
    private float _owed;
    private int _nextBurst;

    /// <summary>Each particle takes one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these as its tint.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles let out at once, at moments within <see cref="Duration"/>, in order of time.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The seconds for which one play emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>While off, time goes on and living particles finish, but neither rate nor bursts add any.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>Particles stay behind when the object moves, as a trail does, in place of moving with it.</summary>
    public bool InWorldSpace { get; set; }

    public int MaxParticles { get; set; } = 300;

    /// <summary>The size of the rectangle round the pivot in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle starts, which makes discs and rings.</summary>
    public FloatRange Radius { get; set; }

    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan round <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; } = 200;

    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    public FloatRange StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>The width of a particle; its height follows the sprite's shape.</summary>
    public FloatRange Size { get; set; } = 32;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Ease? SizeOverLife { get; set; }

    /// <summary>Multiplies the opacity; unless set, a particle fades in the last third of its life.</summary>
    public Ease AlphaOverLife { get; set; } = new(life => Math.Min(3 * (1 - life), 1));

    /// <summary>The tint that particles turn to by their death.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Whether a play is under way; particles may outlive it.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts over, keeping living particles. On an inactive object it waits for activation.</summary>
    public void Play() => (IsPlaying, _time, _owed, _nextBurst) = (true, 0, 0, 0);

    /// <summary>Ends the play and lets living particles finish.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnAnimate()
    {
        var seconds = World.Clock.Delta;
        if (seconds <= 0)
            return;

        Age(seconds);
        if (IsPlaying)
            Release(seconds);
    }

    private void Release(float seconds)
    {
        _owed += Rate * (Loops ? seconds : Math.Min(seconds, Duration - (float)_time));
        _time += seconds;
        var count = (int)(_owed + Tween.Tolerance);
        _owed -= count;
        while (_nextBurst < Bursts.Length && Bursts[_nextBurst].Time <= _time)
            count += Bursts[_nextBurst++].Count;

        if (Emits)
            Emit(count);

        if (_time >= Duration)
            (IsPlaying, _time, _nextBurst) = (Loops, _time - Duration, 0);
    }
}
