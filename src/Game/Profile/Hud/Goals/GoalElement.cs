/*
 * Shows one goal that GoalPanel fills and counts down. GoalSprite has to be set before GoalCount,
 * because it activates the element and swaps the check mark for the number, while a positive count
 * only rewrites the text. Initialization must come before a count of 0, which plays a sound.
 */
namespace Qorvel.Profile;

/// <summary>One goal: its picture with the count still missing, or with a check mark.</summary>
public sealed class GoalElement : Component
{
    private readonly Image _goalIcon = new() { KeepAspect = true };
    private readonly Label _countText = HudParts.Count(40);
    private readonly Image _checkObject = Icon("check", 52);
    private readonly ParticleEmitter _particle = HudParts.Sparkles();
    private IAudioManager _audioManager = null!;

    public Sprite? GoalSprite
    {
        set
        {
            Owner.IsActive = true;
            _goalIcon.Sprite = value;
            ShowDone(false);
        }
    }

    /// <summary>A negative count changes nothing.</summary>
    public int GoalCount
    {
        set
        {
            if (value > 0)
            {
                _countText.Text = value.ToCachedString();
            }
            else if (value == 0)
            {
                // The check mark takes the number's place, so "0" is never written.
                ShowDone(true);
                _audioManager.PlayOnShotClip(EClipName.GoalCompleteCheck);
            }
        }
    }

    public void Initialization() => _audioManager = CServiceLocator.Require<IAudioManager>();

    public void DisableGoal() => Owner.IsActive = false;

    public void PlayEffect()
    {
        // Jumps to 1.3 times the size and settles back to 1 in a quarter of a second.
        _goalIcon.ScaleTo(1, 0.25f).From(1.3f);
        _particle.Play();
    }

    protected override SceneObject Compose() => Owner.Holding(
        _goalIcon.Sized(92), _countText.At(36, -36), _checkObject.At(36, -36).Hidden(), _particle);

    private void ShowDone(bool done) => (_checkObject.Owner.IsActive, _countText.Owner.IsActive) = (done, !done);
}
