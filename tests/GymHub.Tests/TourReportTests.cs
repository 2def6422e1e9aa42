/*
 * Checks the figures behind a tour's timing report: frame statistics, the median ratio, the CSV
 * text and the peak memory reading. The expected values are worked out by hand, and most cases
 * include empty or unusable input.
 */
namespace GymHub.Tests;

public class TourReportTests
{
    [Fact]
    public void FrameStatsTakeTheMeanAndTheNearestRank95thPercentile()
    {
        // Reversed so that the percentile can't pass by relying on sorted input. The rank is 0.95
        // * 120 = 114, which is also the value there.
        var frames = Enumerable.Range(1, 120).Select(i => (double)i).Reverse().ToList();
        var stats = FrameStats.Of(frames);
        Assert.Equal(60.5, stats.MeanMs, 9);
        Assert.Equal(114, stats.P95Ms);
        Assert.Equal(new FrameStats(7, 7), FrameStats.Of([7.0]));
        Assert.Equal(new FrameStats(0, 0), FrameStats.Of([]));
    }

    [Fact]
    public void CsvLeadsWithTheBareWindowGivesEachSceneItsBlockRatioAndEndsWithTheStart()
    {
        var report = new TourReport();
        report.Add("Training Center Main Menu", new SceneTiming(new FrameStats(4.25, 5.5), 3.1, 1.7), 150.26, pictureShowsSomething: true);
        report.Add("Odd, \"name\"", new SceneTiming(new FrameStats(1, 2), 0.5, 0), 151, pictureShowsSomething: false);
        // Added after the scenes on purpose: the bare window must still come first in the CSV.
        report.AddBare(new FrameStats(2.5, 3), 1.25, 140, pictureShowsSomething: true);
        report.AddStart(400, 700);

        var lines = report.ToCsv().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A ratio of 0 leaves its cell empty, and a name with a comma or quotes is quoted with its
        // quotes doubled. The start rows compare with the time to the window, so the map gets 700
        // / 400 = 1.75.
        Assert.Equal(
        [
            "scene,mean_ms,p95_ms,cpu_ms,vs_bare,peak_mib",
            "(bare window),2.500,3.000,1.250,1.00,140.0",
            "Training Center Main Menu,4.250,5.500,3.100,1.70,150.3",
            "\"Odd, \"\"name\"\"\",1.000,2.000,0.500,,151.0",
            "(start to window),400,,,1.00,",
            "(start to map),700,,,1.75,",
        ], lines);
        Assert.Equal(["Odd, \"name\""], report.Blank);
        // Only the two scenes count, not the bare window or the start times.
        Assert.Equal(2, report.Count);
    }

    /// <summary>
    /// An even count averages the middle two: 9, 1, 2, 1.5 sorts to 1, 1.5, 2, 9 and gives (1.5 +
    /// 2) / 2 = 1.75.
    /// </summary>
    [Theory]
    [InlineData("", 0.0)]
    [InlineData("2", 2.0)]
    [InlineData("3|1|2", 2.0)]
    [InlineData("9|1|2|1.5", 1.75)]
    public void The_ratio_is_the_median_of_the_blocks_so_one_slow_block_moves_nothing(string values, double median) =>
        Assert.Equal(median, SceneTiming.Median(values.Length == 0 ? [] : values.Split('|').Select(double.Parse).ToArray()), 9);

    /// <summary>
    /// Only the VmHWM line counts, even after VmPeak: 153600 / 1024 = 150. A missing or unreadable
    /// line gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("VmPeak:\t  900000 kB|VmHWM:\t  153600 kB|VmRSS:\t 100 kB", 150.0)]
    [InlineData("VmRSS:\t 100 kB", 0.0)]
    [InlineData("VmHWM: garbage", 0.0)]
    public void PeakMemoryReadsTheHighWaterMark(string status, double mib) =>
        Assert.Equal(mib, PeakMemory.ParseMiB(status.Split('|')));
}
