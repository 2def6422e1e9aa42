using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.ZelTennis;

/// <summary>Turns about <see cref="rotateVector"/> every frame by <see cref="speed"/> plus the frame time, in degrees.</summary>
public sealed class Rotate : Component
{
    public Vector3 rotateVector = Vector3.UnitZ;
    public float speed = 0.04f;

    protected override void OnFrame() => Transform.LocalRotation *= Transform.FromEuler(rotateVector * (speed + Time.DeltaTime));
}
