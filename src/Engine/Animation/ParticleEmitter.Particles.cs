/*
 * Keeps an emitter's living particles from birth to death. Emit adds them by way of Create, Age
 * moves them and drops the expired, and Paint draws the rest. LocalBounds and Paint share Place
 * and Measure, so that the bounds follow what is drawn.
 */
using System.Runtime.InteropServices;
using Qorvel.Engine.Rendering;

namespace Qorvel.Engine.Animation;

public sealed partial class ParticleEmitter
{
    // Apart from the game's random source, so that adding a sparkle never changes what a seeded game deals.
    private static readonly WorldLocal<Random> Chance = new(() => new Random(1));

    private readonly List<Particle> _particles = [];

    public int ParticleCount => _particles.Count;

    public override Rect LocalBounds
    {
        get
        {
            // Both sides of each rectangle are the diagonal of the drawn size, which covers the
            // sprite at any angle: 40 by 30 gives 50 by 50.
            var bounds = default(Rect);
            foreach (ref var particle in Particles)
                bounds = bounds.Union(Rect.Around(Place(particle), new Vector2(Measure(particle).Length() * Margin(particle))));

            return bounds;
        }
    }

    /// <summary>
    /// Refers to the list's own storage, so that Age can change the structs in place. Nothing may
    /// be added or removed while such a span is in use.
    /// </summary>
    private Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Lets out particles now, playing or not.</summary>
    public void Emit(int count)
    {
        // With 290 of 300 alive, a request for 25 adds 10 and the rest are lost. The result is
        // negative if the maximum was lowered below the present count.
        count = Math.Min(count, MaxParticles - _particles.Count);
        if (count <= 0 || Sprites.Length == 0)
            return;

        for (var i = 0; i < count; i++)
            _particles.Add(Create(Chance.Value));

        Repaint();
    }

    public void Clear()
    {
        _particles.Clear();
        Repaint();
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (ref var particle in Particles)
        {
            // Each tint costs the painter a filter, so the change of colour goes in a few steps.
            var tint = Color * Color.Lerp(particle.Tint, EndColor ?? particle.Tint, MathF.Round(particle.Life * 16) / 16);
            // Opacity follows the exact life, whereas the colour uses life rounded to sixteenths:
            // 0.3 becomes 5/16.
            tint = tint.WithAlpha(tint.A * AlphaOverLife.At(particle.Life));
            if (tint.A > 0 && Measure(particle) is { X: > 0 } size)
                painter.DrawStamp(particle.Sprite, Place(particle), size, particle.Angle, tint);
        }
    }

    /// <summary>
    /// Dividing by the shorter side gives a factor wide enough for both: an overhang of 4 on 40 by
    /// 20 gives 1.4.
    /// </summary>
    private static float Margin(in Particle particle) =>
        1 + 2 * particle.Sprite.Overhang / Math.Min(particle.Sprite.Size.X, particle.Sprite.Size.Y);

    private Particle Create(Random random)
    {
        // A direction of 90 with a spread of 60 gives headings from 60 to 120 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * (random.NextSingle() - 0.5f)));
        var heading = new Vector2(cos, sin);
        // Initialisers run in the order written, so reordering them changes which random draw each
        // value gets. The floor on the lifetime keeps Life from dividing by zero.
        return new Particle
        {
            Sprite = Sprites[random.Next(Sprites.Length)],
            Tint = Colors.Length > 0 ? Colors[random.Next(Colors.Length)] : Color.White,
            Birthplace = Owner.WorldMatrix,
            Position = Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) + heading * Radius.Pick(random),
            Velocity = heading * Speed.Pick(random),
            Lifetime = Math.Max(Lifetime.Pick(random), 0.001f),
            Size = Size.Pick(random),
            Angle = StartAngle.Pick(random),
            Spin = Spin.Pick(random),
        };
    }

    private void Age(float seconds)
    {
        if (_particles.Count == 0)
            return;

        // Exponential decay makes the loss independent of the frame rate: the factors of two short
        // steps multiply to that of one long step.
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Removal waits until the loop over the span is done, and it leaves only particles whose
        // Life is below 1.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Repaint();
    }

    /// <summary>
    /// Position stays in the emitter's space as it was at birth. In world space it goes out through
    /// the birth matrix and back through the owner's present one, which cancels the owner's
    /// movement since.
    /// </summary>
    private Vector2 Place(in Particle particle) =>
        InWorldSpace ? Owner.WorldToLocal(Vector2.Transform(particle.Position, particle.Birthplace)) : particle.Position;

    /// <summary>
    /// Dividing by the sprite's width makes Size the drawn width: a 64 by 32 sprite at size 20
    /// measures 20 by 10.
    /// </summary>
    private Vector2 Measure(in Particle particle) =>
        particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * (SizeOverLife?.At(particle.Life) ?? 1);
}
