using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Game.Championship.Floor;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>The floor as the player meets it: taps on the mat, the trick buttons, the target and the banner.</summary>
internal sealed class FloorRoutine(HeadlessHost host)
{
    public static HeadlessHost Open(bool tutorial = false, int seed = 1234) =>
        RoutineHost.Open(SceneNames.Flooring, FlooringTutorial.PrefID, tutorial, seed);

    public player_floor G => FlooringManager.player!;
    public TargetMarker Target => FlooringManager.targetMarker!;
    public GameManager Game => GameManager.Current!;
    public SkillAlert Alert => FlooringManager.Current!.skillAlert!;
    public int Medals => GymHub.Game.Hub.Medals.Get(host.Store);
    public Vector2 Position => new(G.Transform.Position.X, G.Transform.Position.Y);

    /// <summary>Taps the mat where a world point shows.</summary>
    public void TapWorld(Vector3 world)
    {
        var screen = host.Engine.Rendering.MainCamera!.WorldToScreen(world);
        host.Tap(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Taps the target and waits until she has reached it and its window is open.</summary>
    public void RunToTarget()
    {
        // A moment to look: the camera glides over to a new target.
        host.StepSeconds(0.6f);
        TapWorld(Target.Transform.Position);
        Assert.True(host.StepUntil(() => G.in_trick_zone || G.Failed, 5), $"she is at {Position}, the target at {Target.Transform.Position}");
    }

    public void Trick(int number) => host.Tap(host.Get("Canvas/Playing/Controls/Trick" + number));

    public void WaitForTrick() => host.StepUntil(() => G.animator?.CurrentStateName?.StartsWith("Trick") != true, 2);

    public string Banner => Alert.banner!.ActiveSelf ? Alert.AlertText!.Text : "";
}
