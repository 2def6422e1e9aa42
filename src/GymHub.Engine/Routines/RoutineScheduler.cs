/*
 * Drives routines and timed calls from two lists. Start runs a routine at once up to its first
 * wait; RunFrame later resumes those whose wait is over and then fires the due calls, while
 * RunEndOfFrame resumes those that yielded WaitEndOfFrame. Advance steps a routine's stack of
 * iterators and records the next wait on it, which Ready checks in a later frame. Stopping and
 * cancelling leave the lists alone, and finished entries are removed only after a pass, so
 * routines and actions can start or stop others while the index loops run.
 */
using System.Collections;

namespace GymHub.Engine;

/// <summary>Resumes routines and fires delayed calls once per frame, after the frame callbacks.</summary>
internal sealed class RoutineScheduler
{
    private static readonly Predicate<Routine> RoutineDone = r => r.IsDone;
    private static readonly Predicate<DelayedCall> CallDone = c => c.IsDone || c.IsCancelled;

    private readonly GameEngine _engine;
    private readonly List<Routine> _routines = new();
    private readonly List<DelayedCall> _calls = new();

    public RoutineScheduler(GameEngine engine) => _engine = engine;

    public Routine Start(Component host, IEnumerator body)
    {
        var r = new Routine(host, body);
        if (!host.Object.ActiveInHierarchy || host.IsDestroyed)
        {
            _engine.Log.Warn($"routine not started: '{host.Object.Path}' is inactive");
            // Marks it done, so a routine that yields this one goes on at its next check instead
            // of waiting forever.
            r.Stop();
            return r;
        }
        // Joins the list before the first step, so a StopAll made from inside the body finds this
        // routine.
        _routines.Add(r);
        Advance(r);
        return r;
    }

    public DelayedCall Delay(Component? host, Action action, float delay, float interval, bool unscaled, Scene? scene = null)
    {
        var now = unscaled ? _engine.Time.UnscaledTime : _engine.Time.Time;
        // With neither a scene nor a host given, the call belongs to the active scene, and
        // DropScene cancels it with that scene.
        var call = new DelayedCall(host, scene ?? host?.Object.Scene ?? _engine.Scenes.ActiveScene, action,
            now + Math.Max(0, delay), interval, unscaled);
        _calls.Add(call);
        return call;
    }

    public void StopAll(Component host)
    {
        foreach (var r in _routines)
            if (r.Host == host) r.Stop();
    }

    public void StopAllOn(SceneObject o)
    {
        foreach (var r in _routines)
            if (r.Host != null && r.Host.Object == o) r.Stop();
    }

    public void CancelCalls(Component host)
    {
        foreach (var c in _calls)
            if (c.Host == host) c.Cancel();
    }

    public bool HasCalls(Component host)
    {
        foreach (var c in _calls)
            if (c.Host == host && !c.IsCancelled && !c.IsDone) return true;
        return false;
    }

    public void DropScene(Scene scene)
    {
        foreach (var r in _routines)
            if (r.Host != null && r.Host.Object.Scene == scene) r.Stop();
        foreach (var c in _calls)
            if (c.Scene == scene) c.Cancel();
    }

    public void RunFrame()
    {
        var frame = _engine.Time.FrameCount;
        // Routines started during the loop land beyond n; Start has already run their first step.
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = _routines[i];
            // The frame test keeps a routine from advancing twice in one frame: one that yields
            // null in frame 10 resumes in frame 11 at the earliest, and so does a wait of zero
            // seconds.
            if (!r.IsDone && !r.AtEndOfFrame && r.YieldFrame < frame && Ready(r)) Advance(r);
        }
        RunCalls();
        _routines.RemoveAll(RoutineDone);
    }

    public void RunEndOfFrame()
    {
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (r.IsDone || !r.AtEndOfFrame) continue;
            // Cleared before the step, because the body may yield WaitEndOfFrame again and set it
            // for the next frame.
            r.AtEndOfFrame = false;
            Advance(r);
        }
        _routines.RemoveAll(RoutineDone);
    }

    private void RunCalls()
    {
        var n = _calls.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _calls[i];
            if (c.IsCancelled || c.IsDone) continue;
            if (c.Host is { IsDestroyed: true }) { c.Cancel(); continue; }
            var now = c.Unscaled ? _engine.Time.UnscaledTime : _engine.Time.Time;
            // The tolerance keeps clock rounding from costing a frame: a call due at 2.0 fires
            // when the clock shows 1.9999995.
            if (now + 1e-6 < c.Due) continue;
            // Counts from the old due time, not from now, so late frames add no drift. With Due
            // 1.0, Interval 0.5 and now 1.7, it fires once, Due becomes 1.5, and it fires again
            // next frame.
            if (c.Interval > 0) c.Due += c.Interval;
            else c.IsDone = true;
            try { c.Action(); }
            catch (Exception e) { Report(c.Host, "delayed call", e); }
        }
        _calls.RemoveAll(CallDone);
    }

    private bool Ready(Routine r)
    {
        switch (r.Waiting)
        {
            case null: return true;
            case WaitSeconds w:
                return (w.Unscaled ? _engine.Time.UnscaledTime : _engine.Time.Time) + 1e-6 >= r.ResumeAt;
            case WaitUntil u:
                // A condition that throws ends its routine; otherwise the same error would be
                // reported every frame.
                try { return u.Condition(); }
                catch (Exception e)
                {
                    Report(r.Host, "routine wait", e);
                    r.Stop();
                    return false;
                }
            case Routine other: return other.IsDone;
            default: return true;
        }
    }

    private void Advance(Routine r)
    {
        r.Waiting = null;
        while (r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Report(r.Host, "routine", e);
                r.Stop();
                return;
            }
            // The step may have stopped its own routine, which empties the stack, and the Pop
            // below would then throw.
            if (r.IsDone) return;
            if (!moved)
            {
                // The iterator beneath continues in the same frame, without a wait in between.
                r.Stack.Pop();
                continue;
            }
            var y = top.Current;
            r.YieldFrame = _engine.Time.FrameCount;
            switch (y)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case WaitSeconds w:
                    r.ResumeAt = (w.Unscaled ? _engine.Time.UnscaledTime : _engine.Time.Time) + w.Seconds;
                    r.Waiting = w;
                    return;
                case WaitEndOfFrame:
                    r.AtEndOfFrame = true;
                    return;
                default:
                    // Ready tells these apart: null and unknown objects last one frame, while a
                    // WaitUntil or another Routine is polled from the next frame on.
                    r.Waiting = y;
                    return;
            }
        }
        r.IsDone = true;
    }

    private void Report(Component? host, string where, Exception e)
    {
        if (host != null) _engine.ReportException(host, where, e);
        else _engine.Log.Error($"{where} threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }
}
