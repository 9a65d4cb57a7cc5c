/*
 * Lays a glow, a video icon and an appearing effect on its owner, with both effects hidden at
 * first. SetAppearEffect swaps the glow for the appearing effect at once, while SetNormalEffect
 * shows the glow and switches the other on after a delay of 2.5.
 */
namespace Qorvel.WordGame.Play.Stage;

/// <summary>The play screen's marker of a video reward.</summary>
public sealed class GameTV : Component
{
    public SceneObject NormalEffect { get; private set; } = null!;

    public SceneObject AppearEffect { get; private set; } = null!;

    public void SetAppearEffect() => (AppearEffect.IsActive, NormalEffect.IsActive) = (true, false);

    public void SetNormalEffect()
    {
        NormalEffect.IsActive = true;
        After(2.5f, () => AppearEffect.IsActive = true);
    }

    protected override SceneObject Compose() => Owner.Holding(
        NormalEffect = new Image(Art("effects/glow")) { Color = Palette.Sunlight }.Sized(200).Hidden(),
        new Image(Art("icons/video")).Sized(100),
        AppearEffect = CellEffects.HintDown().Hidden());
}
