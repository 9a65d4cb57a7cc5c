namespace Qorvel.WordGame.Flow.Loading;

/// <summary>Changes the scene, behind the curtain unless the same scene was also asked for last time.</summary>
public sealed class SceneLoadManager : Component
{
    private string _sceneNameBuffer = SceneNames.Play;

    /// <summary>From a managed request, through the curtain's closing, until a scene has been loaded.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>At once, and without regard to a load under way.</summary>
    public void LoadScene(string sceneName)
    {
        CheckDialogCloseInSceneChange();
        World.Scenes.Load(sceneName);
    }

    /// <summary>A request is dropped while an earlier one is under way.</summary>
    public void LoadSceneAsync(string sceneName)
    {
        CheckDialogCloseInSceneChange();
        if (IsLoading)
            return;

        var isRepeated = sceneName == _sceneNameBuffer;
        _sceneNameBuffer = sceneName;
        if (isRepeated || GetLoadingAnimType(sceneName) || StaticUI.Instance.loadingScript is not { } curtain)
            World.Scenes.Load(sceneName);
        else
            curtain.StartAni(sceneName);

        IsLoading = true;
    }

    /// <summary>Whether the change enters or leaves the butterfly mode; such a one has no curtain.</summary>
    public bool GetLoadingAnimType(string sceneName) =>
        (sceneName == SceneNames.ButterflyMap && World.Scenes.ActiveName != SceneNames.ButterflyGame)
        || (World.Scenes.ActiveName == SceneNames.ButterflyMap && sceneName != SceneNames.ButterflyGame);

    public void CheckDialogCloseInSceneChange()
    {
        DialogController.instance?.CloseCurrentDialog();
        DialogController.instance?.Release();
    }

    public void GoReStartGame() => World.Scenes.Load(SceneNames.Login);

    protected override void OnEnable() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name)
    {
        IsLoading = false;
        AppFacade.Instance.GetResourceManager()?.Release();
        DialogController.instance?.Release();

        // A dialog that went down with its scene never got to the end of its closing.
        StaticUI.Instance.isDialogInClosing = false;
    }
}
