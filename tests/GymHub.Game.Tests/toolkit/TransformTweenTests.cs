/*
 * Runs the transform tweens on a bare object from TweenHost and checks where each run starts, ends
 * and restarts. Steps advance the host's time, and setting TimeScale to 0 separates the tweens'
 * own unscaled timing from movement that uses scaled time. A finished run switches its component
 * off, so Enabled serves as the sign of completion.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class TransformTweenTests
{
    [Fact]
    public void ScaleTo_deactivated_mid_run_starts_over_from_its_start_scale_and_runs_while_paused()
    {
        using var host = TweenHost.With(o => o.Add<ScaleTo>(t => { t.StartScale = Vector3.One; t.EndScale = new Vector3(2); }));
        var subject = host.Subject();
        var scale = subject.Get<ScaleTo>()!;
        host.Engine.Time.TimeScale = 0;

        // Halfway through a one-second run from 1 to 2 the scale is about 1.5, even though game
        // time stands still.
        host.StepSeconds(0.5f);
        Assert.InRange(subject.Transform.LocalScale.X, 1.4f, 1.6f);

        subject.SetActive(false);
        subject.SetActive(true);
        // Re-enabling applies the start scale at once, before any step.
        Assert.Equal(Vector3.One, subject.Transform.LocalScale);

        // Had the earlier half second been kept, the run would be over by now; at 0.97 of a fresh
        // second it is still just short of 2.
        host.StepSeconds(0.97f);
        Assert.InRange(subject.Transform.LocalScale.X, 1.9f, 2f);
        Assert.True(scale.Enabled);

        host.StepSeconds(0.1f);
        Assert.False(scale.Enabled);
        // The default autoReset puts the start scale back when the run ends.
        Assert.Equal(Vector3.One, subject.Transform.LocalScale);
    }

    [Fact]
    public void ScaleTo_without_autoReset_keeps_its_end_scale_and_switches_the_linked_objects()
    {
        SceneObject? shown = null, hidden = null;
        using var host = TweenHost.With(o =>
        {
            shown = o.CreateChild("shown");
            // Starts inactive, so that finding it active later proves the tween switched it on.
            shown.SetActive(false);
            hidden = o.CreateChild("hidden");
            o.Add<ScaleTo>(t =>
            {
                t.autoReset = false;
                t.EndScale = new Vector3(3);
                t.Duration = 0.5f;
                t.enableObject = shown;
                t.disableObject = hidden;
            });
        });
        host.StepSeconds(0.7f);
        Assert.Equal(new Vector3(3), host.Subject().Transform.LocalScale);
        Assert.True(shown!.ActiveSelf);
        Assert.False(hidden!.ActiveSelf);
    }

    [Fact]
    public void ShakeFor_keeps_shaking_about_the_position_of_the_last_Play()
    {
        using var host = TweenHost.With(o => o.Add<ShakeFor>(t => { t.loop = true; t.Duration = 0.2f; t.Amplitude = 0.5f; }));
        var subject = host.Subject();
        var shake = subject.Get<ShakeFor>()!;

        for (var i = 0; i < 60; i++)
        {
            // Moving the object in the middle of a shake has no lasting effect: the next step
            // places it around the stored base, still the origin. Several 0.2 second loops pass in
            // these steps, and none of them may take up the new position.
            if (i == 10) subject.Transform.LocalPosition = new Vector3(10, 0, 0);
            host.Step();
            Assert.InRange(subject.Transform.LocalPosition.Length(), 0, 0.5f);
        }

        subject.Transform.LocalPosition = new Vector3(10, 0, 0);
        // Play reads the current position as the new base, so the shake now stays within 0.5 of
        // (10,0,0).
        shake.Play();
        host.StepSeconds(0.5f);
        Assert.InRange(Vector3.Distance(subject.Transform.LocalPosition, new Vector3(10, 0, 0)), 0, 0.5f);
    }

    [Fact]
    public void CurveTo_with_zero_duration_stays_at_its_start_marker()
    {
        using var host = TweenHost.With(o =>
        {
            var a = o.CreateChild("a", new Vector3(1, 2, 0));
            var b = o.CreateChild("b", new Vector3(5, 5, 0));
            var mover = o.CreateChild("mover");
            mover.Add<CurveTo>(t => { t.StartTrans = a; t.EndTrans = b; t.Duration = 0; });
        });
        host.Step(3);
        var mover = host.Subject().Find("mover")!;
        // With no duration the run ends at the start marker, not at (5,5,0), and still switches
        // itself off.
        Assert.Equal(new Vector3(1, 2, 0), mover.Transform.LocalPosition);
        Assert.False(mover.Get<CurveTo>()!.Enabled);
    }

    [Fact]
    public void SpinFor_ends_on_unscaled_time_but_turns_only_with_scaled_time()
    {
        using var host = TweenHost.With(o => o.Add<SpinFor>(t => { t.SpinSpeed = new Vector3(0, 0, 90); t.Duration = 0.5f; }));
        var subject = host.Subject();
        host.Engine.Time.TimeScale = 0;
        host.StepSeconds(0.7f);
        Assert.False(subject.Get<SpinFor>()!.Enabled);
        // At normal speed half a second at 90 degrees a second would give 45; scaled time adds
        // nothing here, while the unscaled timer still runs out.
        Assert.Equal(0, subject.Transform.LocalAngle, 3);
    }
}
