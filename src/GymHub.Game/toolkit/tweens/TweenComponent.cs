using System.Collections;
using GymHub.Engine;

namespace GymHub.Game.Toolkit;

/// <summary>
/// What the tween components share: a run is a routine that waits its delay, then once per frame advances its own
/// clock by the frame time and writes the value at clock ÷ duration. The test comes before the step, so the last
/// frame writes a fraction at or just above 1 (or just below 0 going back). A zero duration writes nothing.
/// A run that repeats takes at least one frame, so a zero duration with no delay cannot recurse without end.
/// </summary>
public abstract class TweenComponent : Component
{
    public float Duration = 1f;

    /// <summary>Game clock when the last run was started by Play or by enabling.</summary>
    public float _lerpStartTime;

    /// <summary>Runs count unscaled frame time (pause panels animate at time scale 0); delays stay scaled.</summary>
    protected virtual bool UnscaledClock => false;

    /// <summary>False when the member's target is missing: its run then ends at its first animated frame.</summary>
    protected virtual bool HasTarget => true;

    /// <summary>Writes the member's value for a fraction of the run.</summary>
    protected abstract void Write(float fraction);

    /// <summary>Runs after the delay and before the first animated frame.</summary>
    protected virtual void RunBegins() { }

    protected float FrameStep => UnscaledClock ? Time.UnscaledDeltaTime : Time.FrameDeltaTime;

    private int _runFrame = -1;

    protected void RecordClock() => _lerpStartTime = Time.Time;

    protected IEnumerator Forward(float delay)
    {
        _runFrame = Time.FrameCount;
        yield return Wait.Seconds(delay);
        RunBegins();
        var clock = 0f;
        while (clock < Duration)
        {
            RequireTarget();
            clock += FrameStep;
            Write(clock / Duration);
            yield return null;
        }
    }

    protected IEnumerator Backward(float delay, bool waitDelay = true)
    {
        _runFrame = Time.FrameCount;
        if (waitDelay) yield return Wait.Seconds(delay);
        RunBegins();
        var clock = Duration;
        while (clock > 0)
        {
            RequireTarget();
            clock -= FrameStep;
            Write(clock / Duration);
            yield return null;
        }
    }

    /// <summary>What a finished run does: a loop starts <paramref name="again"/>, otherwise the component may switch off.</summary>
    protected void RunEnds(bool loop, bool disableAfter, Func<IEnumerator> again)
    {
        if (loop) Again(again);
        else if (disableAfter) Enabled = false;
    }

    /// <summary>Starts the next run: at once, or next frame when the run just ended began in this frame.</summary>
    protected void Again(Func<IEnumerator> run) =>
        StartRoutine(Time.FrameCount == _runFrame ? NextFrame(run) : run());

    private static IEnumerator NextFrame(Func<IEnumerator> run)
    {
        yield return null;
        yield return run();
    }

    // Ends the whole run; the engine logs it with the object's path.
    private void RequireTarget()
    {
        if (!HasTarget) throw new InvalidOperationException($"{GetType().Name} has no target to animate");
    }

    protected static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);
}
