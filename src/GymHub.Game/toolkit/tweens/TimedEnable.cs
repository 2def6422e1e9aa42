using System.Collections;
using GymHub.Engine;

namespace GymHub.Game.Toolkit;

/// <summary>Activates an object once, a scaled delay after this component's first frame.</summary>
public sealed class TimedEnable : Component
{
    public SceneObject? gameobject;
    public float delay = 1f;

    protected override void OnStart() => StartRoutine(EnableLater());

    private IEnumerator EnableLater()
    {
        yield return Wait.Seconds(delay);
        if (gameobject is { IsDestroyed: false } target) target.SetActive(true);
        else Log.Warn($"TimedEnable on '{Object.Path}' has no object to activate");
    }
}
