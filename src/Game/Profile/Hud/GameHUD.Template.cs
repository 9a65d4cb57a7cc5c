/*
 * Builds the HUD's backdrop, a stretched background image with a veil inside it; the header,
 * footer and colour panel are added later by code.
 */
namespace Qorvel.Profile;

public sealed partial class GameHUD
{
    protected override SceneObject Compose() => Owner.Stretched().Holding(
        (_background = new Image(Art("backgrounds/episode01"))).Named("Background").Stretched()
        .With(new SortingGroup { Order = LevelMaster.BackgroundOrder }).Holding(
            // Keeps pale cells readable against a daytime sky.
            new Image { Color = Palette.Navy.WithAlpha(0.42f) }.Named("Veil").Stretched()));
}
