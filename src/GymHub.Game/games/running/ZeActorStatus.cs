/*
 * Inactive is zero, so a default-valued status reads as inactive.
 */
namespace GymHub.Game.Running;

public enum ZeActorStatus
{
    eINACTIVE = 0,
    eACTIVE = 1,
}
