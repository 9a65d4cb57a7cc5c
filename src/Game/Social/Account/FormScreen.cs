/*
 * Runs a form's request behind the wait screen and holds off closing and resending until the
 * answer comes. A subclass lists its inputs in Fields, validates them with Check, and hands the
 * request to Send, which raises IsSending, shows the wait screen and starts the request. The
 * subclass's answer callbacks must call EndWait on success and on failure, because Send itself
 * does not lower the flag.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>A form whose request runs behind the wait screen. It is emptied whenever it enters.</summary>
public abstract class FormScreen(string key) : PopupScreen(key)
{
    protected static IOnlineService Backend => CServiceLocator.Require<IOnlineService>();

    protected static IMainMenuManagement Menu => CServiceLocator.Require<IMainMenuManagement>();

    protected abstract InputField[] Fields { get; }

    /// <summary>Until the answer comes, the form neither closes nor sends again.</summary>
    protected bool IsSending { get; private set; }

    public override Task OnEnter()
    {
        IsSending = false;
        foreach (var field in Fields)
        {
            field.Text = "";
            field.MarkInvalid(false);
        }

        return base.OnEnter();
    }

    public override void OnCancelButtonClick()
    {
        if (!IsSending)
            Close();
    }

    /// <summary>
    /// Starts a refresh only without a session and while no authentication is running, so repeated
    /// calls do not pile up.
    /// </summary>
    protected static void Reconnect()
    {
        if (!Backend.IsPlayerAuthenticted && CServiceLocator.Require<IRefreshProgress>() is { IsAuthenticating: false } refresh)
            refresh.ForceRefreshProgress();
    }

    protected static void Tell(string term, MessagePopUpPlace place = MessagePopUpPlace.Mid) =>
        Menu.PopUpNotification(Locale.Format(term), place);

    /// <summary>Marks the field and names its fault if the rule does not hold.</summary>
    protected static bool Check(bool holds, InputField field, string term, MessagePopUpPlace place = MessagePopUpPlace.Down)
    {
        // Also removes the mark when the rule holds, so a corrected field is unmarked by the next
        // check.
        field.MarkInvalid(!holds);
        if (!holds)
            Tell(term, place);
        return holds;
    }

    protected async Task Send(Action request, bool needsSession = true)
    {
        if (needsSession && !Backend.IsPlayerAuthenticted)
        {
            Menu.ShowNoInternetPopup();
            Reconnect();
        }
        else if (!IsSending)
        {
            // Raised before the first await, so a second tap while the wait screen opens is
            // ignored.
            IsSending = true;
            await UIManagement.ShowAsync(WaitScreen.ScreenName);
            request();
        }
    }

    protected Task EndWait()
    {
        IsSending = false;
        return UIManagement.CloseAsync(WaitScreen.ScreenName);
    }
}
