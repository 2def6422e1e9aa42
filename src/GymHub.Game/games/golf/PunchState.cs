namespace GymHub.Game.Golf;

/// <summary>One state of the aiming cursor; a fresh object on every change.</summary>
public abstract class PunchState(PunchCursor punchCursor)
{
    public readonly PunchCursor punchCursor = punchCursor;

    public abstract void Enter();
    public abstract void Tick();
    public virtual void Stop() { }
}
