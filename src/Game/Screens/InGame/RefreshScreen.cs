namespace Qorvel.Screens.InGame;

/// <summary>Covers the game while its progress is being replaced. It ignores the back key.</summary>
public sealed class RefreshScreen : FUIElement
{
    public const string ScreenName = "RefreshScreen";

    private Label _description = null!;
    private Image _loadingWendrel = null!;

    // A second look for the cover, which this game does not show.
    private Image _loadingBrevik = null!;

    public override void Initialization()
    {
        _loadingWendrel.Owner.IsActive = true;
        _loadingBrevik.Owner.IsActive = false;
        _description.Text = CPersianConverter.ToPersian("داریم ترو تازش می کنیم")
            + Environment.NewLine + CPersianConverter.ToPersian("جیک ثانیه بر می گردیم");
    }

    public override async Task OnExit()
    {
        await Wait.Seconds(2);
        Owner.IsActive = false;
    }

    protected override SceneObject Compose() => new Image(Art("brand/loading")) { BlocksPointer = true }.Stretched().Holding(
        _loadingWendrel = new Image().Localized("Logo").Sized(900, 520).At(0, 480),
        _loadingBrevik = new Image(Art("brand/icon")).Sized(520).At(0, 480),
        Shape(Shapes.Disc(Tone.Night), 170, 178).At(0, -580).Holding(Spinner(130).Colored(Palette.Sunlight).At(0, 4)),
        _description = Paragraph(width: 900).Font(54).Outlined().At(0, -780));
}
