/*
 * Confirms something with one button. OnOkClick runs the callback, if one is set, before
 * ClickClose, so the callback still finds the dialog open.
 */
namespace Qorvel.WordGame.Support.Prompts;

public class OkDialog : Dialog
{
    public Action? onOkClick { get; set; }

    public virtual void OnOkClick()
    {
        PlayButton();
        onOkClick?.Invoke();
        ClickClose();
    }

    protected override SceneObject Compose() =>
        Message(Title("SmallDone"), "check", Paragraph("SmallAllSet"), [Choice("OkButton", "SmallOk", OnOkClick)]);
}
