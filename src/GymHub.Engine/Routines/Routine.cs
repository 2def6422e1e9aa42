using System.Collections;

namespace GymHub.Engine;

/// <summary>A running routine: an iterator hosted by a component, resumed by the engine as its waits allow.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Routine(Component? host, IEnumerator body)
    {
        Host = host;
        Stack.Push(body);
    }

    internal Component? Host { get; }
    internal object? Waiting { get; set; }
    internal int YieldFrame { get; set; }
    internal double ResumeAt { get; set; }
    internal bool AtEndOfFrame { get; set; }

    public bool IsDone { get; internal set; }

    public void Stop()
    {
        IsDone = true;
        Stack.Clear();
    }
}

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

    public void Cancel() => IsCancelled = true;
}
