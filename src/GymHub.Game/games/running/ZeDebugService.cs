namespace GymHub.Game.Running;

/// <summary>A debug switch that play does not consult.</summary>
public sealed class ZeDebugService : ZeService
{
    public bool IsInvulnerable { get; set; }
}
