/*
 * Reports each currency change it is given, and during play also reports powerups bought or used
 * and boosts used. The bus messages only switch the flag that tells whether a level is being
 * played.
 */
namespace Qorvel.Analytic.Tracker;

public sealed class CurrencyTracker : BusTracker
{
    private bool _isInGameplay;

    /// <summary>Listens to no bus: a change is reported only when it is handed in here.</summary>
    public void OnCurrencyChange(string currencyName, int amount, string sourceName, string caseName)
    {
        // Zero counts as a decrease.
        var isGain = amount >= 1;
        if (isGain)
            Analytics.CurrencyIncreaseEvent(currencyName, amount, sourceName, caseName);
        else
            Analytics.CurrencyDecreaseEvent(currencyName, -amount, sourceName, caseName);

        if (!_isInGameplay)
            return;

        // During play, -1 "Hammer" is reported as a decrease of 1 and then as a powerup use; +1 is
        // an increase and a powerup buy. Boosts are reported only when spent.
        var isPowerup = currencyName is "Hammer" or "Mixer" or "Oven" or "PizzaCutter" or "Sauce";
        if (isPowerup && isGain)
            Analytics.PowerupBuyEvent(currencyName, Level);
        else if (isPowerup)
            Analytics.PowerupUseEvent(currencyName, Level);
        else if (!isGain && currencyName is "Rocket" or "Bomb" or "Cube")
            Analytics.BoostUseEvent(currencyName, Level);
    }

    protected override void Subscribe()
    {
        On(ETypeEvent.OnGamePlayStartUp, () => _isInGameplay = true);
        On<int, uint>(ETypeEvent.OnWinGamePlay, (_, _) => _isInGameplay = false);
        On<int, bool>(ETypeEvent.OnLoseGamePlay, (_, _) => _isInGameplay = false);
        On(ETypeEvent.OnQuitGamePlay, () => _isInGameplay = false);
    }
}
