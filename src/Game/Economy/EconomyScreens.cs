using Qorvel.Quenlo.UI.MainMenu;

namespace Qorvel.Economy;

internal static class EconomyScreens
{
    public static ScreenList All => new()
    {
        ["EnterCodeInviteScreen"] = () => new EnterCodeInviteScreen(),
    };
}
