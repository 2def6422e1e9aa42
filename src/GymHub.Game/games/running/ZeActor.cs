namespace GymHub.Game.Running;

/// <summary>Base of the scene's actors: a status and the runner's life cycle.</summary>
public abstract class ZeActor : ZeBehaviour
{
    protected ZeActorStatus m_status = ZeActorStatus.eINACTIVE;

    // Kept for the actors' shape; no rule reads it.
    protected long m_lifePoints = 1;

    public ZeActorStatus Status => m_status;

    public virtual void SetActive() => m_status = ZeActorStatus.eACTIVE;

    public virtual void SetInActive() => m_status = ZeActorStatus.eINACTIVE;
}
