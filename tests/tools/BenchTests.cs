/*
 * Pins down the edges of the benchmark's figures: which rank a percentile picks, and when a table
 * cell is marked as a miss.
 */
using Bunting.Tools.Bench;

namespace Bunting.Tests.Tools;

public sealed class BenchTests
{
    [Fact]
    public void One_slow_frame_in_a_hundred_is_the_worst_and_a_second_reaches_the_99th_percentile()
    {
        var times = new Series();
        for (var frame = 0; frame < 100; frame++)
            times.Add(frame == 40 ? 30 : 1);
        Assert.Equal((1, 1, 30), (times.Median, times.Percentile(99), times.Worst));

        // Now 101 times are sorted as 99 ones, 20 and 30, and the 99th percentile moves from the
        // 99th to the 100th.
        times.Add(20);
        Assert.Equal(20, times.Percentile(99));
    }

    /// <summary>
    /// Both limits are inclusive, so 2 passes, and NaN must miss although it compares false with
    /// either.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(2.01, true)]
    [InlineData(0.9, true)]
    [InlineData(double.NaN, true)]
    public void A_figure_beyond_its_mark_or_not_measured_is_a_miss(double value, bool isMiss) =>
        Assert.Equal(isMiss, new Column("", "", "0.0", AtMost: 2, AtLeast: 1).Cell(value).EndsWith('!'));
}
