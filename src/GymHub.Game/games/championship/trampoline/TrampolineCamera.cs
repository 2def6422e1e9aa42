using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>Rises with the gymnast on her high jumps and settles back over the trampoline.</summary>
public sealed class TrampolineCamera : Component
{
    public Transform? target;

    /// <summary>Lowest and highest camera heights.</summary>
    public float bottom;
    public float top;

    /// <summary>How far over the camera's centre she may fly before it rises.</summary>
    public float lookAhead = 3.5f;

    public float dampTime = 0.25f;

    private float _velocity;

    protected override void OnLateFrame()
    {
        if (target == null) return;
        var p = Transform.Position;
        var goal = Math.Clamp(target.Position.Y - lookAhead, bottom, top);
        var y = SmoothFollow.Step(p.Y, goal, ref _velocity, dampTime, Time.DeltaTime);
        Transform.Position = new Vector3(p.X, y, p.Z);
    }
}
