/*
 * Shows one chest reward as a two-sided card, with only the back or the front active at a time.
 * The claim screen calls SetContent and ShowLock, turns the back edge on, and then calls
 * ShowReward to finish the flip.
 */
using Qorvel.Economy;
using Qorvel.Protocol;

namespace Qorvel.Quenlo.UI;

/// <summary>One reward of an opened chest.</summary>
public sealed class MainMenuChestCard : Component
{
    private const float TurnSeconds = 0.15f;

    private readonly ParticleEmitter _particleSystem = Flourish.SparkleBurst(280);

    public Image BackFace { get; } = Picture("cards/back", PrizeFace.Width, PrizeFace.Height);

    public PrizeFace FrontFace { get; } = new();

    private IAudioManager Audio => field ??= CServiceLocator.Require<IAudioManager>();

    public void SetContent(ERewardType rewardType, int count)
    {
        // The prize is made here for its picture and sale minutes; nothing is credited to the
        // player.
        var prize = new Prize(rewardType, count);
        FrontFace.Show(prize.Picture, $"+{CUtils.Text(count)}", prize.SaleMinutes);
    }

    public void ShowLock()
    {
        (BackFace.Owner.IsActive, FrontFace.Owner.IsActive) = (true, false);
        FrontFace.Owner.Rotation = Vector3.Zero;
    }

    public void ShowReward()
    {
        Audio.PlayOnShotClip(EClipName.ChestCardFlip);
        (BackFace.Owner.IsActive, FrontFace.Owner.IsActive) = (false, true);
        // The front starts edge on at -90 degrees, where the back has just been turned to 90, so
        // the swap of faces does not show.
        FrontFace.Owner.Rotation = new Vector3(-10, -90, 0);
        FrontFace.RotateTo(Vector3.Zero, TurnSeconds).Ease(Ease.Linear);
        // Takes back the tilt of (10, 10, 0) that the dealing sequence gave to the whole card.
        this.RotateTo(Vector3.Zero, TurnSeconds).Ease(Ease.Linear);
    }

    public void PlayParticle()
    {
        _particleSystem.Play();
        Audio.PlayOnShotClip(EClipName.GoalCompleteCheck);
    }

    protected override SceneObject Compose() =>
        Owner.Sized(PrizeFace.Width, PrizeFace.Height).Holding(_particleSystem, BackFace, FrontFace);
}
