/*
 * Draws the star that flies to the chest, as a trail, a halo and an icon under one owner. IsLit
 * switches the three together, while the owner's own active state decides whether anything is
 * drawn at all.
 */
namespace Qorvel.Screens.Menu;

/// <summary>A star with a halo, and a trail that lingers after it has gone out.</summary>
internal sealed class FlyingStar : Component
{
    public const float Size = 200;

    private readonly Image _halo = Picture("effects/glow", Size * 1.6f).Colored(Palette.Sunlight);
    private readonly Image _star = Icon("star", Size);
    private readonly ParticleEmitter _trail = new()
    {
        Sprites = [Art("effects/sparkle")],
        Colors = [Palette.Sunlight, Color.White],
        Rate = 40,
        Loops = true,
        PlayOnEnable = true,
        InWorldSpace = true,
        Radius = (0, 40),
        Lifetime = (0.3f, 0.55f),
        Speed = (10, 70),
        Size = (36, 72),
        SizeOverLife = Ease.Through((0, 1), (1, 0)),
    };

    public bool IsLit
    {
        // Switching off stops new sparkles, but those already out live up to 0.55 seconds, so the
        // owner should stay active that long.
        set => _halo.Enabled = _star.Enabled = _trail.Emits = value;
    }

    protected override SceneObject Compose() => Owner.Holding(_trail, _halo, _star);
}
