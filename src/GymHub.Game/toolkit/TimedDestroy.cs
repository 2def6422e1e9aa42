using GymHub.Engine;

namespace GymHub.Game.Toolkit;

/// <summary>Destroys its own object a number of scaled seconds after its first frame.</summary>
public sealed class TimedDestroy : Component
{
    public float lifetime;

    protected override void OnStart() => Destroy(Object, lifetime);
}
