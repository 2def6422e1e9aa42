using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>Turns its object steadily, after every frame; with <see cref="timeScaled"/> off it turns while paused too.</summary>
public sealed class RotateObject : Component
{
    public Vector3 direction = Vector3.UnitZ;
    public float speed = 1;
    public bool timeScaled;

    protected override void OnLateFrame()
    {
        var dt = timeScaled ? Time.DeltaTime : Time.UnscaledDeltaTime;
        Transform.LocalRotation *= Transform.FromEuler(direction * speed * dt);
    }
}
