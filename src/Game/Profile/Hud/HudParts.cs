namespace Qorvel.Profile;

/// <summary>What the HUD's templates share.</summary>
internal static class HudParts
{
    public static Image Picture(string path) => new(World.Current.Assets.Sprite(path));

    public static Label Count(float size) =>
        new Label { FontSize = size, Weight = FontWeight.Black, OutlineColor = Color.Rgb(0x0E1F47), OutlineWidth = 5 }.Sized(2 * size, 1.5f * size);

    public static Button RoundButton(string name, string icon) => new Button().Named(name).Sized(108).Holding(Picture($"icons/{icon}").Sized(70));

    public static Clip Shake(string name, SceneObject target) =>
        new Clip(name, 0.3f, Ease.InOutSine).MoveY(target, (0, 0), (0.06f, 14), (0.14f, -10), (0.22f, 5), (0.3f, 0));

    /// <summary>A burst of golden sparkles at each play.</summary>
    public static ParticleEmitter Sparkles() => new()
    {
        Sprites = [World.Current.Assets.Sprite("effects/sparkle"), World.Current.Assets.Sprite("effects/star8")],
        Colors = [Color.Rgb(0xFFD95A), Color.White],
        Bursts = [(0, 16)],
        Duration = 0.1f,
        Lifetime = (0.45f, 0.8f),
        Speed = (220, 480),
        Drag = 4,
        Size = (16, 36),
        Spin = (-240, 240),
    };
}
