namespace Qorvel.Economy;

internal static class EconomyScreens
{
    public static ScreenList All => new()
    {
    };
}
