/*
 * Plays the end-of-level celebration in answer to events and dims the game on request.
 * Initialization must run before the other methods, as it looks up the services they use and
 * subscribes to the events. A celebration ends by a delayed task once its clip has run, or earlier
 * when progress is refreshed.
 */
namespace Qorvel.Profile;

/// <summary>
/// Shows the celebration of a solved level, which is the screen canvas's second child; the first is the dimming.
/// </summary>
public sealed class AnimationManagement : IAnimationManagement
{
    private ITaskManager _taskManager = null!;
    private IUIManagement _uiManagement = null!;
    private ClipPlayer? _endLevelAnimation;

    public AnimationManagement() => CServiceLocator.Register<IAnimationManagement>(this);

    public Task Initialization()
    {
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _uiManagement = CServiceLocator.Require<IUIManagement>();
        var eventManager = CServiceLocator.Resolve<IEventManager>();
        eventManager?.ListenToEvent(ETypeEvent.OnRefreshProgress, StopEndLevelAnimation);
        eventManager?.ListenToEvent(ETypeEvent.AnimationRunsDuringFireWork, PlayEndLevelAnimation);
        return Task.CompletedTask;
    }

    public void PlayBlackBackGround() => _uiManagement.ScreenCanvasRect.Children[0].IsActive = true;

    public void PlayEndLevelAnimation()
    {
        // Looked up on the first play and then kept, so the screen canvas needs its children by
        // that time, not yet at Initialization.
        _endLevelAnimation ??= _uiManagement.ScreenCanvasRect.Children[1].Get<ClipPlayer>()
            ?? throw new InvalidOperationException("The screen canvas's second child must be the celebration.");

        // WinCelebration adds its confetti clip first and its fireworks second, so the order there
        // decides what plays here.
        var clip = _endLevelAnimation.Clips[1];
        _endLevelAnimation.Owner.IsActive = true;
        _endLevelAnimation.Play(clip.Name);
        _taskManager.StartDelayTask(StopEndLevelAnimation, clip.Length);
    }

    public void StopEndLevelAnimation()
    {
        // Progress may be refreshed before any celebration has played, while the player is still
        // null.
        _endLevelAnimation?.Stop();
        _endLevelAnimation?.Owner.IsActive = false;
    }
}
