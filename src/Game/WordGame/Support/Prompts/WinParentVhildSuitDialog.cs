/*
 * Shows the contest message with one button, whose handler opens the social page and then closes
 * the dialog.
 */
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Prompts;

/// <summary>Announces the family contest on our social page.</summary>
public sealed class WinParentVhildSuitDialog : Dialog
{
    public void BtnClick()
    {
        World.Device.OpenLink(WordGameSettings.SocialPageUrl);
        Close();
    }

    protected override SceneObject Compose() => Message(
        Title("SmallFamily"), "users", Paragraph("SmallFamilyText"), [Choice("FollowButton", "SmallHaveALook", BtnClick)]);
}
