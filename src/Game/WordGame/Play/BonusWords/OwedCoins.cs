namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>
/// A reward that is earned but waits for its animation. It is paid once: when asked, or at the latest when its object goes
/// out of sight or the game is paused or closed.
/// </summary>
public sealed class OwedCoins : Component
{
    private int _amount;

    public void Owe(int coins) => _amount += coins;

    public void Pay()
    {
        if (_amount == 0)
            return;

        (var coins, _amount) = (_amount, 0);
        AppFacade.Data.CurrencyData.CreditBalance(coins);

        // What earned the coins is on disk already, and on quitting the profile's own save may be past.
        CServiceLocator.Require<IPlayerProfile>().SaveGameData();
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
    }

    protected override void OnPause(bool paused) => Pay();

    protected override void OnQuitting() => Pay();

    protected override void OnDisable() => Pay();
}
