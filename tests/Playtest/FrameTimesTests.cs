using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests;

public sealed class FrameTimesTests
{
    // The percentile is the frame at that rank, whether it lies in the buckets or among the long ones beyond them.
    [Theory]
    [InlineData(new[] { 2.5, 0.0016, 0.0004 }, 50, 0.002)]
    [InlineData(new[] { 3.0, 1.25, 80.0, 2.0 }, 50, 3)]
    [InlineData(new[] { 3.0, 1.25, 80.0, 2.0 }, 99, 80)]
    [InlineData(new[] { 60.0, 90.0, 75.5, 1.0 }, 50, 75.5)]
    [InlineData(new double[0], 99, 0)]
    public void APercentileIsTheFrameAtItsRank(double[] milliseconds, int percent, double expected)
    {
        var times = new FrameTimes();
        foreach (var each in milliseconds)
            times.Add(each);

        Assert.Equal(expected, times.Percentile(percent));
        Assert.Equal(milliseconds.DefaultIfEmpty(0).Max(), times.Longest);
        times.Clear();
        times.Add(7);
        Assert.Equal(7, times.Percentile(percent));
        Assert.Equal(7, times.Longest);
    }
}
