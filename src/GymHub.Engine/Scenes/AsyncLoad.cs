namespace GymHub.Engine;

/// <summary>A scene load that reports progress over a few frames and completes in a later frame.</summary>
public sealed class AsyncLoad
{
    internal AsyncLoad(int buildIndex) => BuildIndex = buildIndex;

    internal int BuildIndex { get; }
    internal int FramesWaited { get; set; }

    /// <summary>0 to 0.9 while loading; 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false, the load stops at 0.9 and waits.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>A newer load request replaced this one.</summary>
    public bool IsCancelled { get; internal set; }

    public event Action<AsyncLoad>? Completed;

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
