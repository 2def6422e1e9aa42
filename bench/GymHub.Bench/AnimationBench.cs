/*
 * Measures what one engine frame costs under a steady animation load. Setup declares a scene,
 * gives it to a headless host and steps that host 120 frames, so loading and the first frames stay
 * out of the figure. Each Frame call then advances the same running scene by one fixed frame time,
 * until Cleanup disposes the host.
 */
using BenchmarkDotNet.Attributes;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Headless;
using GymHub.Engine.Tweens;

namespace GymHub.Bench;

/// <summary>
/// One headless frame with 1,000 endless tweens (moves, turns, scales and a few sequences) and 100 animators
/// sharing a controller whose looping clips key transforms of a child and send an event each pass.
/// </summary>
[MemoryDiagnoser]
public class AnimationBench
{
    private HeadlessHost _host = null!;

    private sealed class Listener : Component
    {
        public int Heard;

        /// <summary>
        /// Nothing calls this directly: the clips' events name it by the string "OnMidway", so the
        /// two must be renamed together.
        /// </summary>
        private void OnMidway(string clip) => Heard++;
    }

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new BuildList().Add("Busy", s =>
        {
            var controller = Controller();
            for (var i = 0; i < 100; i++)
            {
                var gymnast = s.Create("gymnast" + i);
                // The name must match the "Arm" path in the Swing clip's curves.
                gymnast.CreateChild("Arm");
                gymnast.Add<Listener>();
                gymnast.Add<Animator>(a => a.Controller = controller);
            }
            for (var i = 0; i < 1000; i++)
            {
                var t = s.Create("piece" + i).Transform;
                // The remainder deals the pieces into four groups of 250; piece 9 gives 1 and
                // turns. Move lengths range from 1 to 1.6, so those tweens do not all reverse on
                // the same frame.
                Tween tween = (i % 4) switch
                {
                    0 => Motion.MoveX(t, 5, 1 + i % 7 * 0.1f),
                    1 => Motion.Rotate(t, 90, 1.1f, local: true),
                    2 => Motion.Scale(t, 1.2f, 0.6f),
                    _ => Motion.Sequence(s.Engine).Append(Motion.MoveY(t, 2, 0.5f)).Join(Motion.Scale(t, 0.5f, 0.5f)),
                };
                tween.SetLoops(-1, LoopType.PingPong);
            }
        });
        _host = new HeadlessHost(scenes);
        _host.Step(120);
    }

    private static AnimatorController Controller()
    {
        // The turn ends a full 360 degrees on and the arm's X returns to 0, so both meet at the
        // loop's seam; ScaleY ends at 1.3 and restarts at 1.
        var swing = new AnimationClip("Swing", 1.5f, loop: true)
            .Curve("", TransformProperty.AngleZ, Curve.Linear(0, 0, 1.5f, 360))
            .Curve("Arm", TransformProperty.PositionX, Curve.Smooth((0, 0), (0.75f, 1), (1.5f, 0)))
            .Curve("Arm", TransformProperty.ScaleY, Curve.EaseInOut(0, 1, 1.5f, 1.3f))
            .Event(0.75f, "OnMidway", "Swing");
        var trick = new AnimationClip("Trick", 1.2f)
            .Curve("", TransformProperty.AngleZ, Curve.Linear(0, 0, 1.2f, 720))
            .Event(0.6f, "OnMidway", "Trick");
        var c = new AnimatorController().AddInt("State").AddFloat("SpinSpeed", 1.2f);
        var swingState = c.AddState("Swing", swing, speedParameter: "SpinSpeed");
        var trickState = c.AddState("Trick", trick);
        // The two transitions form a cycle. Only the first tests a parameter; the way back waits
        // for the exit time alone.
        swingState.AddTransition(trickState).WhenEqual("State", 0).AtExitTime(0.5f);
        trickState.AddTransition(swingState).AtExitTime();
        return c;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Engine.RunFrame(HeadlessHost.FrameTime);
}
