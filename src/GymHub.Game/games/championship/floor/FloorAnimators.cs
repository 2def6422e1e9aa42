/*
 * Builds the floor gymnast's state machine, in which the Run flag switches between Idle and Run.
 * No transition leads into the tricks, Fail or Success, so they have to be played by name, and the
 * two endings have no way out.
 */
using GymHub.Engine.Animation;
using GymHub.Game.Art;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.Floor;

/// <summary>The floor gymnast's animator: standing, running, six tricks, and the two endings.</summary>
public static class FloorAnimators
{
    public static AnimatorController Gymnast()
    {
        var c = new AnimatorController().AddBool("Run");
        var idle = c.AddState("Idle", RoutineMotion.Idle("Idle", Pose.Of(GymnastPose.Stand)));
        var run = c.AddState("Run", RoutineMotion.Cycle("Run", 0.45f, RoutineMotion.RunA, RoutineMotion.RunB));
        c.AddState("Fail", RoutineMotion.Fail());
        c.AddState("Success", RoutineMotion.Success());
        c.DefaultState = idle;
        idle.AddTransition(run).WhenTrue("Run");
        run.AddTransition(idle).WhenFalse("Run");
        // Names run from "Trick - 1" to "Trick - 6"; each returns to Idle when its animation ends.
        for (var i = 1; i <= FloorRules.Moves; i++) c.AddState("Trick - " + i, RoutineMotion.Trick(i)).AddTransition(idle).AtExitTime();
        return c;
    }
}
