/*
 * Holds one entry of the scheduler's call list: RoutineScheduler compares Due with the clock that
 * Unscaled selects and drops the entry once IsDone or IsCancelled is set.
 */
namespace GymHub.Engine;

/// <summary>A cancellable call after a delay, optionally repeating.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component? host, Scene? scene, Action action, double due, float interval, bool unscaled)
    {
        Host = host;
        Scene = scene;
        Action = action;
        Due = due;
        Interval = interval;
        Unscaled = unscaled;
    }

    internal Component? Host { get; }
    internal Scene? Scene { get; }
    internal Action Action { get; }
    internal double Due { get; set; }
    internal float Interval { get; }
    internal bool Unscaled { get; }

    public bool IsCancelled { get; private set; }
    public bool IsDone { get; internal set; }

    /// <summary>
    /// Only sets the flag, so it may be called from inside a firing action; the entry leaves the
    /// list later.
    /// </summary>
    public void Cancel() => IsCancelled = true;
}
