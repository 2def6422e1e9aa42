using GymHub.Engine;

namespace GymHub.Game.Toolkit;

/// <summary>What the contact relays share: a message to a target, where an empty name or a gone target does nothing.</summary>
internal static class Relay
{
    public static void Send(SceneObject? target, string methodName)
    {
        if (target is { IsDestroyed: false } && !string.IsNullOrEmpty(methodName)) target.SendMessage(methodName);
    }
}
