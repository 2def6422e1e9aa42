using System.Numerics;

namespace GymHub.Engine.Physics;

/// <summary>Where a ray met a collider. <see cref="Collider"/> is null when nothing was hit.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public bool Hit => Collider != null;
    public RigidBody2D? Body => Collider?.AttachedBody;
    public Transform? Transform => Collider?.Transform;
}
