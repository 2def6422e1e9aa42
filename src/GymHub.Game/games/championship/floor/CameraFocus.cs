using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.Floor;

/// <summary>The point the camera follows: halfway between her and the target, so that both stay in view.</summary>
public sealed class CameraFocus : Component
{
    public Transform? gymnast;
    public Transform? target;

    protected override void OnFrame()
    {
        if (gymnast == null || target == null) return;
        var between = Vector3.Lerp(gymnast.Position, target.Position, 0.5f);
        Transform.Position = between with { Z = gymnast.Position.Z };
    }
}
