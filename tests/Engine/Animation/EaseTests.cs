/*
 * Checks the ready-made easings for their ends and smoothness, and the curves that Ease.Through
 * draws through given points.
 */
using Qorvel.Engine.Animation;

namespace Qorvel.Engine.Tests.Animation;

public sealed class EaseTests
{
    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        // Reflection picks up new easings by itself. Every public field of Ease must therefore
        // hold an Ease, and one that jumps must be left out like Step.
        foreach (var field in typeof(Ease).GetFields().Where(each => each.Name != nameof(Ease.Step)))
        {
            var ease = (Ease)field.GetValue(null)!;
            Assert.Equal(0, ease.At(0), 1e-5f);
            Assert.Equal(1, ease.At(1), 1e-5f);
            // An even run changes by 0.001 between samples, so 0.02 leaves room for steep curves
            // but not for a jump.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
        }
    }

    [Fact]
    public void ACurvePassesItsPointsAndPeaksWhereItIsDrawnTo()
    {
        var curve = Ease.Through((0, 0), (0.3f, 1.2f), (1, 1));

        Assert.Equal(1.2f, curve.At(0.3f), 1e-5f);
        // The samples include 0.3, so a maximum of 1.2 shows that the curve does not overshoot its
        // highest point.
        Assert.Equal(1.2f, Enumerable.Range(0, 101).Max(i => curve.At(i / 100f)), 1e-5f);
        Assert.Equal(0.25f, Ease.Through((0, 0), (1, 1)).At(0.25f), 1e-5f);
    }
}
