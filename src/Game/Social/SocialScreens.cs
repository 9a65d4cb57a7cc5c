namespace Qorvel.Social;

internal static class SocialScreens
{
    public static ScreenList All => new()
    {
        [InputNameScreen.ScreenName] = () => new InputNameScreen(),
        [TeamInfoScreen.ScreenName] = () => new TeamInfoScreen(),
        [LoginScreen.ScreenName] = () => new LoginScreen(),
        [SupportScreen.ScreenName] = () => new SupportScreen(),
    };
}
