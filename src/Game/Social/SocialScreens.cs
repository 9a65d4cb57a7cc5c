/*
 * Maps the names of the social screens to functions that create them, so a screen is built only
 * when its function is called; each read of All makes a new list.
 */
namespace Qorvel.Social;

internal static class SocialScreens
{
    public static ScreenList All => new()
    {
        [InputNameScreen.NAMESCREEN] = () => new InputNameScreen(),
        [TeamInfoScreen.SCREEN_NAME] = () => new TeamInfoScreen(),
        [MyTeamInfoScreen.NAMESCREEN] = () => new MyTeamInfoScreen(),
        [EditTeamScreen.NAME_SCREEN] = () => new EditTeamScreen(),
        [SelectBadgeScreen.ScreenName] = () => new SelectBadgeScreen(),
        [LoginScreen.ScreenName] = () => new LoginScreen(),
        [RegisterationScreen.ScreenName] = () => new RegisterationScreen(),
        [SupportScreen.ScreenName] = () => new SupportScreen(),
    };
}
