namespace GymHub.Tests;

public class TourReportTests
{
    [Fact]
    public void FrameStatsTakeTheMeanAndTheNearestRank95thPercentile()
    {
        var frames = Enumerable.Range(1, 120).Select(i => (double)i).Reverse().ToList();
        var stats = FrameStats.Of(frames);
        Assert.Equal(60.5, stats.MeanMs, 9);
        Assert.Equal(114, stats.P95Ms);
        Assert.Equal(new FrameStats(7, 7), FrameStats.Of([7.0]));
        Assert.Equal(new FrameStats(0, 0), FrameStats.Of([]));
    }

    [Fact]
    public void CsvLeadsWithTheBareWindowComparesEverySceneToItAndKeepsNamesWhole()
    {
        var report = new TourReport();
        report.Add("Training Center Main Menu", new FrameStats(4.25, 5.5), 150.26, pictureShowsSomething: true);
        report.Add("Odd, \"name\"", new FrameStats(1, 2), 151, pictureShowsSomething: false);
        report.AddBare(new FrameStats(2.5, 3), 140, pictureShowsSomething: true);

        var lines = report.ToCsv().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
        [
            "scene,mean_ms,p95_ms,vs_bare,peak_mib",
            "(bare window),2.500,3.000,1.00,140.0",
            "Training Center Main Menu,4.250,5.500,1.70,150.3",
            "\"Odd, \"\"name\"\"\",1.000,2.000,0.40,151.0",
        ], lines);
        Assert.Equal(["Odd, \"name\""], report.Blank);
        Assert.Equal(2, report.Count);
    }

    [Fact]
    public void WithoutABareWindowTheRatioStaysEmpty()
    {
        var report = new TourReport();
        report.Add("Backflip", new FrameStats(4, 5), 150, pictureShowsSomething: true);
        Assert.Equal("Backflip,4.000,5.000,,150.0", report.ToCsv().Split('\n')[1]);
    }

    [Theory]
    [InlineData("VmPeak:\t  900000 kB|VmHWM:\t  153600 kB|VmRSS:\t 100 kB", 150.0)]
    [InlineData("VmRSS:\t 100 kB", 0.0)]
    [InlineData("VmHWM: garbage", 0.0)]
    public void PeakMemoryReadsTheHighWaterMark(string status, double mib) =>
        Assert.Equal(mib, PeakMemory.ParseMiB(status.Split('|')));
}
