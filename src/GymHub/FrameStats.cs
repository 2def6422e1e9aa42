namespace GymHub;

/// <summary>Mean and 95th percentile (nearest rank) of frame times in milliseconds.</summary>
public readonly record struct FrameStats(double MeanMs, double P95Ms)
{
    public static FrameStats Of(IReadOnlyCollection<double> frameMs)
    {
        if (frameMs.Count == 0) return new FrameStats(0, 0);
        var sorted = frameMs.Order().ToArray();
        var rank = (int)Math.Ceiling(0.95 * sorted.Length) - 1;
        return new FrameStats(sorted.Average(), sorted[Math.Clamp(rank, 0, sorted.Length - 1)]);
    }
}
