/*
 * Builds the play screen's object tree in one call and keeps the parts that the rest of the board
 * works with. Furnish must run before Init: the properties are null until then, and Init uses the
 * wheel, the combo, the skills and the animations at once. The tree carries no level data; Init
 * adds the cells under the two cell groups, and can run again on the same tree because it clears
 * the old cells first.
 */
namespace Qorvel.WordGame.Play.Board;

public abstract partial class BaseGame
{
    /// <summary>
    /// Gets no size here; FitBoard makes it a square as high as wordRegion each time a level is
    /// laid out.
    /// </summary>
    private SceneObject _board = null!;

    /// <summary>The room of the crossword; it holds every cell.</summary>
    public SceneObject wordRegion { get; private set; } = null!;

    /// <summary>
    /// Held after cellNotShowTrans, so its cells lie over the hidden ones where they overlap.
    /// </summary>
    public SceneObject cellShowTrans { get; private set; } = null!;

    /// <summary>
    /// AddCell puts each new cell here, and the cell taken back from a restored full board returns
    /// here.
    /// </summary>
    public SceneObject cellNotShowTrans { get; private set; } = null!;

    /// <summary>Holds letters while they fly, above everything else.</summary>
    public SceneObject flyMidTrans { get; private set; } = null!;

    /// <summary>Where collected coins fly.</summary>
    public SceneObject rubyBalance { get; private set; } = null!;

    public Pan pan { get; private set; } = null!;

    public GameAniComp gameAniComp { get; private set; } = null!;

    public SkillManager skillManager { get; private set; } = null!;

    public ComboManager comboManager { get; private set; } = null!;

    public ScoreComp scoreComp { get; private set; } = null!;

    public ScorePack scorePack => scoreComp.Pack;

    public ExtraWordComponent extraWord { get; private set; } = null!;

    /// <summary>Builds the play screen's objects into its lowest and its highest layer.</summary>
    public void Furnish(SceneObject baseGroup, SceneObject highestGroup)
    {
        var room = PlayPlaces.Board;
        var cover = new Image { Color = Color.Clear, BlocksPointer = true }.Named("ControlCover").Stretched();
        var winMask = new Image { Color = Color.Clear, Enabled = false }.Named("WinMask").Stretched();
        var (inPlace, below) = (new SceneObject("InScreen"), new SceneObject("BelowScreen").At(0, -820));
        // The wheel panel moves between two empty marker objects rather than fixed vectors:
        // inPlace is where it rests, and below lies 820 units lower.
        var wheelPanel = new AnimationStatus
        {
            useVectorForPos = false,
            useLocalMove = false,
            InScreenTransform = inPlace,
            OutScreenTransform = below,
        };
        var (scorePanel, balancePanel) = (new AnimationStatus(), new AnimationStatus());

        // Later objects lie over earlier ones, so winMask and cover stay at the end to lie over
        // the rest of this group. The assignments inside the call also fill the properties that
        // GameAniComp is given further down.
        baseGroup.Holding(
            inPlace,
            below,
            wordRegion = new SceneObject("WordRegion") { AnchoredPosition = room.Center, Size = room.Size }.Holding(
                _board = new SceneObject("Board").Holding(
                    cellNotShowTrans = new SceneObject("HiddenCells"),
                    cellShowTrans = new SceneObject("ShownCells"))),
            // Over the board but under the word being spelt and the found-before notice, where it pops up and rests.
            comboManager = new ComboManager().Stretched(),
            wheelPanel.Named("WheelPanel").Holding(pan = new Pan { forbidenCtrlCover = cover }),
            skillManager = new SkillManager().Stretched(),
            extraWord = new ExtraWordComponent().Stretched(),
            scorePanel.Named("ScorePanel").Holding(scoreComp = new ScoreComp()),
            new MidItemJudgment(),
            new SceneObject("Balance").Holding(
                balancePanel.Holding(rubyBalance = new SceneObject("Coin") { AnchoredPosition = PlayPlaces.CoinBalance })),
            winMask,
            cover);
        // ClearBoard destroys all children of this object, so nothing that must outlast a level
        // belongs under it.
        highestGroup.Holding(flyMidTrans = new SceneObject("FlyingLetters"));
        // Comes last because it takes the region, the wheel and the panels made above.
        Owner.Add(gameAniComp = new GameAniComp
        {
            animationList = [wheelPanel],
            scoreAnimation = scorePanel,
            rubyBalanceAnimation = balancePanel,
            wordRegion = wordRegion,
            pan = pan,
            winMask = winMask,
        });
    }
}
