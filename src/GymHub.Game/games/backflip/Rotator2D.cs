using GymHub.Engine;

namespace GymHub.Game.Backflip;

/// <summary>Spins a decoration about the view axis, in step with physics time.</summary>
public sealed class Rotator2D : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 25;

    protected override void OnStep() => Transform.Rotate(rotationSpeed * Time.DeltaTime);
}
