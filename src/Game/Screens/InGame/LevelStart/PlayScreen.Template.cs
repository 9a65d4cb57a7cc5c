/*
 * Lays out the popup shown before a level, with the invitation bar hung below the sheet.
 */
using Qorvel.Quenlo.UI;

namespace Qorvel.Screens.InGame;

public sealed partial class PlayScreen
{
    private const string InviteExitClip = "InvitedGo";

    protected override SceneObject Compose()
    {
        var inviteBar = Box(0, 0, _inviteScreen = new InviteScreen());
        // The bar stays hidden for 0.15 s, then grows to full size by 0.4 s. Its exit takes 0.15
        // s, well within the screen's ExitDelay of 0.5 s.
        _animationInvite = inviteBar.AddClips(
            new Clip("InvitedCome", 0.4f).Scale(inviteBar, (0, 0), (0.15f, 0), (0.4f, 1, Ease.OutBack)),
            new Clip(InviteExitClip, 0.15f).Scale(inviteBar, (0, 1), (0.15f, 0, Ease.InBack)));

        return Popup(
            _levelText = Title(),
            _closeButton = CloseButton(),
            LevelLook.StarArc(),
            Well(LevelLook.Tiles("کلمه"), Paragraph("LevelGoal", 690).Font(42)),
            _playButton = TextButton("PlayButton", "LevelPlay", size: ButtonSize.Large)).WithFooter(inviteBar);
    }
}
