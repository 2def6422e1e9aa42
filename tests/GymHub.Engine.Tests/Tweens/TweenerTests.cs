/*
 * Checks tweens that pass values to a callback, fade colours or make a delayed call. Most are tied
 * to an Inbox component, which the stage callback stores in a local so that the test can start
 * tweens on it once the host exists. The tests then step the clock to chosen moments and compare
 * what the callbacks received with values worked out from the duration, delay and easing.
 */
using System.Numerics;
using GymHub.Engine.Animation;
using GymHub.Engine.Tests.Animation;
using GymHub.Engine.Tweens;

namespace GymHub.Engine.Tests.Tweens;

public class TweenerTests
{
    [Fact]
    public void A_value_tween_waits_its_delay_eases_and_completes_once()
    {
        Inbox owner = null!;
        using var host = Stage.With(o => owner = o.Add<Inbox>());
        var seen = new List<float>();
        var done = 0;
        Tweener.Value(owner, 0f, 10f, 1f, seen.Add).SetEase(Ease.InQuad).SetDelay(0.5f).OnComplete(() => done++);

        host.StepSeconds(0.45f);
        // The callback stays silent during the delay; it is not given the start value early.
        Assert.Empty(seen);
        host.StepSeconds(0.55f);
        // At 1 s the tween has run half its time after the delay, and InQuad gives 0.5² = 0.25, so
        // about 2.5. The range allows for frame timing.
        Assert.InRange(seen[^1], 2.2f, 2.8f);
        host.StepSeconds(1);
        Assert.Equal(10f, seen[^1]);
        Assert.Equal(1, done);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    [Fact]
    public void Vector_and_colour_tweens_reach_their_ends_and_a_curve_can_shape_them()
    {
        Inbox owner = null!;
        using var host = Stage.With(o => owner = o.Add<Inbox>());
        var v2 = Vector2.Zero;
        var v3 = Vector3.Zero;
        var colour = Color.Black;
        var bent = 0f;
        Tweener.Value(owner, Vector2.Zero, new Vector2(2, 4), 0.5f, v => v2 = v);
        Tweener.Value(owner, Vector3.One, new Vector3(3, 3, 3), 0.5f, v => v3 = v);
        Tweener.Value(owner, Color.Black, Color.White, 0.5f, c => colour = c).SetEase(Ease.Linear);
        // This curve climbs to 1 by half time and then stays flat: a quarter of the way gives 0.5,
        // and at 0.55 s the value is already 1 although the tween is still running.
        Tweener.Value(owner, 0f, 1f, 1f, v => bent = v).SetCurve(Curve.Lines((0, 0), (0.5f, 1), (1, 1)));

        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, colour.R, 2);
        Assert.Equal(0.5f, bent, 2);
        host.StepSeconds(0.3f);
        Assert.Equal(new Vector2(2, 4), v2);
        Assert.Equal(new Vector3(3, 3, 3), v3);
        Assert.Equal(Color.White, colour);
        Assert.Equal(1f, bent, 3);
    }

    [Fact]
    public void An_alpha_tween_fades_every_colour_below_the_object_from_what_each_shows()
    {
        using var host = Stage.With(o =>
        {
            o.Add<Tint>();
            o.CreateChild("Label").Add<Tint>(t => t.Color = new Color(1, 0, 0, 0.5f));
        });
        var panel = host.Get("Actor");
        Tweener.Alpha(panel, 0, 1).SetEase(Ease.Linear);

        host.StepSeconds(0.5f);
        Assert.Equal(0.5f, panel.Get<Tint>()!.Color.A, 2);
        // Each colour fades from its own alpha, so the label goes from 0.5 to 0.25 while the panel
        // goes from 1 to 0.5. Red, green and blue stay as they were.
        Assert.Equal(0.25f, panel.Find("Label")!.Get<Tint>()!.Color.A, 2);
        host.StepSeconds(0.6f);
        Assert.Equal(new Color(1, 0, 0, 0), panel.Find("Label")!.Get<Tint>()!.Color);
    }

    [Fact]
    public void A_delayed_call_reads_state_when_it_fires_and_cancelling_stops_it()
    {
        Inbox owner = null!;
        using var host = Stage.With(o => owner = o.Add<Inbox>());
        var level = "Map";
        var loaded = new List<string>();
        // The lambda captures the variable and not its value, so the change made before it fires
        // is what gets recorded.
        Tweener.DelayedCall(owner, 1, () => loaded.Add(level));
        var cancelled = Tweener.DelayedCall(owner, 1, () => loaded.Add("never"));
        var cancelledByTarget = Tweener.DelayedCall(owner, 2, () => loaded.Add("never either"));

        level = "Championship Main Menu";
        cancelled.Kill();
        host.StepSeconds(1.1f);
        // Cancelling by object reaches the calls tied to its components. This one is due at 2 s,
        // and the stepping runs on to 2.6 s to show that it stays silent.
        Tweener.Cancel(owner.Object);
        host.StepSeconds(1.5f);

        Assert.Equal(new[] { "Championship Main Menu" }, loaded);
        Assert.False(cancelledByTarget.IsActive);
    }
}
