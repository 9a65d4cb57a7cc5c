/*
 * Shows a news message with one button. OnClickFollowUs only opens the social page and doesn't
 * itself close the dialog.
 */
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Prompts;

/// <summary>Invites the player to our social page.</summary>
public sealed class PromotionIPhoneXDialog : Dialog
{
    public void OnClickFollowUs() => World.Device.OpenLink(WordGameSettings.SocialPageUrl);

    protected override SceneObject Compose() => Message(
        Title("SmallNews"), "bell", Paragraph("SmallFollowText"), [Choice("FollowButton", "SmallFollow", OnClickFollowUs)]);
}
