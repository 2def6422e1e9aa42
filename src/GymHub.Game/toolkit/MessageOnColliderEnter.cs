using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Toolkit;

/// <summary>Sends <see cref="methodName"/> to <see cref="target"/> when something collides with this object.</summary>
public sealed class MessageOnColliderEnter : Component
{
    public SceneObject? target;
    public string methodName = "";

    protected override void OnCollisionEnter(Collision2D collision) => Relay.Send(target, methodName);
}
