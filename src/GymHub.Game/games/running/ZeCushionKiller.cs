namespace GymHub.Game.Running;

/// <summary>A cushion in the way: it ends the run only while one is under way.</summary>
public sealed class ZeCushionKiller : ZeKillZone
{
    protected override bool KillsIn(ZeGameState state) => state == ZeGameState.GAMEPLAY;
}
