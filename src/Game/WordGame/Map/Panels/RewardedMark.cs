/*
 * Toggles a tick in a socket that stays visible; IsShown needs Compose to have made the tick.
 */
namespace Qorvel.WordGame.Map.Panels;

/// <summary>A socket that a green tick drops into.</summary>
public sealed class RewardedMark : Component
{
    private SceneObject _tick = null!;

    public bool IsShown
    {
        get => _tick.IsActive;
        set
        {
            // Tested before the tick is activated, so only a change from hidden to shown plays the
            // growth.
            if (value && !IsShown)
                _tick.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack);

            _tick.IsActive = value;
        }
    }

    protected override SceneObject Compose() => Owner.Sized(68).With(new Image(Shapes.Well)).Holding(
        _tick = Shape(Shapes.Disc(Tone.Primary, 4), 68, 72).Holding(Icon("check", 44).At(0, 2)).Hidden());
}
