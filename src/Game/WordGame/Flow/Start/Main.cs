namespace Qorvel.WordGame.Flow.Start;

/// <summary>The scene between the worlds and the map. It shows the data hub's progress and moves on when it starts.</summary>
public sealed class Main : Component
{
    private const int NearlyDone = 99;

    private LoadingProgress _progress = null!;

    /// <summary>For a start without the logo's entrance; no start of this game asks for one.</summary>
    public bool isFirst { get; init; }

    public static string GetLoadScene() => SceneNames.Play;

    public void StartLoading() => LoadNextScene();

    public void LoadNextScene() => World.Scenes.Load(SceneNames.Map);

    public void SetLoadingProgress(int progress)
    {
        _progress.Percent = progress;
        if (progress == NearlyDone && UPlayerPrefs.GetBool(PrefKeys.PrivacyPolicyShown))
            DataLoadFinished();
    }

    // The map is loaded at once, so there is no held load left to let go of.
    public void DataLoadFinished()
    {
        if (!isFirst)
            IntroAnimationStart();
    }

    public void IntroAnimationStart() => EventDispatcher.TriggerEvent(GlobalEvents.StartSpine);

    protected override SceneObject Compose() =>
        Owner.With(new Canvas()).Holding(LoginBgController.Scenery(), _progress = new LoadingProgress());

    protected override void OnWake()
    {
        this.Subscribe(GlobalEvents.DataManagerInitFinish, StartLoading);
        this.Subscribe(GlobalEvents.StartAppLoading, SetLoadingProgress);
    }

    protected override void OnStart() => LoadNextScene();
}
