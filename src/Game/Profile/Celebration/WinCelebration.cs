/*
 * Builds the celebration of a solved level as two clips, "Confetti" and "Fireworks", which share
 * two cannons and a rain of confetti. Compose places the emitters and six fireworks and has the
 * clips start them; ConfettiClip schedules the shared part, at once in the first clip and after
 * 1.9 seconds in the second. The owner starts hidden, so whoever plays a clip must activate it
 * first.
 */
namespace Qorvel.Profile;

/// <summary>What fills the sky when a level is solved: a shower of confetti, or fireworks that end in one.</summary>
public sealed class WinCelebration : Component
{
    /// <summary>
    /// Covers the longest run: in the fireworks clip the rain starts at 1.9, pours for 1.2 and its
    /// last slips live up to 2.4 seconds more, which makes 5.5. AnimationManagement stops the
    /// celebration after this length, so a later start or longer lifetime needs a larger value.
    /// </summary>
    private const float Seconds = 5.5f;

    // Lighter than the palette's, to shine against the dimmed sky.
    private static Color Gold => Color.Rgb(0xFFC533);
    private static Color Turquoise => Color.Rgb(0x3FE0D5);
    private static Color Pomegranate => Color.Rgb(0xFF5A68);
    private static Color Violet => Color.Rgb(0xC58BFF);
    private static Color Cream => Palette.Cream;

    protected override SceneObject Compose()
    {
        // The cannons mirror each other: 114 is 180 minus 66, so both lean inwards from their
        // sides.
        ParticleEmitter[] cannons = [Cannon(-560, direction: 66), Cannon(560, direction: 114)];
        var rain = Confetti(Rain).At(Anchor.Top, 0, 40);
        (float Time, Firework Firework)[] display =
        [
            (0.00f, new Firework(Gold, Cream, 1.2f).At(0, 400)),
            (0.30f, new Firework(Turquoise, Cream, 0.8f).At(-300, -130)),
            (0.55f, new Firework(Pomegranate, Gold, 0.8f).At(300, -60)),
            (0.95f, new Firework(Violet, Cream, 0.75f).At(-300, 690)),
            (1.15f, new Firework(Turquoise, Gold, 0.75f).At(300, 710)),
            (1.40f, new Firework(Gold, Pomegranate, 1.4f).At(0, 130)),
        ];

        var fireworks = ConfettiClip("Fireworks", start: 1.9f, cannons, rain);
        // A rocket climbs for 0.4 seconds before it bursts, so the last one, launched at 1.40,
        // opens at 1.8, just ahead of the confetti.
        foreach (var (time, firework) in display)
            fireworks.At(time, firework.Launch);

        Owner.AddClips(ConfettiClip("Confetti", start: 0, cannons, rain), fireworks);
        // The confetti is added after the fireworks and so lies in front of them.
        return Owner.Stretched().Hidden()
            .Holding(display.Select(each => each.Firework.Owner))
            .Holding(rain, cannons[0], cannons[1]);
    }

    private static void Rain(ParticleEmitter rain) =>
        (rain.Rate, rain.Duration, rain.Area, rain.Direction, rain.Spread, rain.Speed, rain.Lifetime) =
        (36, 1.2f, new Vector2(Viewport.Width, 0), 270, 70, (300, 900), (2, 2.4f));

    private static ParticleEmitter Cannon(float x, float direction) => Confetti(cannon =>
        (cannon.Bursts, cannon.Direction, cannon.Spread, cannon.Speed, cannon.Lifetime) =
        ([(0, 36), (0.15f, 20)], direction, 34, (1500, 4200), (2.6f, 3.4f))).At(x, -620);

    private static ParticleEmitter Confetti(Action<ParticleEmitter> aim)
    {
        var slip = Art("effects/confetti");
        // Repeated entries get a larger share: three of the four sprites are slips, and two of the
        // five colours are gold.
        var emitter = new ParticleEmitter
        {
            Sprites = [slip, slip, slip, Art("effects/star8")],
            Colors = [Gold, Gold, Turquoise, Pomegranate, Cream],
            Size = (14, 26),
            Gravity = new Vector2(0, -800),
            Drag = 2.2f,
            StartAngle = (0, 360),
            Spin = (-420, 420),
        };
        aim(emitter);
        return emitter;
    }

    private static Clip ConfettiClip(string name, float start, ParticleEmitter[] cannons, ParticleEmitter rain) =>
        new Clip(name, Seconds).At(start, cannons[0].Play).At(start, cannons[1].Play).At(start, rain.Play);
}
