/*
 * Passes the application's pause and quit on as events, and answers small requests from other
 * code, such as the shop flag and the location name.
 */
using Qorvel.Quenlo.UI.MainMenu;

namespace Qorvel.Framework.UI;

public sealed partial class GameManagement
{
    private const string OpenShopKey = "ISOP";

    public bool IsOpenShop
    {
        // Stored as 1 or -1; a value other than 1 reads as false.
        get => World.Preferences.GetInt(OpenShopKey) == 1;
        set => World.Preferences.SetInt(OpenShopKey, value ? 1 : -1);
    }

    public static void OnOpenByLocalNotification(string id) => Log.Info($"local push id: {id}");

    public void ClearNotifications() => _notifications.ClearNotifications();

    public string GetLocationName() => GameState == EGameState.Home ? "MainMenu" : _levelManager.IsLeague ? "League" : "Level";

    public async Task ShowEnterCodeInviteScreen(Action callOnClose)
    {
        // ShowAsync gives null if the screen was closed before it entered; callOnClose is then
        // dropped without being called.
        if (await _uiManagement.ShowAsync("EnterCodeInviteScreen") is EnterCodeInviteScreen screen)
            screen.init(callOnClose);
    }

    protected override void OnPause(bool paused)
    {
        // Until ComposeServices has finished, the event manager may still be null.
        if (_isComposed)
            _eventManager.BroadcastEvent(ETypeEvent.OnApplicationPause, paused);
    }

    protected override void OnQuitting()
    {
        if (_isComposed)
            _eventManager.BroadcastEvent(ETypeEvent.OnApplicationQuit);
    }
}
