using System.Collections;
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>
/// The runner's life cycle for services, actors and screens: a creation step, a step before the first frame, and
/// an update once per frame from a routine (so it stops with its object and not with the component). The first
/// update comes on the next frame, once everything has taken what it needs in its step before the first frame.
/// </summary>
public abstract class ZeBehaviour : Component
{
    protected ZeLogger? Logger { get; set; }

    protected ZeServices Services => ZeServices.Instance(Engine);

    protected override void OnCreate()
    {
        InternalAwake();
        StartRoutine(Updates());
    }

    protected override void OnStart() => InternalStart();

    protected virtual void InternalAwake() { }

    protected virtual void InternalStart() { }

    protected virtual void InternalUpdate() { }

    private IEnumerator Updates()
    {
        while (true)
        {
            yield return null;
            InternalUpdate();
        }
    }
}
