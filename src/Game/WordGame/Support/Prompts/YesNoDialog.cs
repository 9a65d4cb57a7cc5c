/*
 * Asks a yes-or-no question and closes after either answer. Both handlers go through Answer, which
 * runs the matching callback, if set, before ClickClose. Derived dialogs call Question to change
 * the wording and keep the buttons.
 */
namespace Qorvel.WordGame.Support.Prompts;

public class YesNoDialog : Dialog
{
    public Action? onYesClick { get; set; }

    public Action? onNoClick { get; set; }

    public virtual void OnYesClick() => Answer(onYesClick);

    public virtual void OnNoClick() => Answer(onNoClick);

    protected override SceneObject Compose() => Question(Title("SmallConfirm"), "question", Paragraph("SmallAreYouSure"));

    protected SceneObject Question(Label title, string icon, Label text) => Message(title, icon, text,
        [Choice("NoButton", "SmallNo", OnNoClick, Tone.Quiet), Choice("YesButton", "SmallYes", OnYesClick)]);

    private void Answer(Action? callback)
    {
        callback?.Invoke();
        ClickClose();
    }
}
