using GymHub.Engine.Animation;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// The beam gymnast's animator: standing, running the run-up, stepping along the beam (when "Balance" says she is
/// on it), flying, and the states played by name: the jump, four tricks, the fall and the landing.
/// </summary>
public static class BeamAnimators
{
    public const int Tricks = 4;

    public static AnimatorController Gymnast()
    {
        var c = new AnimatorController()
            .AddBool("Grounded", true)
            .AddBool("Run")
            .AddFloat("RunSpd")
            .AddFloat("Balance");
        var idle = c.AddState("Idle", RoutineMotion.Idle("Idle", RoutineMotion.ArmsOut));
        var run = c.AddState("Run", RoutineMotion.Cycle("Run", 0.45f, RoutineMotion.RunA, RoutineMotion.RunB), speedParameter: "RunSpd");
        var walk = c.AddState("Walk", RoutineMotion.Cycle("Walk", 0.9f, RoutineMotion.StepA, RoutineMotion.StepB), speedParameter: "RunSpd");
        var fly = c.AddState("Fly", RoutineMotion.Flight());
        var jump = c.AddState("Jump", RoutineMotion.Jump());
        c.AddState("Fail", RoutineMotion.Fail());
        c.AddState("Success", RoutineMotion.Success());
        c.DefaultState = idle;

        idle.AddTransition(run).WhenTrue("Run").WhenLess("Balance", 0.5f);
        idle.AddTransition(walk).WhenTrue("Run").WhenGreater("Balance", 0.5f);
        run.AddTransition(idle).WhenFalse("Run");
        walk.AddTransition(idle).WhenFalse("Run");
        foreach (var s in new[] { idle, run, walk }) s.AddTransition(fly).WhenFalse("Grounded");
        fly.AddTransition(idle).WhenTrue("Grounded");
        jump.AddTransition(idle).WhenTrue("Grounded").AtExitTime(0.5f);
        jump.AddTransition(fly).AtExitTime();
        for (var i = 1; i <= Tricks; i++) c.AddState("Trick - " + i, RoutineMotion.Trick(i)).AddTransition(idle).AtExitTime();
        return c;
    }
}
