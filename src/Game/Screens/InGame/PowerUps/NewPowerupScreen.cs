namespace Qorvel.Screens.InGame;

/// <summary>Presents a power-up that has just been unlocked, then lets the home page go on with its sequence.</summary>
public sealed class NewPowerupScreen() : WareScreen(ScreenName)
{
    public const string ScreenName = "NewPowerupScreen";

    private const float ClaimDelay = 0.267f;

    private Button _climButton = null!;

    public override void Initialization() => OnClick(_climButton, OnClaim);

    public void Init(int indexPowerup) => ShowPowerUp(indexPowerup);

    public override Task OnEnter()
    {
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.NewPowerUp);
        return base.OnEnter();
    }

    public override async Task OnExit()
    {
        await base.OnExit();
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
    }

    /// <summary>Does nothing: the power-up is unlocked before it is presented.</summary>
    public void RunClaim() { }

    public void OnClaim()
    {
        Close();
        CServiceLocator.Require<ITaskManager>().StartDelayTask(RunClaim, ExitDelay + ClaimDelay);
    }

    protected override SceneObject Compose() =>
        Presentation(close: null, _climButton = TextButton("ClaimButton", "PowerUpClaim", size: ButtonSize.Large))
            .WithRibbon(Tone.Royal);
}
