namespace GymHub.Game.Running;

/// <summary>
/// Base of the triggers and pickups. An inactive one switches its component off, which stops neither its contact
/// reactions nor its updates: the triggers react whatever their status, on purpose.
/// </summary>
public abstract class ZeAi : ZeActor
{
    protected override void InternalUpdate()
    {
        if (m_status != ZeActorStatus.eACTIVE) Enabled = false;
    }

    public virtual void Restart() { }
}
