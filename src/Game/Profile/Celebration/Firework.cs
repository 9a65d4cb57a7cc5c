/*
 * Builds a firework and plays it as one timed clip. Compose creates the rocket, flash, embers and
 * burst, writes their motion into the clip, and keeps the player that Launch starts, so Launch
 * needs a composed component. The rocket climbs until Rise, at 0.4 seconds; then the flash, embers
 * and burst take over until End, at 1.7. Stars supplies the unscaled places of the dots, and
 * Compose applies the scale.
 */
namespace Qorvel.Profile;

/// <summary>A rocket that rises to its object's place and bursts into an eight-pointed star made of small ones.</summary>
/// <param name="outer">The colour of the outline.</param>
/// <param name="inner">The colour of the ring inside it.</param>
/// <param name="scale">At 1 the burst is about half the screen wide.</param>
internal sealed class Firework(Color outer, Color inner, float scale) : Component
{
    private const float Rise = 0.4f;
    private const float Bloom = 1.3f;
    private const float Radius = 270;

    private ClipPlayer _player = null!;

    public void Launch() => _player.Play();

    protected override SceneObject Compose()
    {
        const float End = Rise + Bloom;
        // The pivot is the trail's right end, so that end is what arrives at the burst's centre.
        // ScaleX shortens the trail behind it from 364 to 52 units during the climb.
        var rocket = Tinted("effects/trail", outer).Sized(260, 34).Pivoted(Anchor.Right).Turned(90).Hidden();
        var flash = Tinted("effects/glow", outer).Sized(2.2f * Radius * scale).Hidden();
        var burst = new SceneObject("Burst").Hidden();
        // The burst time of 0 counts from the emitter's own start, which the clip triggers at
        // Rise. Embers live up to 1.5 seconds, so the last ones go out at about 1.9, after the
        // clip has ended.
        var embers = new ParticleEmitter
        {
            Sprites = [Art("effects/sparkle")],
            Colors = [outer, inner, Color.White],
            Bursts = [(0, 26)],
            Lifetime = (0.8f, 1.5f),
            Speed = (200 * scale, 1100 * scale),
            Drag = 3,
            Gravity = new Vector2(0, -240),
            Size = (14, 34),
        };

        var clip = new Clip("Launch", End)
            .Active(rocket, (0, true), (Rise, false)).MoveY(rocket, (0, -1000), (Rise, 0, Ease.OutQuad))
            .ScaleX(rocket, (0, 1.4f), (Rise, 0.2f))
            .Active(flash, (0, false), (Rise, true), (Rise + 0.9f, false))
            .Alpha(flash, (Rise, 0.8f), (Rise + 0.9f, 0))
            .Active(burst, (0, false), (Rise, true), (End, false)).MoveY(burst, (Rise, 0), (End, -60, Ease.InQuad))
            .At(Rise, embers.Play);

        // Eight streaks, at 0 to 315 degrees. Each is pivoted at its left end, so stretching it
        // makes it shoot outwards from the centre; all have faded by 1.4 seconds.
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            var streak = burst.AddChild(Tinted("effects/trail", outer).Sized(Radius * scale, 26 * scale).Pivoted(Anchor.Left));
            clip.ScaleX(streak.Turned(degrees), (Rise, 0), (End, 1, Ease.OutQuart))
                .Alpha(streak, (Rise, 1), (End - 0.3f, 0, Ease.InQuad));
        }

        foreach (var (place, size, color) in Stars())
        {
            var star = burst.AddChild(Tinted("effects/star8", color).Sized(size * scale));
            // Each star flies from the centre to its place, reaches full size at 0.7 seconds,
            // holds it until 1.2 and has shrunk to nothing at 1.7.
            clip.Move(star, (Rise, Vector2.Zero), (End, place * scale, Ease.OutQuart))
                .Scale(star, (Rise, 0.4f), (Rise + 0.3f, 1), (End - 0.5f, 1), (End, 0, Ease.InQuad));
        }

        _player = Owner.AddClips(clip);
        return Owner.Holding(flash, rocket, embers, burst);
    }

    private Image Tinted(string picture, Color color) => new(Art(picture)) { Color = color };

    private IEnumerable<(Vector2 Place, float Size, Color Color)> Stars()
    {
        // The notches lie deeper than in two crossed squares, so that the outline still reads when it is only dots.
        for (var point = 0; point < 8; point++)
        {
            // For point 0 the tip is (270, 0) and the notch after it lies 194.4 from the centre,
            // at about (180, 74). The dot halfway between them is at about (225, 37).
            var tip = Towards(point * 45) * Radius;
            var notchBefore = Towards(point * 45 - 22.5f) * Radius * 0.72f;
            var notchAfter = Towards(point * 45 + 22.5f) * Radius * 0.72f;
            yield return (tip, 50, outer);
            yield return ((tip + notchBefore) / 2, 24, outer);
            yield return ((tip + notchAfter) / 2, 24, outer);
            // The notch before the tip is left out, because the previous point has already yielded
            // it. That makes five stars for each point and 41 with the centre.
            yield return (notchAfter, 30, outer);
            yield return (tip * 0.45f, 36, inner);
        }

        yield return (Vector2.Zero, 84, inner);

        static Vector2 Towards(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    }
}
