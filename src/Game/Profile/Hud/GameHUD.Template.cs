namespace Qorvel.Profile;

public sealed partial class GameHUD
{
    protected override SceneObject Compose() => Owner.Stretched().Holding(
        (_background = new Image(World.Assets.Sprite("backgrounds/episode01"))).Named("Background").Stretched().Holding(
            // Keeps pale cells readable against a daytime sky.
            new Image { Color = Color.Rgb(0x14143C).WithAlpha(0.42f) }.Named("Veil").Stretched()));
}
