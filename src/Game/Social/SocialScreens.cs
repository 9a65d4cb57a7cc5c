namespace Qorvel.Social;

internal static class SocialScreens
{
    public static ScreenList All => new()
    {
    };
}
