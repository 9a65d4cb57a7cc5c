/*
 * Draws an empty star with a lit one over it; IsLit toggles the lit one without any effect, while
 * Blast lights it with a pop and sparkles.
 */
namespace Qorvel.Profile;

/// <summary>One star of the score bar.</summary>
public sealed class StartElement : Component
{
    private readonly Image _litStar = Icon("star", 72);
    private readonly ParticleEmitter _particle = HudParts.Sparkles();

    public bool IsLit { get => _litStar.Owner.IsActive; set => _litStar.Owner.IsActive = value; }

    public void Blast()
    {
        IsLit = true;
        _litStar.ScaleTo(1, 0.45f).From(0.2f).Ease(Ease.OutBackBy(5));
        _particle.Play();
    }

    protected override SceneObject Compose() => Owner.Holding(
        Icon("star-empty", 58).At(0, 2),
        _particle,
        _litStar.At(0, 2).Hidden());
}
