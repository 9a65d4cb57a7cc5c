namespace Qorvel.WordGame.Support.Common;

/// <summary>
/// Hands spending to the application around the game. It acts in release builds only, and never fails its caller.
/// </summary>
public static class AuditAnalys
{
    /// <param name="lastNum">The balance before the spending.</param>
    public static void PlayerConsume(string lastNum, string cost) => Report(nameof(PlayerConsume), lastNum, cost);

    /// <param name="transactionID">Is not passed on.</param>
    public static void PlayerPurchase(string price, string currencyCode, string itemValue, string transactionID) =>
        Report(nameof(PlayerPurchase), price, currencyCode, itemValue);

    public static bool IsAndroidPlayer() => OperatingSystem.IsAndroid();

    public static bool IsIPhonePlayer() => OperatingSystem.IsIOS();

    private static void Report(string method, params string[] arguments)
    {
        if (ConsoleManager._instacne is { AppIsRelease: true } && World.Current.Find<IHostActivity>() is { } activity)
            World.Current.Guard(() => activity.Call(method, arguments));
    }
}
