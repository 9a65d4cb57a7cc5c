/*
 * Gives the purchase tests their common start: a returning player at level 23 with 10 coins,
 * either online with an embedded server or offline. Start has to come first, because the other
 * members need its running game. Player and Vendor are looked up anew at each use, so they can
 * still be used after a restart.
 */
using System.Text.Json;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.Online;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Game.Tests.Economy.Purchases;

internal static class Shopping
{
    public const uint StartingCoins = 10;

    public static IPlayerProfile Player => CServiceLocator.Require<IPlayerProfile>();

    public static VendorManager Vendor => (VendorManager)CServiceLocator.Require<IVendorManager>();

    public static IReadOnlyList<string> OpenScreens => FUIElement.UIManagement.OpenScreens;

    /// <summary>A Persian game lives in Iran's time zone and pays at the gateway, an English one at the store.</summary>
    public static Driver Start(Language language, bool isOnline = true)
    {
        var game = Driver.Start(new()
        {
            Language = language,
            Server = isOnline ? ServerChoice.Embedded : ServerChoice.None,
            Prepare = new ReturningPlayer(Level: 23, StartingCoins).Prepare,
        });
        // Without a server the game never gets online, so this wait is left out.
        if (isOnline)
            game.WaitUntilOnline();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Reads what is on disk and not the profile in memory. The record is a length-prefixed string
    /// of JSON, and a missing file makes the call fail.
    /// </summary>
    public static uint SavedCoins(Driver game)
    {
        var record = game.World.Folder.ReadBytes($"{PlayerProfile.PLAYER_DATA_GAME_NAME}.bin")!;
        using var reader = new BinaryReader(new MemoryStream(record));
        return JsonSerializer.Deserialize<PlayerGameData>(reader.ReadString())!.CoinCount;
    }

    /// <returns>The payment's authority.</returns>
    public static string PayBehindTheGamesBack(this Driver game, string productId) => game.Await(() =>
        PaymentServer.TryToRequestPayment("Wendrel", "1.0", Player.SessionToken, Player.PlayerId, productId, "Farsi"))
        .ResultString;

    /// <summary>
    /// The tab gets a second to open before the tap. The offer is the middle of the button's name,
    /// so Pack1 taps BuyPack1Button.
    /// </summary>
    public static void Choose(this Driver game, string offer)
    {
        game.TapWhenReady("ShopTab");
        game.Wait(1);
        game.Tap($"Buy{offer}Button");
    }
}
