/*
 * Fills the screen with a landscape, the logo, a spinner and a title. Compose starts with the
 * first landscape and Init draws one of the three at random, which may be the same one.
 */
namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>Covers a long wait with one of three landscapes.</summary>
public sealed class LoadingScreen : FUIElement
{
    public const string ScreenName = "LoadingScreen";

    private readonly string[] _backgrounds = ["backgrounds/episode01", "backgrounds/episode02", "backgrounds/episode03"];
    private readonly Image _background = new() { BlocksPointer = true };

    public void Init(bool isInGame) => _background.Sprite = Art(_backgrounds[World.Random.Next(_backgrounds.Length)]);

    /// <summary>
    /// Completes at once, so whoever awaits the exit does not wait for an animation.
    /// </summary>
    public override Task OnExit() => Task.CompletedTask;

    protected override SceneObject Compose()
    {
        _background.Sprite = Art(_backgrounds[0]);
        return _background.Stretched().Holding(
            new Image().Localized("Logo").Sized(900, 520).At(0, 560),
            Spinner(140).Colored(Palette.Sunlight).At(0, -620),
            Title("StartupLoading").At(0, -780));
    }
}
