namespace Qorvel.WordGame.Support.Registry;

/// <summary>Interface state that the word game's screens share, and that outlives a change of scene.</summary>
public sealed class StaticUI : MonoSingleton<StaticUI>
{
    public bool InitFinished { get; private set; }
    public bool isMapSidebarShowing { get; set; }
    public bool isMapDailyShowing { get; set; }
    public bool isSpecialHintShowing { get; set; }
    public bool isWinDialogShowing { get; set; }
    public bool isUserGuideShowing { get; set; }
    public bool isDialogInClosing { get; set; }

    public void InitStatUI()
    {
        InitFinished = true;
    }

    protected override void OnStart() => CreateSingleton();
}
