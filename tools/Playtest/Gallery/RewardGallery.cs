/*
 * Stages pictures of the chests, the daily bonus, free coins and invitations. At prepares a player
 * at the given level with 240 coins and runs the entry's step from the menu. The chest steps build
 * on each other: AddStars feeds ReadyBothChests, which TapReadyChest calls before tapping, and
 * OpenLevelChest goes on from there to open the chest.
 */
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Quenlo.UI.Screens;

namespace Qorvel.Playtest.Gallery;

internal sealed class RewardGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        At(23, "chests-filling", _ => AddStars(14)),
        At(30, "chests-ready", _ => ReadyBothChests()),
        At(23, "chest-locked-stars", driver => driver.Tap("StarChestButton")),
        At(23, "chest-locked-level", driver => driver.Tap("LevelChestButton")),
        At(30, "chest-shaking", driver => TapReadyChest(driver, "StarChestButton")) with { SettleSeconds = 2 },
        At(60, "chest-opened", OpenLevelChest) with { SettleSeconds = 3.2f },
        At(45, "daily-bonus", driver => driver.Tap("DailyButton")) with { SettleSeconds = 2 },
        At(45, "daily-bonus-picked", PickCard) with { SettleSeconds = 2 },
        At(23, "free-coins", driver => driver.Tap("FreeCoinsButton")),
        At(23, "invite-send", driver => driver.Await(() => SendInviteScreen.Open("K7M2QX9A"))),
        At(23, "invite-enter-code", driver => driver.Open<EnterCodeInviteScreen>(EnterCodeInviteScreen.SCREEN_NAME)),
        At(23, "invite-bar", driver => driver.Tap("PlayButton")),
    ];

    private static GalleryEntry At(int level, string name, Action<Driver> show) =>
        new(name, show) { Configure = options => options with { Prepare = new ReturningPlayer(level, Coins: 240).Prepare } };

    /// <summary>
    /// Updates the profile before broadcasting, so listeners that read the star count find the new
    /// one.
    /// </summary>
    private static void AddStars(int count)
    {
        CServiceLocator.Require<IPlayerProfile>().AddStars(count);
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnClaimChest);
    }

    private static void ReadyBothChests()
    {
        // The level chest is checked first, so the broadcast at the end of AddStars comes after
        // both chests have been dealt with.
        CServiceLocator.Require<IChestManager>().ChecklLevelChestState();
        AddStars(20);
    }

    private static void TapReadyChest(Driver driver, string chest)
    {
        ReadyBothChests();
        driver.Tap(chest);
    }

    private static void OpenLevelChest(Driver driver)
    {
        TapReadyChest(driver, "LevelChestButton");
        // The open button follows from the tap on the chest, so this waits until it is ready.
        driver.TapWhenReady("OpenButton");
    }

    private static void PickCard(Driver driver)
    {
        driver.Tap("DailyButton");
        // Gives the cards two seconds to appear before the fifth is tapped by name.
        driver.Wait(2);
        driver.Tap("Card5");
    }
}
