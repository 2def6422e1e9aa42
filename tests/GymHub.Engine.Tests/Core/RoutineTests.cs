/*
 * Checks when coroutines and delayed calls on a component start, resume and stop. Each test builds
 * a one-component scene, starts work on that component, then steps the host by frames or seconds.
 * The routines in Host log the frame number as they run, so Ticks shows how far they got.
 */
using System.Collections;

namespace GymHub.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Component
    {
        public readonly List<int> Ticks = new();

        public IEnumerator EveryFrame()
        {
            while (true)
            {
                Ticks.Add(Time.FrameCount);
                yield return null;
            }
        }

        public IEnumerator ZeroWait()
        {
            Ticks.Add(Time.FrameCount);
            yield return Wait.Seconds(0);
            Ticks.Add(Time.FrameCount);
        }

        public IEnumerator Scaled(float s, bool unscaled)
        {
            yield return unscaled ? Wait.Realtime(s) : Wait.Seconds(s);
            Ticks.Add(Time.FrameCount);
        }
    }

    private static (GymHub.Engine.Headless.HeadlessHost, Host) Make()
    {
        Host h = null!;
        // The builder runs while the host is constructed, so h is set before Make returns and
        // before any step.
        var host = Scenes.Host(("A", s => h = s.Create("h").Add<Host>()));
        return (host, h);
    }

    [Fact]
    public void Deactivating_stops_routines_and_disabling_does_not()
    {
        var (host, h) = Make();
        using var _ = host;
        h.StartRoutine(h.EveryFrame());
        host.Step(2);
        h.Enabled = false;
        host.Step(2);
        // StartRoutine runs to the first yield at once, giving one tick; the four steps add four
        // more, two of them while disabled.
        Assert.Equal(5, h.Ticks.Count);
        h.Object.SetActive(false);
        host.Step(2);
        h.Object.SetActive(true);
        host.Step(2);
        // Reactivating does not resume the routine: the count is still 5.
        Assert.Equal(5, h.Ticks.Count);
    }

    [Fact]
    public void A_zero_wait_lasts_one_frame()
    {
        var (host, h) = Make();
        using var _ = host;
        h.StartRoutine(h.ZeroWait());
        host.Step(3);
        // Frame 0 is the start, before any step; a zero wait still yields and resumes in frame 1.
        Assert.Equal(new[] { 0, 1 }, h.Ticks);
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_waits_and_not_unscaled_ones()
    {
        var (host, h) = Make();
        using var _ = host;
        host.Engine.Time.TimeScale = 0;
        h.StartRoutine(h.Scaled(0.5f, unscaled: false));
        h.StartRoutine(h.Scaled(0.5f, unscaled: true));
        host.StepSeconds(2);
        Assert.Single(h.Ticks);
        host.Engine.Time.TimeScale = 1;
        host.StepSeconds(0.6f);
        // The scaled wait made no progress at scale 0, so it still needs its full 0.5 s; 0.6 s
        // covers it.
        Assert.Equal(2, h.Ticks.Count);
    }

    [Fact]
    public void Delayed_calls_fire_once_can_be_cancelled_and_die_with_the_scene()
    {
        using var host = Scenes.Host(("A", s => s.Create("h").Add<Host>()), ("B", Scenes.Empty));
        var h = host.FindComponent<Host>()!;
        var fired = 0;
        h.Invoke(() => fired++, 0.1f);
        var cancelled = h.Invoke(() => fired += 100, 0.1f);
        cancelled.Cancel();
        h.Invoke(() => fired += 1000, 1f);
        host.StepSeconds(0.5f);
        Assert.Equal(1, fired);
        host.Engine.Scenes.Load("B");
        // 1.5 s have now passed, beyond the 1 s delay; only the unloading of A keeps the third
        // call from adding 1000.
        host.StepSeconds(1);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Nested_routines_and_end_of_frame_waits_resume_in_order()
    {
        var (host, h) = Make();
        using var _ = host;
        var order = new List<string>();
        IEnumerator Inner() { order.Add("inner"); yield return null; order.Add("inner done"); }
        IEnumerator Outer() { yield return Inner(); order.Add("outer"); yield return Wait.EndOfFrame; order.Add("eof"); }
        h.StartRoutine(Outer());
        host.Step(2);
        Assert.Equal(new[] { "inner", "inner done", "outer", "eof" }, order);
    }
}
