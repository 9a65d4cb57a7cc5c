using Qorvel.Quenlo.UI;

namespace Qorvel.Screens.InGame;

public sealed partial class LevelCompletedScreen
{
    protected override SceneObject Compose()
    {
        const float ready = StarsDelay + StarsSeconds;
        var score = Well(_scoreText = NumberText(size: 78).Colored(Palette.SoftInk).AtMost(560)).Wide(620);
        var halo = Glow(1500, Palette.Sunlight.WithAlpha(0.5f), turning: false).At(0, 290);
        _popup = Popup(
            _levelText = Title(),
            _closeButton = CloseButton(),
            _starRow = new StarScoreCreateParticle(),
            score,
            _continueButton = TextButton("ContinueButton", "Continue", size: ButtonSize.Large))
            .WithFooter(_inviteScreen = new InviteScreen());

        // Darker than behind other popups, so that the solved board does not compete with the stars.
        var backdrop = _popup.Owner.AddChild(new Image { Color = Palette.Midnight.WithAlpha(0.7f) }.Stretched().Holding(halo));
        backdrop.Owner.SiblingIndex = 0;

        // The buttons arrive as they begin to answer, so that none is ever seen deaf.
        _screenAnimation = Owner.AddClips(new Clip("ComePlayScreen", ready + 0.15f)
            .At(StarsDelay, () => Flourish.Confetti(backdrop.Owner))
            .Scale(halo, (0, 0.6f), (0.15f, 1, Ease.OutQuad))
            .Scale(score, (0, 0), (0.2f, 0), (0.5f, 1, Ease.OutBack))
            .Scale(_continueButton, (0, 0), (ready - 0.2f, 0), (ready + 0.1f, 1, Ease.OutBack))
            .Scale(_closeButton, (0, 0), (ready - 0.15f, 0), (ready + 0.15f, 1, Ease.OutBack)));
        return _popup;
    }
}
