namespace Qorvel.Scenes;

/// <summary>
/// Covers the scene until the main menu is ready. Its first frame is only a backdrop drawn in code, because the first picture
/// to be parsed is slow; the art follows from a worker.
/// </summary>
public sealed class StartupCover : Component
{
    private const string Scenery = "brand/loading";
    private const int AboveEverything = 100_000;

    private SceneObject _art = null!;
    private SceneObject _message = null!;

    public static StartupCover OnItsCanvas() =>
        new Canvas { Layer = Dialog.SortingLayer, Order = AboveEverything }
            .Named(nameof(StartupCover)).Owner.Add(new StartupCover());

    /// <summary>Speaks both languages in fixed words, as the terms may be just what failed to load.</summary>
    public void ShowFailure(Exception cause)
    {
        StopRoutines();
        _art.IsActive = false;
        _message.IsActive = true;
        _message.Holding(
            Line("بازی اجرا نشد", size: 80, y: 420),
            Line("لطفاً بازی را ببندید و دوباره باز کنید. پیشرفت شما سر جایش است.", size: 46, y: 270),
            Line("The game could not start", size: 68, y: 20),
            Line("Please close it and try again. Your progress is untouched.", size: 44, y: -130),
            Line(cause.Message, size: 34, y: -420).Sized(900, 300));
    }

    protected override SceneObject Compose() => new Image(new StartupBackdrop()) { BlocksPointer = true, HidesWhatLiesBelow = true }.Stretched().Holding(
        _art = new SceneObject("Art").Stretched(),
        _message = new SceneObject("Failure").Stretched().Hidden());

    protected override void OnStart()
    {
        if (!_message.IsActive)
            Run(BringInArt());
    }

    private static RtlLabel Line(string text, float size, float y) =>
        new RtlLabel { Text = text, FontSize = size, Color = Palette.Cream }.Sized(900, 160).At(0, y);

    private IEnumerable<Wait> BringInArt()
    {
        yield return Wait.Frame;
        yield return Wait.For(World.Assets.Preload(Scenery, "brand/logo-fa", "brand/logo-en"));
        _art.Holding(
            new Image(World.Assets.Sprite(Scenery)).Stretched(),
            new Image().Localized("Logo").Sized(900, 520).At(0, 480),
            new Label { FontSize = 52, Color = Palette.Cream }.Localized("StartupLoading").Sized(900, 100).At(0, -780));

        // The cores make the art's pictures while the frames that ready the game go on.
        yield return Wait.For(World.Renderer.ShowWhenPrepared(_art));
        _art.FadeTo(1, 0.2f).From(0);
    }
}
