using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.Shell;

/// <summary>Glides the camera after its target without overshoot, kept inside the clamps.</summary>
public sealed class SmoothCamera2D : Component
{
    public static SmoothCamera2D? instance;

    public float dampTime = 0.15f;
    public Vector2 horizontalClamp = new(float.MinValue, float.MaxValue);
    public Vector2 verticalClamp = new(float.MinValue, float.MaxValue);
    public Vector3 Offset;
    public Vector3 velocity;
    public Transform? target;

    public static SmoothCamera2D? Current => instance is { IsDestroyed: false } c ? c : null;

    protected override void OnCreate() => instance = this;

    protected override void OnLateFrame()
    {
        if (target == null || target.Object.IsDestroyed) return;
        var own = Transform.Position;
        // Orthographic: the view's centre at the target's depth is the camera's own x and y.
        var destination = own + (target.Position + Offset - new Vector3(own.X, own.Y, target.Position.Z));
        var dt = Time.DeltaTime;
        var x = SmoothFollow.Step(own.X, destination.X, ref velocity.X, dampTime, dt);
        var y = SmoothFollow.Step(own.Y, destination.Y, ref velocity.Y, dampTime, dt);
        x = Math.Clamp(x, horizontalClamp.X, horizontalClamp.Y);
        y = Math.Clamp(y, verticalClamp.X, verticalClamp.Y);
        Transform.Position = new Vector3(x, y, own.Z);
    }
}
