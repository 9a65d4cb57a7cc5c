/*
 * Lays out the bonus chest dialog: a dark cover, the chest, a button to continue and one to watch
 * a video. Compose wires the buttons and keeps the parts that must change later in fields.
 * ComposeChest builds the chest with two clips, "idle" for the closed chest and "open" for the
 * lid, glow and prize; nothing here plays them or fills in the coin text.
 */
namespace Qorvel.WordGame.Play.BonusWords;

public sealed partial class ExtraWordBox
{
    private const float ChestSize = 560;
    /// <summary>
    /// Shared by the chest and the first point of the coin path, so the coins still start at the
    /// chest if it is moved.
    /// </summary>
    private const float ChestY = 40;

    /// <summary>What the video button's text offers, in Arabic-Indic digits in every language.</summary>
    private const int Reward = 25;

    /// <summary>From the chest's mouth towards the header, whose coin takes the last point's place.</summary>
    private static readonly IReadOnlyList<Vector2> CoinParticlePath = [new(0, ChestY), new(90, 330), new(-130, 680)];

    /// <summary>
    /// Sits on the dialog's owner and so covers everything in it, while _closeGroup covers the
    /// continue button alone.
    /// </summary>
    private readonly CanvasGroup _totalCanvasGroup = new();
    private readonly CanvasGroup _closeGroup = new();
    private Image _cover = null!;
    private SceneObject _chest = null!;
    private ClipPlayer _chestAnimation = null!;
    private Label _coinText = null!;
    private Button _watchButton = null!;

    protected override SceneObject Compose()
    {
        var closeButton = TextButton("CollectButton", size: ButtonSize.Large);
        closeButton.Caption.Localized("Continue");
        closeButton.Clicked += () => Sound.instance.PlayButton();
        closeButton.Clicked += Close;

        var watchButton = TextButton("WatchButton", tone: Tone.Royal, icon: "video");
        watchButton.Caption.Text = ArabicIndic(Reward);
        watchButton.Clicked += WatchVideo;
        _watchButton = watchButton;

        return Owner.With(_reward).With(_totalCanvasGroup).Holding(
            _cover = new Image { Color = Color.Black, BlocksPointer = true }.Stretched(),
            _chest = ComposeChest(),
            closeButton.With(_closeGroup).At(0, -560),
            _watchButton.At(0, -730));
    }

    private SceneObject ComposeChest()
    {
        var (lid, openLid) = (Picture("chests/bonus-lid", ChestSize), Picture("chests/bonus-lid-open", ChestSize));
        // Both lids have the same size and place, so switching between them looks like opening;
        // the body comes last and lies in front of them.
        var body = Box(ChestSize, ChestSize, lid, openLid, Picture("chests/bonus-body", ChestSize));
        var glow = Glow(1000);
        var prize = Row(gap: 16, Icon("coin", 110), _coinText = Headline()).Unmirrored().At(0, -380);
        var chest = new SceneObject("Chest").At(0, ChestY).Holding(glow, body, prize);
        // In "idle" the body grows from nothing within 0.5 seconds, rocks ever wider from 0.6 on,
        // up to 7 degrees, and ends upright at scale 0.9. "open" starts at that same 0.9, so the
        // body does not jump between the clips. The prize stays at zero until 0.2 seconds and
        // reaches full size at 0.6.
        _chestAnimation = chest.AddClips(
            Lid(new Clip("idle", 1.4f, Ease.InOutSine), open: false)
                .Scale(body, (0, 0.5f), (0.5f, 1, Ease.OutBack), (1.2f, 1), (1.4f, 0.9f))
                .Rotate(body, (0, 0), (0.6f, 0), (0.75f, 4), (0.9f, -5), (1.05f, 7), (1.2f, -7), (1.4f, 0)),
            Lid(new Clip("open", 0.6f), open: true)
                .Scale(body, (0, 0.9f), (0.15f, 1.2f, Ease.OutQuad), (0.6f, 1, Ease.OutBounce))
                .Scale(glow, (0, 0.3f), (0.4f, 1, Ease.OutBack))
                .Scale(prize, (0, 0), (0.2f, 0), (0.6f, 1, Ease.OutBack))
                .At(0, () => Flourish.Sparkles(chest, body.Position, reach: 420)));
        return chest;

        // Sets all four parts at time 0 of either clip, so neither depends on what the other left
        // visible. With open false only the closed lid shows; with true the open lid, glow and
        // prize do.
        Clip Lid(Clip clip, bool open) =>
            clip.Active(lid, (0, !open)).Active(openLid, (0, open)).Active(glow, (0, open)).Active(prize, (0, open));
    }
}
