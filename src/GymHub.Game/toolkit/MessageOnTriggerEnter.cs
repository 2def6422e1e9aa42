using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Toolkit;

/// <summary>Sends <see cref="methodName"/> to <see cref="target"/> when something enters this object's trigger.</summary>
public sealed class MessageOnTriggerEnter : Component
{
    public SceneObject? target;
    public string methodName = "";

    protected override void OnTriggerEnter(Collider2D other) => Relay.Send(target, methodName);
}
