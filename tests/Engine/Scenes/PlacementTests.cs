/*
 * Checks the geometry of scene objects: docking, stretching, reparenting and turning. Sizes and
 * offsets are set in canvas units, while positions and world rectangles come back in world units,
 * 96 canvas units to one.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Tests.Scenes;

public sealed class PlacementTests
{
    [Fact]
    public void AnchoredAndStretchedChildrenFollowTheirParent()
    {
        using var stage = new Stage();
        var corner = new SceneObject().Sized(96).Docked(Anchor.TopRight);
        var sheet = new SceneObject().Stretched(new Insets(Left: 10, Top: 20));
        var panel = stage.Show(new SceneObject().Sized(200).Holding(corner, sheet));
        // Docking puts the position on the parent's corner: half of 200 is 100 units.
        AssertNear(new Vector2(100 / 96f), corner.Position);

        panel.Size = new Vector2(384, 192);

        // The corner is now at (2, 1), and the child's centre lies half a world unit inside it on
        // both axes.
        AssertNear(new Vector2(1.5f, 0.5f), corner.WorldRect.Center);
        Assert.Equal(new Vector2(374, 172), sheet.Size);
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldPlacementOrTheLocalValues()
    {
        using var stage = new Stage();
        var other = stage.Show(new SceneObject().At(192, 0).Scaled(2).Turned(90));
        var (kept, moved) = (stage.Show(new SceneObject().Sized(96).At(0, 96)), stage.Show(new SceneObject().At(0, 96)));

        kept.SetParent(other, keepWorldPlacement: true);
        moved.SetParent(other);

        AssertNear(new Vector2(0, 1), kept.Position);
        AssertNear(Vector2.One, kept.WorldRect.Size);
        // The local (0, 1) is doubled to (0, 2), turned to (-2, 0) and shifted by (2, 0), which
        // gives zero.
        AssertNear(Vector2.Zero, moved.Position);
        // The new parent is already a child of the object, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => other.SetParent(kept));
    }

    [Fact]
    public void ATurnAboutXOrYSqueezes()
    {
        using var stage = new Stage();
        var card = stage.Show(new SceneObject().Sized(96));
        card.Rotation = new Vector3(180, 60, 0);

        // The cosine of 60 degrees halves x, and that of 180 degrees flips y.
        AssertNear(new Vector2(0.5f, -1), card.LocalToWorld(new Vector2(96)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}
