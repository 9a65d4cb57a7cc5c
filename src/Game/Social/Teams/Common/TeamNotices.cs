using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The passing messages by which the social pages report an outcome.</summary>
public static class TeamNotices
{
    private const string NO_SUCH_TEAM = "ThisTeamNoExists";

    public static void Notify(this IMainMenuManagement menu, string term, MessagePopUpPlace place = MessagePopUpPlace.Mid) =>
        menu.PopUpNotification(Locale.Format(term), place);

    /// <summary>For a status that has no message of its own.</summary>
    public static void NotifyFailure(this IMainMenuManagement menu, int status)
    {
        if (status == HttpStatus.ServiceUnavailable)
            menu.ShowNoInternetPopup();
        else if (status == HttpStatus.NotFound)
            menu.ShowNoServerPopup();
        else
            menu.ShowTryAgianPopup();
    }

    public static void NotifyJoinRefusal(this IMainMenuManagement menu, int status) => menu.NotifyOutcome(status, status switch
    {
        TeamStatusCodes.Invalid => NO_SUCH_TEAM,
        TeamStatusCodes.AlreadyRequested => "YouHaveAlreadyRequest",
        TeamStatusCodes.KickedOut => "Alreadypullyouout",
        TeamStatusCodes.RequestDenied => "deniedRequest",
        TeamStatusCodes.TeamFull => "TheTeamCapacityFull",
        TeamStatusCodes.LevelTooLow => "LowLevel",
        _ => null,
    });

    /// <param name="term">The status's own message, if it has one.</param>
    public static void NotifyOutcome(this IMainMenuManagement menu, int status, string? term)
    {
        if (term is null)
            menu.NotifyFailure(status);
        else
            menu.Notify(term);
    }
}
