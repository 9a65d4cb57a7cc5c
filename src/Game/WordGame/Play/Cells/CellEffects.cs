/*
 * Builds the scene objects for a hint's landing burst, its flying trail and the marks on a
 * selectable or selected cell. The plain and multi-hint versions share the private Burst and Trail
 * builders and differ in colour, the burst also in delay. Each call returns a new object, which
 * the caller owns and may pool.
 */
namespace Qorvel.WordGame.Play.Cells;

/// <summary>The effects of hints, drawn for a cell of <see cref="Cell.DesignSize"/>. Each plays when it is activated.</summary>
public static class CellEffects
{
    private static Color Aqua => Color.Rgb(0x9FF5EC);

    /// <summary>
    /// A spark starts at a fifth of its size, peaks a fifth of the way through its life and shrinks
    /// to nothing.
    /// </summary>
    private static Ease Twinkle => Ease.Through((0, 0.2f), (0.2f, 1), (1, 0));

    public static SceneObject HintDown() => Burst(Palette.Sunlight, delay: 0);

    /// <summary>It is borrowed when the letter takes off, and waits for the landing.</summary>
    public static SceneObject MultiHintDown() => Burst(Aqua, delay: 0.3f);

    public static SceneObject HintTrail() => Trail(Palette.Sunlight);

    public static SceneObject MultiHintTrail() => Trail(Aqua);

    public static SceneObject Selectable()
    {
        var outline = new Image(PlayArt.CellOutline).Named("Selectable").Sized(Cell.DesignSize);
        // The first and last keys both hold full alpha, so the loop restarts without a jump.
        outline.AddClips(new Clip("Pulse", 1.2f, Ease.InOutSine).Alpha(outline, (0, 1), (0.6f, 0.45f), (1.2f, 1)).Looping())
            .StartingWith("Pulse");
        return outline;
    }

    public static SceneObject Selected() => new Image(PlayArt.CellFlash).Named("Selected").Sized(Cell.DesignSize);

    private static SceneObject Burst(Color color, float delay)
    {
        var ring = new Image(Art("effects/ring")) { Color = color, Alpha = 0 }.Sized(150);
        var sparks = new ParticleEmitter
        {
            Sprites = [PlayArt.Sparkle],
            Colors = [color, Color.White],
            Bursts = [(delay, 10)],
            Lifetime = (0.3f, 0.48f),
            Speed = (140, 280),
            Drag = 3,
            Size = (16, 30),
            SizeOverLife = Twinkle,
            PlayOnEnable = true,
        };
        var burst = new SceneObject("Burst").Holding(ring, sparks);
        // Ring and sparks share the delay so that they start together. With 0.3 the ring shows
        // from 0.3 s, is opaque at 0.35 s, and is full-sized and gone at 0.7 s.
        burst.AddClips(new Clip("Spread", delay + 0.4f)
                .Scale(ring, (delay, 0.4f), (delay + 0.4f, 1, Ease.OutCubic))
                .Alpha(ring, (delay, 0), (delay + 0.05f, 1), (delay + 0.4f, 0)))
            .StartingWith("Spread");
        return burst;
    }

    /// <summary>
    /// World space leaves the sparks where they were emitted while the emitter moves on.
    /// </summary>
    private static SceneObject Trail(Color color) => new ParticleEmitter
    {
        Sprites = [PlayArt.Sparkle],
        Colors = [color, Color.White],
        Rate = 90,
        Duration = 0.3f,
        Lifetime = (0.3f, 0.48f),
        Speed = (20, 90),
        Radius = 26,
        Size = (28, 60),
        SizeOverLife = Twinkle,
        InWorldSpace = true,
        PlayOnEnable = true,
    }.Named("Trail");
}
