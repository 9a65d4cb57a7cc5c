/*
 * Shows the privacy message with a link and a continue button. Show turns canClose off before the
 * base class takes over, and OnClickContinue calls Close directly.
 */
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Prompts;

/// <summary>Only its continue button closes it.</summary>
public sealed class PrivacyPolicyDialog : Dialog
{
    public override void Show()
    {
        canClose = false;
        base.Show();
    }

    public void OnClickLink() => World.Device.OpenLink(WordGameSettings.PrivacyPolicyUrl);

    public void OnClickContinue()
    {
        // Stored before closing, so that whatever reacts to the close already finds the flag set.
        UPlayerPrefs.SetBool(PrefKeys.PrivacyPolicyShown, true);
        Close();
    }

    protected override SceneObject Compose() => Message(Title("SmallPrivacy"), "lock", Paragraph("SmallPrivacyText"),
        [Choice("LinkButton", "SmallRead", OnClickLink, Tone.Quiet), Choice("ContinueButton", "SmallContinue", OnClickContinue)],
        insists: true);
}
