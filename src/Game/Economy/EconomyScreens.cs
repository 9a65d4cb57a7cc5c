using Qorvel.Quenlo;
using Qorvel.Quenlo.UI;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Quenlo.UI.Screens;

namespace Qorvel.Economy;

internal static class EconomyScreens
{
    public static ScreenList All => new()
    {
        [FreeCoinScreen.ScreenName] = () => new FreeCoinScreen(),
        [ChestBoxScreen.ScreenName] = () => new ChestBoxScreen(),
        [MainMenuClaimChest.ScreenName] = () => new MainMenuClaimChest(),
        [DailyBonusScreen.ScreenName] = () => new DailyBonusScreen(),
        [SendInviteScreen.ScreenName] = () => new SendInviteScreen(),
        [EnterCodeInviteScreen.ScreenName] = () => new EnterCodeInviteScreen(),
    };
}
