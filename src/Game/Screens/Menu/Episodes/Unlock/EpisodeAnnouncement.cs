/*
 * Holds what announcement screens share: a Continue button, the episode and audio services, and
 * the way out. Entering silences the looping sound.
 */
namespace Qorvel.Screens.Menu;

/// <summary>News that interrupts the way home after a level. When it has been read, that way goes on.</summary>
public abstract class EpisodeAnnouncement(string key) : PopupScreen(key)
{
    protected Button ContinueButton { get; } = TextButton("ContinueButton", "Continue", size: ButtonSize.Large);

    protected IEpisodeHandler Episodes { get; private set; } = null!;

    protected IAudioManager Audio { get; private set; } = null!;

    protected override float ExitDelay => 0.3f;

    /// <summary>
    /// A subclass that overrides this must call it before using Episodes or Audio, which are null
    /// until then.
    /// </summary>
    public override void Initialization()
    {
        (Episodes, Audio) = (CServiceLocator.Require<IEpisodeHandler>(), CServiceLocator.Require<IAudioManager>());
        ContinueButton.Clicked += () => OnContinueButtonClick().Forget();
    }

    public override Task OnEnter()
    {
        Audio.StopCurrentLoopSource();
        return base.OnEnter();
    }

    /// <summary>
    /// Locks before closing, and broadcasts after the close has finished, so listeners act once the
    /// main menu is back.
    /// </summary>
    protected async Task OnContinueButtonClick()
    {
        PlayClick();
        Lock();
        await CloseToMainMenuAsync();
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
    }
}
