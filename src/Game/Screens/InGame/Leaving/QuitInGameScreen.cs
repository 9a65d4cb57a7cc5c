/*
 * Confirms giving up a level. BeforeEnter picks between the plain question and the crown rush
 * warning from the player's profile, so the choice is fresh on each opening. The back button just
 * closes, while quitting ends the rush, closes the popup and then tells the game through two input
 * events.
 */
namespace Qorvel.Screens.InGame;

/// <summary>Asks whether to give up the level, and warns when that ends a crown rush.</summary>
public sealed class QuitInGameScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "QuitGameUIScreen";

    private PopupFrame _popup = null!;
    private Button _quitButton = null!;
    private Button _backButton = null!;
    private SceneObject _quitGameImage = null!;
    private SceneObject _crownRushImage = null!;
    private IPlayerProfile _playerProfile = null!;

    protected override float ExitDelay => 0.276f;

    public override void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        OnClick(_backButton, Close);
        // Hooked to the event directly because the handler plays the click itself, after ending
        // the rush.
        _quitButton.Clicked += () => OnQuitButtonClick().Forget();
    }

    public override void BeforeEnter()
    {
        _popup.Dress(_playerProfile.IsPastLastLevel);
        // Level 0 already counts as a running rush; only a negative level shows the plain
        // question. The next line keeps exactly one of the two visible.
        _crownRushImage.IsActive = _playerProfile.CrownRushLevel >= 0;
        _quitGameImage.IsActive = !_crownRushImage.IsActive;
    }

    protected override SceneObject Compose() => _popup = Popup(
        Title("QuitLevelTitle"),
        _backButton = CloseButton(),
        _quitGameImage = Column(Spacing.Loose, Showcase(Icon("flag", 240)), Paragraph("QuitLevelQuestion")),
        _crownRushImage = Column(Spacing.Loose, Showcase(Icon("crown", 240)), Paragraph("CrownRushWarning")),
        _quitButton = TextButton("QuitButton", "GiveUp", Tone.Danger, ButtonSize.Large));

    // The rush is over before the click sounds.
    private async Task OnQuitButtonClick()
    {
        _playerProfile.EndCrownRush();
        PlayClick();
        Lock();
        // The events go out only after the popup has closed, the retirement before the quit.
        await CloseAsync();
        var inputs = CServiceLocator.Require<IInputManager>();
        inputs.BroadcastInput(EInputEvent.RetireGamePlayClick);
        inputs.BroadcastInput(EInputEvent.QuitGamePlayClick);
    }
}
