using GymHub.Engine;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// The keyboard's way through the routine, beside the buttons: Space runs, Up (held) jumps and holds the landing,
/// Down (held) keeps her steady. The arrows left and right already tilt her along the beam.
/// </summary>
public sealed class BeamKeys : Component
{
    public player_balance_beam? gymnast;

    protected override void OnFrame()
    {
        if (gymnast is not { IsDestroyed: false } g || GameManager.Current is { IsPaused: true }) return;
        if (Input.GetKeyDown(Key.Space) && g.allow_tapToMove) g.TapRun();
        if (Input.GetKeyDown(Key.Up)) g.TapJump();
        if (Input.GetKeyUp(Key.Up)) g.ReleaseJump();
        if (Input.GetKey(Key.Down) && g.onBeam) g.TapBalance();
    }
}
