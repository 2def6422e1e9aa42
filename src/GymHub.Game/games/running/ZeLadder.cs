namespace GymHub.Game.Running;

/// <summary>A fallen ladder across the track: running into it ends the run, in any state.</summary>
public sealed class ZeLadder : ZeKillZone
{
    protected override bool KillsIn(ZeGameState state) => true;
}
