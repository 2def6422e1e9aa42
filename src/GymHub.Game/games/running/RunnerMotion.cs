/*
 * Builds the animator controller that switches the runner between a running and a jumping clip.
 * The integer "State" drives it: 1 leads from run to jump and 0 leads back, so other values leave
 * the current state standing.
 */
using GymHub.Engine.Animation;
using GymHub.Game.Art;

namespace GymHub.Game.Running;

/// <summary>The runner's animator: a running stride on the ground ("State" 0) and a tuck in the air ("State" 1).</summary>
public static class RunnerMotion
{
    private static readonly Pose StrideA = new(-14, 10, 55, 75, -45, 85, -35, -65, 60, -25);
    /// <summary>
    /// StrideA with its limb values swapped in pairs, so a change to one pose needs the mirrored
    /// change in the other.
    /// </summary>
    private static readonly Pose StrideB = new(-14, 10, -45, 85, 55, 75, 60, -25, -35, -65);
    private static readonly Pose Leap = new(-20, 15, 120, 40, 150, 30, 75, -100, 100, -60);

    public static AnimatorController Controller()
    {
        var c = new AnimatorController().AddInt("State");
        // Begins and ends on StrideA, so the stride repeats without a jump in the pose.
        var run = c.AddState("Run", GymnastMotion.Clip("Run", 0.5f, true, (0, StrideA), (0.25f, StrideB), (0.5f, StrideA)));
        var jump = c.AddState("Jump", GymnastMotion.Clip("Jump", 0.2f, false, (0, StrideA), (0.2f, Leap)));
        c.DefaultState = run;
        run.AddTransition(jump).WhenEqual("State", 1);
        jump.AddTransition(run).WhenEqual("State", 0);
        return c;
    }
}
