/*
 * Checks when an animator sends its clip events and in what order, by stepping a headless host at
 * a chosen frame rate and reading what an Inbox on the same object received. The Inbox lists each
 * message as "name:argument", so the tests can compare whole sequences, and its React hook lets a
 * test act from inside a handler.
 */
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tests.Animation;

public class AnimatorEventTests
{
    private static (Animator, Inbox) Actor(SceneObject o, AnimatorController controller)
    {
        var animator = o.Add<Animator>(a => a.Controller = controller);
        return (animator, o.Add<Inbox>());
    }

    [Theory]
    [InlineData(30, true, 3)]
    [InlineData(144, true, 3)]
    [InlineData(30, false, 1)]
    [InlineData(144, false, 1)]
    public void Midway_and_end_events_fire_once_per_pass_at_any_frame_rate(int fps, bool loop, int passes)
    {
        // A pass lasts one second, so 3.25 s holds three whole passes of a loop and ends before
        // the fourth reaches 0.5; without looping there is just one.
        var clip = Stage.Slide("Swing", loop).Event(0.5f, "OnMidway", "Swing").Event(1f, "OnEnd", "Swing");
        var controller = new AnimatorController();
        controller.AddState("Swing", clip);
        Inbox inbox = null!;
        using var host = Stage.With(o => inbox = Actor(o, controller).Item2);

        host.Run(3.25f, fps);

        Assert.Equal(passes, inbox.Count("OnMidway:Swing"));
        Assert.Equal(passes, inbox.Count("OnEnd:Swing"));
        // The counts alone would accept a wrong order; this wants midway before end within every
        // pass.
        Assert.Equal(Enumerable.Range(0, passes).SelectMany(_ => new[] { "OnMidway:Swing", "OnEnd:Swing" }), inbox.Got);
    }

    [Fact]
    public void A_handler_that_switches_state_drops_the_rest_of_the_old_states_events()
    {
        var controller = new AnimatorController();
        controller.AddState("A", Stage.Slide("A").Event(0.45f, "OnMidway", "A").Event(0.48f, "OnLate", "A"));
        controller.AddState("B", Stage.Slide("B").Event(0f, "OnMidway", "B"));
        Animator animator = null!;
        Inbox inbox = null!;
        using var host = Stage.With(o => (animator, inbox) = Actor(o, controller));
        // B sends OnMidway too; the state check keeps that message from calling Play again.
        inbox.React = m => { if (m == "OnMidway" && animator.IsInState("A")) animator.Play("B"); };

        // Ten frames a second: both events of A fall into the frame from 0.4 to 0.5 s.
        host.Run(0.7f, 10);

        // OnLate is missing although its time, 0.48, lies in the same frame: the switch at 0.45
        // dropped it. B's event at time 0 still fires.
        Assert.Equal(new[] { "OnMidway:A", "OnStateExit:A", "OnMidway:B" }, inbox.Got);
        Assert.Equal("B", animator.CurrentStateName);
    }

    [Fact]
    public void A_disabled_animator_freezes_and_its_events_wait_for_it()
    {
        var controller = new AnimatorController();
        controller.AddState("A", Stage.Slide("A").Event(0.5f, "OnMidway", "A"));
        Animator animator = null!;
        Inbox inbox = null!;
        using var host = Stage.With(o => (animator, inbox) = Actor(o, controller));

        host.StepSeconds(0.25f);
        animator.Enabled = false;
        var x = animator.Transform.LocalPosition.X;
        // This second would carry the clip well past 0.5 if time still counted while disabled.
        host.StepSeconds(1);
        Assert.Empty(inbox.Got);
        Assert.Equal(x, animator.Transform.LocalPosition.X);

        animator.Enabled = true;
        // 0.25 s before the pause and 0.3 s after it make 0.55, just past the event.
        host.StepSeconds(0.3f);
        Assert.Equal(new[] { "OnMidway:A" }, inbox.Got);
    }
}
