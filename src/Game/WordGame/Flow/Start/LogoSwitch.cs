namespace Qorvel.WordGame.Flow.Start;

/// <summary>A logo's picture for each platform; the scene chooses between them.</summary>
public sealed class LogoSwitch : Component
{
    public Image? logoImage { get; init; }
    public Sprite? androidSprite { get; init; }
    public Sprite? iosSprite { get; init; }
}
