using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Support.Notices;
using Qorvel.WordGame.Support.Settings;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.WordGame.Support.Registry;

/// <summary>Interface state that the word game's screens share, and that outlives a change of scene.</summary>
public sealed class StaticUI : MonoSingleton<StaticUI>
{
    public SettingPanel? settingPanel { get; set; }
    public LoadingScript? loadingScript { get; set; }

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
        settingPanel?.Owner.IsActive = true;
    }

    public void ShowSetting(bool showOrHide, bool immediate = false)
    {
        if (!InitFinished)
        {
            Toast.instance?.ShowMessage("Setting Panel not Init Finished", 1.5f, ToastPositionEnum.low, 35);
            return;
        }

        settingPanel?.ShowOrHide(showOrHide, immediate);
        Sound.instance.Play(showOrHide ? Sound.Others.PanelShow : Sound.Others.PanelClose);
    }

    /// <summary>Always true: the panel keeps its own state.</summary>
    public bool IsSettingShowing() => true;

    /// <inheritdoc cref="IsSettingShowing"/>
    public bool IsSettingAnimPlaying() => true;

    /// <summary>On a very tall screen, fits the settings panel by its width.</summary>
    public void InitView()
    {
        if (CUtils.IsIphoneX() || CUtils.IsSpecialScreen())
            settingPanel?.Owner.GetInParents<Canvas>()?.Match = 0;
    }

    protected override void OnStart() => CreateSingleton();
}
