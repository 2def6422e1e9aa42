namespace GymHub.Engine.Animation;

/// <summary>
/// Finds the events a play head passes in one frame, however long the frame: each event fires exactly once per pass
/// over its time, in time order, even when several passes fit into one frame.
/// </summary>
internal static class ClipEvents
{
    /// <summary>Passes of a very short looping clip beyond this many in one frame are skipped.</summary>
    private const int MaxPasses = 64;

    /// <summary>
    /// Delivers the events between running times <paramref name="from"/> (exclusive, unless
    /// <paramref name="includeFrom"/>: a fresh start) and <paramref name="to"/> (inclusive).
    /// Returns the running time of the event at which the sink stopped, or <paramref name="to"/>.
    /// </summary>
    public static double Fire(AnimationClip clip, Playback playback, double from, double to, bool includeFrom, IEventSink sink)
    {
        var events = clip.Events;
        if (events.Count == 0 || to < from) return to;
        double length = clip.Length;
        if (playback == Playback.Once)
        {
            for (var i = 0; i < events.Count; i++)
                if (Passed(events[i].Time, from, to, includeFrom) && !sink.Deliver(events[i])) return events[i].Time;
            return to;
        }

        var period = playback == Playback.Loop ? length : 2 * length;
        // One period back, since an event at the very end of a loop lands on the next period's start.
        var first = Math.Max(0, (long)Math.Floor(from / period) - 1);
        var last = (long)Math.Floor(to / period);
        if (last - first > MaxPasses) first = last - MaxPasses;
        for (var k = first; k <= last; k++)
        {
            var start = k * period;
            for (var i = 0; i < events.Count; i++)
            {
                var at = start + events[i].Time;
                if (Passed(at, from, to, includeFrom) && !sink.Deliver(events[i])) return at;
            }
            if (playback != Playback.PingPong) continue;
            for (var i = events.Count - 1; i >= 0; i--)
            {
                var t = events[i].Time;
                // The turning points were passed once on the way out.
                if (t <= 0 || t >= length) continue;
                var at = start + 2 * length - t;
                if (Passed(at, from, to, includeFrom) && !sink.Deliver(events[i])) return at;
            }
        }
        return to;
    }

    private static bool Passed(double at, double from, double to, bool includeFrom) =>
        (at > from && at <= to) || (includeFrom && at == from);
}
