namespace GymHub.Game.Running;

/// <summary>Base of the runner's services, registered with <see cref="ZeServices"/>; active once created.</summary>
public abstract class ZeService : ZeBehaviour
{
    public bool IsActive { get; private set; }

    protected override void InternalAwake() => IsActive = true;
}
