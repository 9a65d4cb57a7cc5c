/*
 * Runs the celebration as a chain of delayed tasks, in which a step plays its clip and schedules
 * the next after that clip's length. Counted from OnEnter, the headline dances at 1 second, the
 * frame appears at 2.1, the scroll unrolls at 2.9, the name is written at 3.4 and the button grows
 * at 5.4. Changing a clip's length therefore shifts the steps after it.
 */
namespace Qorvel.Screens.Menu;

/// <summary>Celebrates a new episode: a dancing headline, its picture in a frame, then its name on a scroll.</summary>
public sealed partial class EpisodeUnlocked() : EpisodeAnnouncement(SCREEN_NAME)
{
    public const string SCREEN_NAME = "EpisodeUnlock";

    /// <summary>Degrees a frame.</summary>
    private readonly float _glowRotationSpeed = 0.25f;

    private ITaskManager _tasks = null!;

    public override void Initialization()
    {
        base.Initialization();
        _tasks = CServiceLocator.Require<ITaskManager>();
        _textWave.Initialization();
    }

    /// <summary>
    /// Puts the stage back to its empty state before the first step, then returns the transition
    /// begun at the top, so the timers run alongside it.
    /// </summary>
    public override Task OnEnter()
    {
        var entering = base.OnEnter();
        _tasks.StartDelayTask(() => Audio.PlayOnShotClip(EClipName.EpisodeUnlockMusic), 0.7);

        // If the screen was left early last time, the rest of that sequence is still waiting to be played.
        _bordeAnimation.Stop();
        foreach (var part in (ReadOnlySpan<SceneObject>)[_glowLight, _textWave, _bordeParticle, _titleAnimation])
            part.IsActive = false;
        _buttonHolder.Scaled(0);
        _middleContent.Scaled(0);
        _tornPaperParitcle.Stop();
        _letterImage.Fill = 0;

        _tasks.StartDelayTask(DanceTitle, 1);
        return entering;
    }

    /// <summary>
    /// Leaves as the button does, even before the button has appeared; the lock check drops a
    /// second request while closing.
    /// </summary>
    public override void OnCancelButtonClick()
    {
        if (!Frame.IsLocked)
            OnContinueButtonClick().Forget();
    }

    private void DanceTitle()
    {
        _tasks.StartDelayTask(PlayEffect, 0.6);
        // Starts loading here so that the picture has the 1.1 seconds of the dance to arrive
        // before ShowBorder reads it.
        Episodes.UpdateBackgroundElements();
        _titleAnimation.Owner.IsActive = true;
        PlayThen(_titleAnimation, TITLE_DANCE_ANIMATION_NAME, ShowBorder);
    }

    private void ShowBorder()
    {
        _tasks.StartDelayTask(PlayEffect, 0.5);
        _tasks.RepeadTaskUntil(TurnGlow);
        _episodeBackground.Sprite = new EpisodePicture(Episodes.GetCurrentEpisodeBackground!);
        PlayThen(_bordeAnimation, SHOW_BORDER_ANIMATION_NAME, UnrollScroll);
    }

    private void UnrollScroll()
    {
        _tornPaperParitcle.Play();
        PlayThen(_bordeAnimation, SCROLL_ROLL_ANIMATION_NAME, WriteTitle);
    }

    private void WriteTitle()
    {
        _textWave.SetText = Episodes.GetCurrentEpisodeTitle ?? "";
        _textWave.Animate();
        _tasks.StartDelayTask(() => _bordeAnimation.Play(SHOW_BUTTON_ANIMATION_NAME), 2);
    }

    /// <summary>
    /// Returning true ends the repetition, once the screen is locked for closing or inactive.
    /// </summary>
    private bool TurnGlow()
    {
        _glowLight.Angle += _glowRotationSpeed;
        return Frame.IsLocked || !Owner.IsActive;
    }

    private void PlayEffect() => Audio.PlayOnShotClip(EClipName.EpisodeUnlockEffect);

    private void PlayThen(ClipPlayer player, string clip, Action next)
    {
        player.Play(clip);
        _tasks.StartDelayTask(next, player.LengthOf(clip));
    }
}
