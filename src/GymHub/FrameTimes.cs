using System.Diagnostics;

namespace GymHub;

/// <summary>Runs frames and times each, from one frame's start to the next, in milliseconds.</summary>
internal static class FrameTimes
{
    /// <summary>CPU time the whole process has used, every thread counted: what a software renderer really spends.</summary>
    public static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    public static List<double> Run(GameSession session, Action frame, int count)
    {
        var frames = new List<double>(count);
        var clock = Stopwatch.StartNew();
        var start = clock.Elapsed.TotalMilliseconds;
        for (var i = 0; i < count && !session.ShouldStop; i++)
        {
            frame();
            var next = clock.Elapsed.TotalMilliseconds;
            frames.Add(next - start);
            start = next;
        }
        return frames;
    }
}
