namespace GymHub;

/// <summary>
/// A scene's drawn frames timed in short blocks that alternate with blocks of bare-window frames: its frame times,
/// the process CPU time it spent per frame, and the median of the per-block ratios to the bare window, which holds
/// still while the machine's speed drifts.
/// </summary>
public readonly record struct SceneTiming(FrameStats Frames, double CpuMs, double VsBare)
{
    /// <summary>The middle value (the mean of the middle two for an even count); 0 for none.</summary>
    public static double Median(IReadOnlyCollection<double> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
