namespace Qorvel.WordGame.Play.Stage;

public sealed partial class LevelMaster
{
    public IReadOnlyList<Sprite> AnswerBGSprite { get; } = [PlayArt.Preview];

    public IReadOnlyList<Sprite> WordsBackSprite { get; } = [PlayArt.FoundCell];

    public IReadOnlyList<Sprite> LettersBackSprite { get; } = [PlayArt.LetterDisc];

    public IReadOnlyList<Color> WordsColor { get; } = [Palette.Turquoise];

    protected override SceneObject Compose()
    {
        Owner.Named("PlayScreen").With(new Canvas { Order = 1 });
        BaseUIGroup = Layer("BaseUIGroup");
        PriorUIGroup = Layer("PriorUIGroup");
        HighestUIGroup = Layer("HighestUIGroup");
        gamePtr = new ClassicGame();
        gamePtr.Furnish(BaseUIGroup, HighestUIGroup);
        BaseUIGroup.Holding(
            gameTV = new GameTV().At(PlayPlaces.ScorePanel.X, PlayPlaces.ScorePanel.Y).Hidden(),
            shopButtonLimitSale = new Image(Art("icons/sale-tag")).Sized(64)
                .At(PlayPlaces.CoinBalance.X, PlayPlaces.CoinBalance.Y - 80).Hidden());

        return _coreGame = Layer("CoreGame").With(_coreGroup = new CanvasGroup { Alpha = 0, BlocksPointer = false }).Holding(
            new WordsDatabase(),
            new GameItemPool(),
            gamePtr,
            BaseUIGroup,
            PriorUIGroup,
            userGuide = new UserGuid().Stretched(),
            HighestUIGroup,
            butterflyExitGameDialog = Layer("ButterflyExitGameDialog").Hidden());
    }

    private static SceneObject Layer(string name) => new SceneObject(name).Stretched();
}
