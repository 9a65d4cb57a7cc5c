/*
 * Opens three kinds of shared dialog for the team pages: a one-button message, a success notice
 * and a yes/no question. Callers pass terms, which are looked up when the dialog is filled and so
 * come out in the language of that moment.
 */
namespace Qorvel.Social;

/// <summary>The general dialogs, as the team pages fill them.</summary>
public static class TeamDialogs
{
    private const string DIALOG_SCREEN = DialogScreen.ScreenName;

    public static Task ShowRequestFiled() => Tell("MembershipRequest", "YourRequestHasBeenRegistered");

    public static Task ShowAlreadyMember() => Tell("YouHaveTeam", "YouAreMember");

    public static Task ShowWelcome() => ShowSuccess("NewTeam", "WellcomeToTeam");

    public static async Task ShowSuccess(string titleTerm, string messageTerm)
    {
        await FUIElement.UIManagement.ShowAsync<InternetConnectionScreen>(
            InternetConnectionScreen.ScreenName,
            fill: dialog => dialog.Init(
                success: true, Locale.GetTermTranslation(titleTerm), Locale.GetTermTranslation(messageTerm), null, null));
    }

    /// <summary>
    /// Only Yes has a callback. A caller that must react to a refusal gets no sign of it from here.
    /// </summary>
    public static async Task Confirm(string titleTerm, string messageTerm, Action onYes)
    {
        await FUIElement.UIManagement.ShowAsync<MessageYesNoScreen>(MessageYesNoScreen.ScreenName, fill: dialog => dialog.Init(
            Locale.GetTermTranslation(titleTerm), Locale.GetTermTranslationNoneTopersian(messageTerm),
            Locale.GetTermTranslation("Yes"), Locale.GetTermTranslation("No"), onYes));
    }

    /// <summary>
    /// Unlike the other two kinds, this one asks for the previous screen to be closed, so a caller
    /// should not count on its own popup staying open behind the message.
    /// </summary>
    private static async Task Tell(string titleTerm, string messageTerm)
    {
        await FUIElement.UIManagement.ShowAsync<DialogScreen>(
            DIALOG_SCREEN, closePreviouseScreen: true, fill: dialog => dialog.Init(
                Locale.GetTermTranslation(titleTerm), Locale.GetTermTranslationNoneTopersian(messageTerm),
                Locale.GetTermTranslation("Ok")));
    }
}
