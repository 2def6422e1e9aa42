namespace GymHub.Engine;

/// <summary>
/// What a routine may yield. <c>null</c> waits one frame; so does a wait of zero seconds.
/// A nested <see cref="System.Collections.IEnumerator"/> runs to its end first; a <see cref="Routine"/> is waited for.
/// </summary>
public abstract class WaitInstruction
{
    private protected WaitInstruction() { }
}

public sealed class WaitSeconds : WaitInstruction
{
    public WaitSeconds(float seconds, bool unscaled = false)
    {
        Seconds = seconds;
        Unscaled = unscaled;
    }

    public float Seconds { get; }
    public bool Unscaled { get; }
}

public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitEndOfFrame : WaitInstruction
{
    internal WaitEndOfFrame() { }
}

public static class Wait
{
    /// <summary>Resumes after the drawing of the current frame, where screen capture sees the finished picture.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Counts wall-clock seconds, unaffected by the time scale.</summary>
    public static WaitSeconds Realtime(float seconds) => new(seconds, unscaled: true);

    public static WaitUntil Until(Func<bool> condition) => new(condition);

    public static WaitUntil While(Func<bool> condition) => new(() => !condition());
}
