namespace GymHub.Game.Running;

/// <summary>Spikes, pits and projectiles: a touch ends the run in any state.</summary>
public sealed class ZeGameoverTriggerer : ZeKillZone
{
    protected override void InternalStart()
    {
        base.InternalStart();
        SetActive();
    }

    protected override bool KillsIn(ZeGameState state) => true;
}
