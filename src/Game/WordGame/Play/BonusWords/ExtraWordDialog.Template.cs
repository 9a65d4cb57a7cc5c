/*
 * Builds the dialog: the chest with its glow, the progress bar beside the reward, the scrolling
 * word list and the claim button. Compose only lays out and wires the buttons; InitWords and
 * InitCountData fill in the texts, the list's height and the state of the button. The chest's two
 * clips are chosen by CheckClaimButton.
 */
namespace Qorvel.WordGame.Play.BonusWords;

public sealed partial class ExtraWordDialog
{
    private const float ListHeight = 340;
    private const float WordFont = 40;

    private SceneObject _wordAreaRect = null!;
    private Label _bonusWordListText = null!;
    private Meter _slideFillImage = null!;
    private Label _progressText = null!;
    private Label _rewardCoinText = null!;
    private Button _claimButton = null!;
    private SceneObject _coins = null!;
    private ClipPlayer _coinsAni = null!;
    private SceneObject _bonusWordEffect = null!;

    protected override SceneObject Compose()
    {
        // Attached to the dialog's object so that coins still owed are paid when the dialog is
        // hidden, paused or quit in mid-flight.
        Owner.Add(_reward);
        _slideFillImage = ProgressBar(520, 60, Tone.Gold);
        _progressText = _slideFillImage.Label.Named("ProgressText");
        var close = Ui.CloseButton();
        close.Clicked += ClickClose;
        _claimButton = TextButton("ClaimButton", "GetAward", size: ButtonSize.Large);
        _claimButton.Clicked += ClickClaimButton;

        _coins = Picture("chests/bonus-closed", 280).At(0, 24);
        // Rest has no length and just sets the chest upright, which ends a swing of Full. Full
        // rocks for 0.6 seconds and stands still for the other 0.6 of each loop.
        _coinsAni = _coins.AddClips(
            new Clip("Rest", 0).Rotate(_coins, (0, 0)),
            new Clip("Full", 1.2f, Ease.InOutSine)
                .Rotate(_coins, (0, 0), (0.15f, 6), (0.3f, -6), (0.45f, 4), (0.6f, 0)).Looping());

        _bonusWordListText = BodyText().Font(WordFont).Docked(Anchor.Top, 0, -20);

        // At a spacing of 1 lines stand 1.5 ems apart; here each word takes one line of the word area.
        _bonusWordListText.LineSpacing = LineHeight / (1.5f * WordFont);
        // Gets no height here; InitWords sets it from the number of words.
        _wordAreaRect = new SceneObject("Words").Docked(Anchor.Top).FullWidth().Holding(_bonusWordListText);

        return PopUp(Popup(
            Title("BonusWords"),
            close,
            Box(280, 230, _bonusWordEffect = Glow(460, Palette.Saffron), _coins),
            Row(gap: 24, _slideFillImage,
                IconValue("coin", _rewardCoinText = NumberText().Named("RewardCoinText"))),
            Paragraph("BonusWordsMessage").Font(TypeScale.Small + 4),
            Shape(Shapes.Well, Spacing.ContentWidth, ListHeight).Holding(
                new ScrollView(_wordAreaRect).Stretched(Insets.Symmetric(0, 8))),
            _claimButton).WithRibbon(Tone.Royal));
    }
}
