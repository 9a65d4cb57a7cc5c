/*
 * Builds the chest panel, the notice for repeated words, the root for flying words, the coin
 * counter and the reward box. Compose fills the fields that the rest of the class switches and
 * animates, and several parts start hidden until that code shows them. The notice and the flying
 * words are both placed from the preview's position. ShowProgress copies the chest's state into
 * the bar and the glow.
 */
using Qorvel.WordGame.Store;

namespace Qorvel.WordGame.Play.BonusWords;

public sealed partial class ExtraWordComponent
{
    private SceneObject _extraWordCanvasObj = null!;
    private Button _extraWordButton = null!;
    private Meter _slider = null!;
    private SceneObject _fullGlow = null!;
    private ClipPlayer _bonusIconAni = null!;
    private SceneObject _bookParticle = null!;
    private SceneObject _existMessage = null!;
    private SceneObject _flyTextRoot = null!;
    private ExtraWordBox _extraWordBox = null!;

    /// <summary>The chest's picture.</summary>
    public SceneObject Icon { get; private set; } = null!;

    /// <summary>
    /// Worked out anew at each use, so a flight ends where the icon stands when it sets off. The
    /// first point only bends the path.
    /// </summary>
    private IEnumerable<Vector2> FlightPath => [Owner.LocalToWorld(new Vector2(-230, 50)), Icon.Position];

    protected override SceneObject Compose()
    {
        Icon = Picture("chests/bonus-closed", 150).At(0, 34);
        // Counted as the chest's dialog counts.
        _slider = ProgressBar(140, 44, Tone.Gold).At(0, -52);
        _slider.PersianDigits = true;
        _extraWordButton = Tappable("BonusWordsButton", Box(150, 150, Icon, _slider));
        _extraWordButton.Clicked += ShowExtrawordDialog;
        // Land plays this when a word arrives: the icon springs from nothing to 1.35 within 0.12
        // seconds, then bounces back to 1 while it wobbles.
        _bonusIconAni = Icon.AddClips(new Clip("Show", 0.5f, Ease.OutQuad)
            .Scale(Icon, (0, 1), (0.12f, 1.35f), (0.5f, 1, Ease.OutBounce))
            .Rotate(Icon, (0, 0), (0.12f, 10), (0.3f, -6), (0.5f, 0)));

        var (chest, preview, balance) = (PlayPlaces.BonusChest, PlayPlaces.Preview, PlayPlaces.CoinBalance);
        // Made ahead of the tree, because the box needs this same counter when it is created.
        var counter = new AdsOnSaleIconCtrl().At(balance.X, balance.Y);
        return Owner.Holding(
            counter,
            _extraWordCanvasObj = new SceneObject("BonusPanel").At(chest.X, chest.Y).Hidden().Holding(
                _fullGlow = Glow(280).At(0, 14).Hidden(),
                _extraWordButton,
                _bookParticle = LandingBurst().Hidden()),
            _existMessage = Shape(Shapes.Pill(Tone.Night), 660, 84).At(preview.X, preview.Y + 110).Hidden()
                .With(new CanvasGroup())
                .Holding(BodyText().Localized("BonusWordFoundBefore").Colored(Palette.Cream).Font(40).Sized(610, 64)),
            _flyTextRoot = new SceneObject("FlyingWords").At(preview.X, preview.Y),
            _extraWordBox = new ExtraWordBox { rubyBalance = counter }.Stretched().Hidden());
    }

    /// <summary>
    /// Grows with the word: five letters give 130 + 36 * 5 = 310, which FlyText.SetWord then scales
    /// by 0.8 to 248.
    /// </summary>
    private static float PlateWidth(string word) => 130 + 36 * word.Length;

    /// <summary>
    /// Fires its burst on being enabled, so it has to be switched off before the next landing can
    /// show it again.
    /// </summary>
    private static ParticleEmitter LandingBurst() => new()
    {
        Sprites = [Art("effects/sparkle"), Art("effects/star8")],
        Colors = [Palette.Sunlight, Color.White, Palette.Saffron],
        Bursts = [(0, 18)],
        PlayOnEnable = true,
        Lifetime = (0.4f, 0.8f),
        Speed = (250, 600),
        Drag = 4,
        Size = (22, 52),
    };

    /// <summary>
    /// Takes a snapshot of BonusChest, so it has to be called again after the count or the target
    /// changes.
    /// </summary>
    private void ShowProgress()
    {
        _slider.Show(BonusChest.Progress, BonusChest.Target);
        _fullGlow.IsActive = BonusChest.IsFull;
    }
}
