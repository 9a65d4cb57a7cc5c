using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>A form that checks its fields on the device, and then waits for the server under the wait screen.</summary>
public abstract class AccountForm(string key) : PopupScreen(key)
{
    protected IOnlineService Online { get; private set; } = null!;

    protected IRefreshProgress RefreshProgress { get; private set; } = null!;

    protected IMainMenuManagement Menu { get; private set; } = null!;

    private IEnumerable<InputField> Fields => Owner.GetAllInChildren<InputField>(includeInactive: true);

    public override void Initialization()
    {
        Online = CServiceLocator.Require<IOnlineService>();
        RefreshProgress = CServiceLocator.Require<IRefreshProgress>();
        Menu = CServiceLocator.Require<IMainMenuManagement>();
        foreach (var field in Fields)
            field.Selected += () => field.MarkInvalid(false);
    }

    /// <summary>A form is entered again whenever a screen above it closes, so it is empty after every answer.</summary>
    public override Task OnEnter()
    {
        ClearAllFields();
        return base.OnEnter();
    }

    protected static Task ShowWaitScreen() => UIManagement.ShowAsync(WaitScreen.ScreenName);

    protected static Task CloseWaitScreen() => UIManagement.CloseAsync(WaitScreen.ScreenName);

    protected static InputField PasswordField(string name, string placeholderTerm)
    {
        var field = TextField(name, placeholderTerm, maxLength: 64);
        field.IsMasked = true;
        return field;
    }

    protected static InputField EmailField() => TextField("EmailField", "AccountEmail", maxLength: 100);

    protected void ClearAllFields()
    {
        foreach (var field in Fields)
        {
            field.Text = "";
            field.MarkInvalid(false);
        }
    }

    /// <summary>Marks the field of the first broken rule, and tells the player what is wrong with it.</summary>
    protected bool Passes(params ReadOnlySpan<Rule> rules)
    {
        foreach (var field in Fields)
            field.MarkInvalid(false);

        foreach (var rule in rules)
        {
            if (!rule.IsBroken)
                continue;

            rule.Field.MarkInvalid();
            Menu.Notify(rule.Term, rule.Place);
            return false;
        }

        return true;
    }

    /// <summary>Without an authenticated player nothing can be sent: says so, and has the game try again.</summary>
    protected bool IsOnline()
    {
        if (Online.IsPlayerAuthenticted)
            return true;

        Menu.ShowNoInternetPopup();
        RefreshProgress.AuthenticateSoon();
        return false;
    }

    protected readonly record struct Rule(
        bool IsBroken, InputField Field, string Term, MessagePopUpPlace Place = MessagePopUpPlace.Down);
}
