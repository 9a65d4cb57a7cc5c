namespace Qorvel.Look;

/// <summary>
/// Passing effects, which clear themselves away. Each is drawn on top of a layer that measures in canvas units, at positions
/// given in the world.
/// </summary>
public static class Flourish
{
    private const float FlightSeconds = 0.6f;
    private const float ScatterSeconds = 0.25f;
    private const float FlightStagger = 0.06f;

    public static void Sparkles(SceneObject layer, Vector2 position, float reach = 200, Color? color = null) =>
        Burst(layer, position, SparkleBurst(reach, color), seconds: 1);

    /// <summary>The emitter of <see cref="Sparkles"/>, for a template that keeps it and plays it itself.</summary>
    public static ParticleEmitter SparkleBurst(float reach, Color? color = null) => new()
    {
        Sprites = [Art("effects/sparkle"), Art("effects/sparkle"), Art("effects/star8")],
        Colors = [color ?? Palette.Saffron, Palette.Sunlight, Color.White],
        Bursts = [(0, 20)],
        Lifetime = (0.45f, 0.85f),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 4,
        Size = (reach * 0.14f, reach * 0.32f),
        Spin = (-160, 160),
        SizeOverLife = Ease.Through((0, 0.2f), (0.2f, 1), (1, 0.1f)),
    };

    /// <summary>A shower over the whole screen.</summary>
    public static void Confetti(SceneObject layer) =>
        Burst(layer, Viewport.ScreenToWorld(new Vector2(Viewport.Width / 2f, Viewport.Height + 30)), new ParticleEmitter
        {
            Sprites = [Art("effects/confetti"), Art("effects/confetti"), Art("effects/star8")],
            Colors = [Palette.Saffron, Palette.Turquoise, Palette.Pomegranate, Palette.Cream],
            Bursts = [(0, 30)],
            Rate = 60,
            Duration = 1.2f,
            Area = new Vector2(Viewport.Width, 20),
            Direction = -90,
            Spread = 60,
            Lifetime = (2, 3),
            Speed = (250, 1300),
            Gravity = new Vector2(0, -620),
            Drag = 1.2f,
            Size = (13, 24),
            StartAngle = (0, 360),
            Spin = (-400, 400),
        }, seconds: 4.5f);

    /// <summary>A steady twinkle over an area, for a template.</summary>
    public static ParticleEmitter Glitter(float width, float height) => new()
    {
        Sprites = [Art("effects/sparkle")],
        Colors = [Color.White, Palette.Sunlight],
        Rate = 5,
        Loops = true,
        PlayOnEnable = true,
        Area = new Vector2(width, height),
        Lifetime = (0.6f, 1.1f),
        Speed = (0, 20),
        Size = (28, 60),
        SizeOverLife = Ease.Through((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>Icons, such as "coin" or "star", spring from one place and fly one after the other to another.</summary>
    /// <param name="onArrival">Told the number of each icon that lands, from 0.</param>
    /// <returns>The whole flight, which completes with the last landing.</returns>
    public static Tween Fly(
        SceneObject layer, string icon, Vector2 from, Vector2 to, int count = 8, Action<int>? onArrival = null)
    {
        var flight = Tween.Sequence().BoundTo(layer);
        foreach (var index in Enumerable.Range(0, count))
        {
            var piece = layer.AddChild(Icon(icon, 84).Floating().Scaled(0));
            piece.Owner.Position = from;
            var (sin, cos) = MathF.SinCos(index * 2.4f);
            var scattered = from + new Vector2(cos, sin) * MathF.Sqrt((float)index / count) * 1.4f;
            var bend = Vector2.Lerp(scattered, to, 0.45f) + new Vector2(to.Y - from.Y, from.X - to.X) * 0.12f;
            var departure = ScatterSeconds + index * FlightStagger;
            flight.Insert(0, piece.ScaleTo(1, ScatterSeconds).Ease(Ease.OutBack))
                .Insert(0, piece.MoveTo(scattered, ScatterSeconds))
                .Insert(departure, piece.MoveAlong([bend, to], FlightSeconds).Curved().Ease(Ease.InQuad))
                .InsertCallback(departure + FlightSeconds, () =>
                {
                    piece.Owner.Destroy();
                    onArrival?.Invoke(index);
                });
        }

        return flight;
    }

    private static void Burst(SceneObject layer, Vector2 position, ParticleEmitter emitter, float seconds)
    {
        layer.AddChild(emitter.Floating()).Owner.Position = position;
        emitter.Play();
        Tween.After(seconds, emitter.Owner.Destroy).BoundTo(emitter);
    }
}
