namespace Qorvel.Economy;

/// <summary>Coins for something that the player did outside the levels.</summary>
internal static class CoinReward
{
    /// <summary>Credits and saves the coins, reports where they came from, and lets the header count them.</summary>
    public static void Pay(int amount, string source)
    {
        var profile = CServiceLocator.Require<IPlayerProfile>();
        var events = CServiceLocator.Require<IEventManager>();
        profile.AddCoin((uint)amount);
        profile.SaveGameData();
        events.BroadcastEvent(ETypeEvent.OnCurrencyChange, "Coin", amount, "Reward", source);
        events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
    }
}
