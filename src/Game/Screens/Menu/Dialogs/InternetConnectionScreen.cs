/*
 * Shows success or failure with a matching emblem, ribbon and text. The shorter Init picks the
 * words and passes them to the longer one, which sets everything that differs between the
 * outcomes, so one dialog can serve both in turn.
 */
namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>Tells how a request to the server ended.</summary>
public sealed partial class InternetConnectionScreen() : AnswerDialog(ScreenName)
{
    public const string ScreenName = "InternetConnectionScreen";

    private Button _backButton = null!;
    private Button _continueButton = null!;
    private PopupFrame _popup = null!;
    private Label _title = null!;
    private Label _message = null!;
    private SceneObject _success = null!;
    private SceneObject _failure = null!;

    /// <summary>
    /// An answer clears only the action that it ran: after Continue, the close action stays set
    /// until it runs or the next Init replaces it.
    /// </summary>
    protected override bool ForgetsBoth => false;

    public override void Initialization()
    {
        OnClick(_backButton, OnCloseScreen);
        OnClick(_continueButton, OnClickContinue);
    }

    /// <summary>Shows the dialog's own words for that outcome.</summary>
    public void Init(bool success, Action? callContinue = null, Action? callBackClose = null)
    {
        // The words for success are fixed here and already shaped; those for failure come from
        // Locale.
        if (success)
            Init(success, "ﻖﻓﻮﻣ ﻝﺎﺼﺗﺍ", "ﻝﺎﺼﺗﺍ ﯼﺭﺍﺮﻗﺮﺑ", callContinue, callBackClose);
        else
            Init(success, Locale.Format("NoConnection"), Locale.Format("ConnectionAdvice"), callContinue, callBackClose);
    }

    /// <summary>Both texts arrive shaped.</summary>
    public void Init(bool success, string title, string message, Action? callContinue = null, Action? callBackClose = null)
    {
        SetActions(callContinue, callBackClose);
        (_success.IsActive, _failure.IsActive, _title.Text, _message.Text) = (success, !success, title, message);
        _popup.WithRibbon(success ? Tone.Secondary : Tone.Danger);
    }
}
