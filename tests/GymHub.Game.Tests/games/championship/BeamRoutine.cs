using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>The beam as the player meets it: the run, jump, balance, walk and trick buttons, and what she does.</summary>
internal sealed class BeamRoutine(HeadlessHost host)
{
    public const string Controls = "Canvas/Playing/Controls/";

    /// <summary>The beam scene on its own, its tutorial switched on or off first.</summary>
    public static HeadlessHost Open(bool tutorial = false, int seed = 1234) =>
        RoutineHost.Open(SceneNames.ChampionshipBeam, BalanceBeamTutorial.PrefID, tutorial, seed);

    public player_balance_beam G => host.FindComponent<player_balance_beam>()!;
    public GameManager Game => GameManager.Current!;
    public float X => G.Transform.Position.X;
    public string? State => G.animator?.CurrentStateName;
    public bool ScoresShown => Game.uiScore!.ActiveSelf;

    public void Tap(string control) => host.Tap(host.Get(Controls + control));

    /// <summary>Taps RUN four times a second until she is past the point.</summary>
    public void RunTo(float x)
    {
        Assert.True(host.StepUntil(() =>
        {
            if (host.Engine.Time.FrameCount % 15 == 0 && G.allow_tapToMove) Tap("Run");
            return X >= x || G.Failed;
        }, 15), $"she stopped at {X}");
    }

    public void PressJump() => host.PointerDown(host.ScreenPointOf(host.Get(Controls + "Jump")));

    public void Release() => host.PointerUp();

    /// <summary>From the start to standing on the beam.</summary>
    public void MountBeam()
    {
        RunTo(BeamLayout.JumpZoneMinX + 0.3f);
        PressJump();
        host.Step();
        Release();
        Assert.True(host.StepUntil(() => G.onBeam && G.isGrounded || G.Failed, 3));
        Assert.False(G.Failed);
        host.Step(5);
    }

    /// <summary>Walks with the arrow key until she is past the point, or something ends her walk.</summary>
    public void WalkTo(float x, float seconds = 12)
    {
        host.HoldKey(Key.Right, true);
        host.StepUntil(() => X >= x || G.Failed || G.in_landZone, seconds);
        host.HoldKey(Key.Right, false);
    }

    public int Medals => GymHub.Game.Hub.Medals.Get(host.Store);
    public Collider2D Beam => BalanceBeamManager.Current!.BeamCollider!.Get<Collider2D>()!;
}
