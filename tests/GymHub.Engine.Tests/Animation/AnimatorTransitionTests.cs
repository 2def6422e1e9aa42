/*
 * Checks how an animator moves between states: by parameter conditions, triggers, exit times,
 * blends and direct Play calls, and how speed and time scale drive its clock. Each test builds a
 * controller, hands it to Make for a headless host with an Animator and an Inbox, then steps
 * frames and looks at the current state. The first state added is the one the animator starts in,
 * so the order of the AddState calls matters.
 */
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    private static Headless.HeadlessHost Make(AnimatorController controller, out Animator animator, out Inbox inbox)
    {
        // A lambda cannot capture out parameters, so the components pass through locals.
        Animator a = null!;
        Inbox box = null!;
        var host = Stage.With(o =>
        {
            a = o.Add<Animator>(x => x.Controller = controller);
            box = o.Add<Inbox>();
        });
        (animator, inbox) = (a, box);
        return host;
    }

    [Fact]
    public void Integer_transitions_leave_only_the_states_that_have_them()
    {
        // The same value leads to different tricks from the two bars, and "back to swing" is the same value on both.
        var c = new AnimatorController().AddInt("State");
        var highSwing = c.AddState("HighSwing", Stage.Slide("HighSwing", loop: true));
        var highTrick = c.AddState("HighTrick3", Stage.Slide("HighTrick3"));
        var lowSwing = c.AddState("LowSwing", Stage.Slide("LowSwing", loop: true));
        var lowTrick = c.AddState("LowTrick1", Stage.Slide("LowTrick1"));
        var fall = c.AddState("Fall", null);
        highSwing.AddTransition(highTrick).WhenEqual("State", 7);
        highTrick.AddTransition(highSwing).WhenEqual("State", 2);
        lowSwing.AddTransition(lowTrick).WhenEqual("State", 7);
        lowTrick.AddTransition(lowSwing).WhenEqual("State", 2);
        c.AddAnyStateTransition(fall).WhenEqual("State", 100);
        using var host = Make(c, out var animator, out _);

        // All rows drive one animator, so each starts where the last one ended; a null Play leaves
        // the state alone. The repeated 7 shows that HighTrick3 stays put on a value it has no
        // transition for.
        var script = new (string? Play, int State, string Expected)[]
        {
            (null, 2, "HighSwing"),
            (null, 7, "HighTrick3"),
            (null, 7, "HighTrick3"),
            (null, 2, "HighSwing"),
            ("LowSwing", 2, "LowSwing"),
            (null, 7, "LowTrick1"),
            (null, 2, "LowSwing"),
            (null, 100, "Fall"),
            (null, 100, "Fall"),
        };
        foreach (var (play, state, expected) in script)
        {
            if (play != null) animator.Play(play);
            animator.SetInteger("State", state);
            // The two rows of 100 together run Fall for about six frames, which the time check at
            // the end relies on.
            host.Step(3);
            Assert.Equal(expected, animator.CurrentStateName);
        }
        // The any-state transition does not restart the state it leads to while the value holds.
        Assert.InRange(animator.NormalizedTime, 0.07f, 0.11f);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_that_uses_it_and_conditions_combine()
    {
        var c = new AnimatorController().AddTrigger("Go").AddBool("Run").AddFloat("Speed");
        var idle = c.AddState("Idle", null);
        var walk = c.AddState("Walk", null);
        var run = c.AddState("Run", null);
        // Go leads both out of Idle and back into it, so a trigger left set after the first switch
        // would also satisfy the way back.
        idle.AddTransition(walk).WhenTrue("Go");
        walk.AddTransition(idle).WhenTrue("Go");
        walk.AddTransition(run).WhenTrue("Run").WhenGreater("Speed", 0.5f);
        using var host = Make(c, out var animator, out _);

        animator.SetTrigger("Go");
        host.Step(5);
        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.False(animator.GetBool("Go"));

        animator.SetBool("Run", true);
        // Run holds but 0.2 is not above 0.5: one condition of two must not be enough.
        animator.SetFloat("Speed", 0.2f);
        host.Step(2);
        Assert.Equal("Walk", animator.CurrentStateName);
        animator.SetFloat("Speed", 0.8f);
        host.Step();
        Assert.Equal("Run", animator.CurrentStateName);

        animator.SetTrigger("Go");
        // No frame runs between the two calls, so it is the reset that clears the trigger, not a
        // transition.
        animator.ResetTrigger("Go");
        Assert.False(animator.GetBool("Go"));
    }

    [Fact]
    public void Exit_time_switches_on_time_and_carries_the_overshoot_into_the_next_state()
    {
        var c = new AnimatorController();
        var jump = c.AddState("Jump", Stage.Slide("Jump"));
        var swing = c.AddState("Swing", Stage.Slide("Swing", loop: true, length: 2));
        // With no argument the exit time is the clip's end, here one second.
        jump.AddTransition(swing).AtExitTime();
        using var host = Make(c, out var animator, out var inbox);
        var exits = new List<string>();
        animator.StateExited += exits.Add;

        host.Run(0.95f, 30);
        Assert.Equal("Jump", animator.CurrentStateName);
        host.Run(0.2f, 30);
        Assert.Equal("Swing", animator.CurrentStateName);
        // 1.15 s of a two-second clip is 0.575 in normalized time, the middle of the range below.
        host.Run(1f, 30);
        // 2.15 s since the start, 1.15 s of it in a two-second state.
        Assert.InRange(animator.NormalizedTime, 0.56f, 0.59f);
        // Leaving a state is reported twice over, through the StateExited event and as a message
        // to the object's components; each must come once, for Jump only.
        Assert.Equal(new[] { "Jump" }, exits);
        Assert.Equal(new[] { "OnStateExit:Jump" }, inbox.Got);
    }

    [Fact]
    public void A_transition_with_a_duration_switches_at_its_end_and_a_looping_exit_time_waits_for_the_next_pass()
    {
        var c = new AnimatorController().AddBool("Go");
        var swing = c.AddState("Swing", Stage.Slide("Swing", loop: true));
        var trick = c.AddState("Trick", Stage.Slide("Trick"));
        // The switch needs Go and the passing of 0.5 together, and then takes another 0.25 s.
        swing.AddTransition(trick).WhenTrue("Go").AtExitTime(0.5f).Over(0.25f);
        using var host = Make(c, out var animator, out var inbox);

        // Go is set at 0.6 s, after this pass's exit time has gone by, so the transition has to
        // wait for the next pass.
        host.Run(0.6f, 60);
        animator.SetBool("Go", true);
        host.Run(1f, 60);
        // The exit time 0.5 is next passed at 1.5 s; the switch comes 0.25 s later.
        Assert.Equal("Swing", animator.CurrentStateName);
        Assert.True(animator.IsInTransition);
        // During the blend Swing is still the current state, so its exit message must not have
        // been sent yet.
        Assert.Empty(inbox.Got);
        // This brings the clock to 1.8 s, past the end of the blend at 1.75 s.
        host.Run(0.2f, 60);
        Assert.Equal("Trick", animator.CurrentStateName);
        Assert.Equal(new[] { "OnStateExit:Swing" }, inbox.Got);
        // One more frame makes about 1.82 s; counted from the start of the transition at 1.5 s,
        // that puts Trick near 0.32.
        host.Step();
        // The new state's clock started with the transition.
        Assert.InRange(animator.NormalizedTime, 0.28f, 0.34f);
    }

    [Fact]
    public void Speeds_multiply_and_a_float_parameter_drives_a_state()
    {
        var c = new AnimatorController().AddFloat("SpinSpeed", 1);
        // The state's own speed, its parameter and the animator's speed multiply: 0.5 × 4 × 2 = 4,
        // so 0.25 s plays one second of a two-second clip, which is 0.5.
        c.AddState("Swing", Stage.Slide("Swing", loop: true, length: 2), speed: 0.5f, speedParameter: "SpinSpeed");
        using var host = Make(c, out var animator, out _);

        animator.SetFloat("SpinSpeed", 4);
        animator.Speed = 2;
        host.Run(0.25f, 60);
        Assert.InRange(animator.NormalizedTime, 0.49f, 0.52f);

        // A speed of 0 holds the state where it is, so the same range must still fit after another
        // second.
        animator.Speed = 0;
        host.Run(1, 60);
        Assert.InRange(animator.NormalizedTime, 0.49f, 0.52f);
    }

    [Theory]
    [InlineData(UpdateMode.Scaled, 0f)]
    [InlineData(UpdateMode.Unscaled, 0.5f)]
    public void At_time_scale_zero_only_unscaled_animators_run(UpdateMode mode, float expected)
    {
        var c = new AnimatorController();
        c.AddState("Slide", Stage.Slide("Slide"));
        using var host = Make(c, out var animator, out _);
        animator.UpdateMode = mode;
        host.Engine.Time.TimeScale = 0;

        host.Run(0.5f, 60);

        // The slide moves X by one unit in its one second, so half a second of unscaled time gives
        // 0.5 and a stopped clock leaves 0.
        Assert.Equal(expected, animator.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Unknown_states_and_parameters_are_logged_once_and_change_nothing()
    {
        var c = new AnimatorController().AddInt("State");
        // Idle is added before Other because C# evaluates the receiver before the argument, so
        // Idle is the starting state. Ghost is never declared as a parameter.
        c.AddState("Idle", null).AddTransition(c.AddState("Other", null)).WhenTrue("Ghost");
        using var host = Make(c, out var animator, out _);
        host.Step();

        // Repeating the same mistakes shows that each is logged once, not once a call or once a
        // frame.
        for (var i = 0; i < 3; i++)
        {
            animator.Play("Nowhere");
            animator.SetFloat("Missing", 1);
            // State exists but is an Int, a different mistake from a missing name; its value must
            // stay 0.
            animator.SetBool("State", true);
            host.Step();
        }

        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0, animator.GetInteger("State"));
        var warnings = host.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Single(warnings, w => w.Contains("'Nowhere'"));
        Assert.Single(warnings, w => w.Contains("'Missing'"));
        Assert.Single(warnings, w => w.Contains("'State'") && w.Contains("not a Bool"));
        Assert.Single(warnings, w => w.Contains("'Ghost'") && w.Contains("never fires"));
        Assert.Empty(host.Errors);
    }
}
