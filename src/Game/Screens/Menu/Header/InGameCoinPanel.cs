/*
 * Shows the coins during a level; a tap opens the shop provided LineDrawer has control and is
 * otherwise dropped silently, and a gain is announced by a short sound.
 */
namespace Qorvel.Screens.Menu;

public sealed class InGameCoinPanel : CoinPanel
{
    public void EnableIntractive(bool isInteractable) => Pill.Button.Interactable = isInteractable;

    protected override void OnTapped()
    {
        if (LineDrawer.instance is not { canControl: true })
            return;

        Audio.PlayOnShotClip(EClipName.ButtonClick);
        FUIElement.UIManagement.ShowAsync("GameShopScreen").Forget();
    }

    protected override async Task AnnounceGain()
    {
        Audio.PlayOnShotClip(EClipName.AddCoin);
        await Wait.Seconds(0.2f);
    }
}
