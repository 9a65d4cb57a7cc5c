/*
 * Shows a goal's picture with its full count in the corner; SetData fills both together, and
 * SetElementEnable hides an element that a level does not need.
 */
namespace Qorvel.Profile;

/// <summary>A goal as it is announced before a level.</summary>
public sealed class ObjectiveElement : Component
{
    private readonly Image _objectiveImage = new() { KeepAspect = true };
    private readonly Label _countText = HudParts.Count(48);

    public void SetElementEnable(bool state) => Owner.IsActive = state;

    public void SetData(Sprite? objectiveSprite, int count) =>
        (_objectiveImage.Sprite, _countText.Text) = (objectiveSprite, count.ToCachedString());

    protected override SceneObject Compose() => Owner.Sized(140).Holding(_objectiveImage.Sized(120), _countText.At(46, -46));
}
