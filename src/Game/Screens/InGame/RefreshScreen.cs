namespace Qorvel.Screens.InGame;

/// <summary>Covers the game while its progress is being replaced.</summary>
public sealed class RefreshScreen : FUIElement
{
    public const string ScreenName = "RefreshScreen";

    protected override SceneObject Compose() =>
        new Image { Color = Palette.Midnight, BlocksPointer = true }.Stretched().Holding(Spinner(236).Colored(Palette.Sunlight));
}
