/*
 * Checks the sizes and positions that row, column and grid layouts give their children after a
 * single frame. Positions are those of centres, measured from the parent's centre with up as
 * positive.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;

namespace Qorvel.Engine.Tests.Widgets;

public sealed class LayoutTests
{
    [Fact]
    public void NestedLayoutsSettleInOneFrameAndFollowAChange()
    {
        using var stage = new Stage();
        var (a, b, title) = (Box(100, 40), Box(60, 80), Box(50, 20));
        var column = stage.Show(
            new ColumnLayout { Gap = 10, Padding = 5 }.Holding(title, new RowLayout { Gap = 20 }.Holding(a, b)));
        stage.Step();
        // Width is 100 + 20 + 60 plus 10 of padding, and height is 20 + 10 + 80 plus 10. The
        // title's centre lies at 60 - 5 - 10 = 45.
        Assert.Equal(new Vector2(190, 120), column.Owner.Size);
        Assert.Equal((45, -40, 60), (title.LocalPosition.Y, a.LocalPosition.X, b.LocalPosition.X));

        b.IsActive = false;
        stage.Step();
        Assert.Equal(new Vector2(110, 80), column.Owner.Size);
    }

    [Fact]
    public void AMirroredRowStartsAtTheRightAndAFlexibleChildTakesTheRest()
    {
        using var stage = new Stage();
        var (icon, name) = (Box(100, 40), Box(0, 40).With(new LayoutItem { Flex = 1 }));
        stage.Show(new RowLayout { RightToLeft = true, Padding = new Insets(Left: 40) }.FullWidth().Holding(icon, name));
        stage.Step();

        // On a 1080-wide canvas the left inset is mirrored to the right: 540 - 40 - 50 = 450. The
        // name gets 1080 - 40 - 100 = 940.
        Assert.Equal((450, 940, -70), (icon.LocalPosition.X, name.Width, name.LocalPosition.X));
    }

    [Fact]
    public void AGridFillsRowByRow()
    {
        using var stage = new Stage();
        var last = Box(1, 1);
        var grid = stage.Show(new GridLayout { Columns = 2, Gap = new Vector2(10) }.Holding(Box(1, 1), Box(1, 1), last));
        stage.Step();

        // Cells are 100 wide whatever the child's size, and the third child opens the second row.
        Assert.Equal((new Vector2(210), new Vector2(-55)), (grid.Owner.Size, last.LocalPosition));
    }

    private static SceneObject Box(float width, float height) => new SceneObject().Sized(width, height);
}
