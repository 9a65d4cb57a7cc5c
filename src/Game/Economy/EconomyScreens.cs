using Qorvel.Quenlo.UI.Screens;
using Qorvel.Quenlo.UI.MainMenu;

namespace Qorvel.Economy;

internal static class EconomyScreens
{
    public static ScreenList All => new()
    {
        [FreeCoinScreen.ScreenName] = () => new FreeCoinScreen(),
        [DailyBonusScreen.ScreenName] = () => new DailyBonusScreen(),
        [SendInviteScreen.ScreenName] = () => new SendInviteScreen(),
        ["EnterCodeInviteScreen"] = () => new EnterCodeInviteScreen(),
    };
}
