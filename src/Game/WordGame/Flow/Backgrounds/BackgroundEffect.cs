namespace Qorvel.WordGame.Flow.Backgrounds;

/// <summary>Something that drifts down over a background, as its bundle describes it.</summary>
/// <param name="Rate">Pieces a second.</param>
public sealed record BackgroundEffect(Sprite Sprite, Color Color, float Size, float Rate)
{
    public SceneObject Create() => new SceneObject("Effect").Holding(new ParticleEmitter
    {
        Sprites = [Sprite],
        Colors = [Color],
        Size = (Size / 2, Size),
        Rate = Rate,
        Loops = true,
        PlayOnEnable = true,
        Area = Viewport.Size,
        Lifetime = (3, 5),
        Speed = (10, 40),
        Gravity = new(8, -25),
        Spin = (-60, 60),
        AlphaOverLife = Ease.Through((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
    });
}
