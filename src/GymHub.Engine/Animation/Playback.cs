namespace GymHub.Engine.Animation;

/// <summary>How a play head maps its running time onto a clip.</summary>
internal enum Playback { Once, Loop, PingPong }

internal static class PlaybackMath
{
    /// <summary>The clip time at a running time (seconds since the start of the first pass).</summary>
    public static float ClipTime(Playback playback, double running, float length)
    {
        switch (playback)
        {
            case Playback.Loop:
                return (float)(running - Math.Floor(running / length) * length);
            case Playback.PingPong:
                var m = running - Math.Floor(running / (2 * length)) * 2 * length;
                return (float)(m <= length ? m : 2 * length - m);
            default:
                return (float)Math.Min(running, length);
        }
    }
}
