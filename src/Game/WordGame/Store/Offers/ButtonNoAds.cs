namespace Qorvel.WordGame.Store.Offers;

/// <summary>Hides the offer to remove adverts from a player who has paid for anything.</summary>
public sealed class ButtonNoAds(SceneObject button) : Component
{
    public void OnHideBanner(EventInfo? info) => button.IsActive = false;

    public void ShowDialog() { }

    protected override void OnStart()
    {
        if (AppFacade.Data.PlayerData is { IsRemoveAd: true } or { IsBuy: true })
            button.IsActive = false;
    }
}
