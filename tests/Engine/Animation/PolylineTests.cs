/*
 * Checks by pixel how a Polyline is drawn: its joins and taper, its world units, and the dots or
 * sprites that flow along it.
 */
using Qorvel.Engine.Animation;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Animation;

public sealed class PolylineTests
{
    [Fact]
    public void ATranslucentLineIsNoDenserAtItsJoinsAndTapers()
    {
        using var stage = new ActorStage();
        var line = stage.Actor.Add(new Polyline { StartWidth = 100, EndWidth = 10, Alpha = 0.5f });
        line.SetPoints(new(-300, 0), new(0, 0), new(0, 300));
        var (empty, inked) = (stage.PixelAt(400, 400), stage.PixelAt(-150, 0));

        Assert.NotEqual(empty, inked);
        // The corner must match the middle of a segment, and the start reaches 40 past its point.
        // Near the end the line is about 13 wide, so a point 20 to the side is empty.
        Assert.Equal([inked, inked, empty], [stage.PixelAt(0, 0), stage.PixelAt(-340, 0), stage.PixelAt(20, 280)]);
    }

    [Fact]
    public void WorldPointsAndWidthsIgnoreTheObjectsPlacement()
    {
        using var stage = new ActorStage();
        (stage.Actor.LocalPosition, stage.Actor.Scale) = (new Vector2(200, 500), new Vector2(3));
        stage.Actor.Add(new Polyline { InWorldSpace = true, Width = 1 }).SetPoints(new(-1, 0), new(1, 0));

        // Half a world unit must cover 40 canvas units but not 56, around the middle of the canvas
        // and not around the object.
        Assert.Equal(SKColors.White, stage.PixelAt(0, 40));
        Assert.NotEqual(SKColors.White, stage.PixelAt(0, 56));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DotsAndSpritesFlowTowardsTheEnd(bool sprites)
    {
        using var stage = new ActorStage();
        var line = stage.Actor.Add(new Polyline { Width = 20, Spacing = 100, FlowSpeed = 1 });
        line.Sprite = sprites ? new Block() : null;
        line.SetPoints(new(0, 0), new(150, 0), new(150, 300));

        stage.Wait(0.25);

        // A quarter second moves the marks by a quarter of the spacing, to 25, 125 and 225 along
        // the line. The last lies 75 up the second segment, and the starting place at 100 is clear
        // again.
        Assert.Equal([SKColors.White, SKColors.White], [stage.PixelAt(125, 0), stage.PixelAt(150, 75)]);
        Assert.NotEqual(SKColors.White, stage.PixelAt(100, 0));
    }
}
