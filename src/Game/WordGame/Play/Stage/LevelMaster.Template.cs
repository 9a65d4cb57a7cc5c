/*
 * Builds the play screen's tree and fills the fields that the rest of LevelMaster works with.
 * Compose makes the three UI groups, lets the game furnish two of them, and then hangs everything
 * under the "CoreGame" layer. That layer is kept as _coreGame, which GameInit switches on and
 * PutAway switches off. The three order constants put the background at the bottom, then the
 * board, with the overlays on top.
 */
namespace Qorvel.WordGame.Play.Stage;

public sealed partial class LevelMaster
{
    /// <summary>The episode's picture, which the HUD shows, lies under the play screen.</summary>
    public const int BackgroundOrder = -2;

    /// <summary>Under the main canvas, with its header and input lock.</summary>
    private const int BoardOrder = -1;

    /// <summary>Over the main canvas, so that a guide still takes taps while the input is locked.</summary>
    private const int OverlayOrder = 1;

    public IReadOnlyList<Sprite> AnswerBGSprite { get; } = [PlayArt.Preview];

    public IReadOnlyList<Sprite> WordsBackSprite { get; } = [PlayArt.FoundCell];

    public IReadOnlyList<Sprite> LettersBackSprite { get; } = [PlayArt.LetterDisc];

    /// <summary>
    /// LineDrawer reads index 0 of this list, so it must keep at least one colour.
    /// </summary>
    public IReadOnlyList<Color> WordsColor { get; } = [Palette.Turquoise];

    protected override SceneObject Compose()
    {
        Owner.Named("PlayScreen").With(new Canvas { Order = BoardOrder });
        // The groups come first because Furnish and the markers below need them, though they join
        // the tree only at the end.
        BaseUIGroup = Layer("BaseUIGroup");
        PriorUIGroup = Layer("PriorUIGroup");
        HighestUIGroup = Layer("HighestUIGroup");
        gamePtr = new ClassicGame();
        gamePtr.Furnish(BaseUIGroup, HighestUIGroup);
        BaseUIGroup.Holding(
            gameTV = new GameTV().At(PlayPlaces.ScorePanel.X, PlayPlaces.ScorePanel.Y).Hidden(),
            shopButtonLimitSale = new Image(Art("icons/sale-tag")).Sized(64)
                .At(PlayPlaces.CoinBalance.X, PlayPlaces.CoinBalance.Y - 80).Hidden());

        // Starts transparent and deaf to the pointer, so the warm-up board is never seen. GameInit
        // raises both values once a visible level is built, and PutAway takes an alpha above 0 as
        // the sign that a level was showing.
        return _coreGame = Layer("CoreGame").With(_coreGroup = new CanvasGroup { Alpha = 0, BlocksPointer = false }).Holding(
            new WordsDatabase(),
            new GameItemPool(),
            gamePtr,
            BaseUIGroup,
            Layer("Overlays").With(new SortingGroup { Order = OverlayOrder }).Holding(
                PriorUIGroup,
                userGuide = new UserGuid().Stretched(),
                HighestUIGroup,
                butterflyExitGameDialog = ButterflyExitPanel().Hidden()));
    }

    /// <summary>
    /// Staying closes the panel and turns swipes back on; leaving gives the level up. The caller
    /// hides the panel until it is asked for.
    /// </summary>
    private SceneObject ButterflyExitPanel()
    {
        var stay = IconButton("StayButton", "play", 150, Tone.Primary);
        var leave = IconButton("LeaveButton", "logout", 150, Tone.Danger);
        stay.Clicked += () => AskToLeaveButterflyLevel(false);
        leave.Clicked += GiveUpButterflyLevel;
        return Layer("ButterflyExitGameDialog").Holding(
            Popup(null, null, Showcase(Icon("butterfly", 240)), Row(gap: 64, stay, leave)));
    }

    private static SceneObject Layer(string name) => new SceneObject(name).Stretched();
}
