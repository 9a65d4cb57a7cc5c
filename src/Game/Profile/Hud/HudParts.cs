/*
 * Builds the count labels, the shake clip and the sparkles that several HUD components use, with a
 * new object for each call.
 */
namespace Qorvel.Profile;

/// <summary>What the HUD's templates share.</summary>
internal static class HudParts
{
    public static Label Count(float size) => NumberText(size: size).Outlined();

    /// <summary>
    /// Each pair is a time and a vertical offset; the swings shrink from 14 to 5 and end at 0,
    /// which leaves the target at rest.
    /// </summary>
    public static Clip Shake(string name, SceneObject target) =>
        new Clip(name, 0.3f, Ease.InOutSine).MoveY(target, (0, 0), (0.06f, 14), (0.14f, -10), (0.22f, 5), (0.3f, 0));

    /// <summary>A burst of golden sparkles at each play.</summary>
    public static ParticleEmitter Sparkles() => new()
    {
        Sprites = [Art("effects/sparkle"), Art("effects/star8")],
        Colors = [Palette.Sunlight, Color.White],
        Bursts = [(0, 16)],
        Duration = 0.1f,
        Lifetime = (0.45f, 0.8f),
        Speed = (220, 480),
        Drag = 4,
        Size = (16, 36),
        Spin = (-240, 240),
    };
}
