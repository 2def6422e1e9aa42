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
