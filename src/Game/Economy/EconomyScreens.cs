/*
 * Maps each screen's name to a factory, so a screen is built only when its factory is called. The
 * property builds a new list on every read, so a caller that changes one affects no other.
 */
using Qorvel.Quenlo;
using Qorvel.Quenlo.UI;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Quenlo.UI.Screens;

namespace Qorvel.Economy;

internal static class EconomyScreens
{
    public static ScreenList All => new()
    {
        [FreeCoinScreen.SCREEN_NAME] = () => new FreeCoinScreen(),
        [ChestBoxScreen.ScreenName] = () => new ChestBoxScreen(),
        [MainMenuClaimChest.ScreenName] = () => new MainMenuClaimChest(),
        [DailyBonusScreen.ScreenName] = () => new DailyBonusScreen(),
        [SendInviteScreen.NAME_SCREEN] = () => new SendInviteScreen(),
        [EnterCodeInviteScreen.SCREEN_NAME] = () => new EnterCodeInviteScreen(),
    };
}
