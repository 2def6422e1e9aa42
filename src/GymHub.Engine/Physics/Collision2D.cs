using System.Numerics;

namespace GymHub.Engine.Physics;

/// <summary>
/// A touching pair as one side sees it. The same instance is updated at every step while the pair touches and keeps
/// its last values after the exit, so read it in the callback rather than holding on to it.
/// </summary>
public sealed class Collision2D
{
    private readonly List<Vector2> _contacts = new(2);

    internal Collision2D(Collider2D collider, Collider2D other)
    {
        Collider = collider;
        OtherCollider = other;
    }

    /// <summary>This side's collider.</summary>
    public Collider2D Collider { get; }

    public Collider2D OtherCollider { get; }
    public RigidBody2D? Body => Collider.AttachedBody;
    public RigidBody2D? OtherBody => OtherCollider.AttachedBody;

    /// <summary>The other object.</summary>
    public SceneObject Object => OtherCollider.Object;

    public Transform Transform => OtherCollider.Transform;

    /// <summary>Contact points in world units; empty in an exit.</summary>
    public IReadOnlyList<Vector2> Contacts => _contacts;

    /// <summary>Unit normal of the contact, pointing from the other collider toward this one.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>This body's velocity minus the other's, as they were when the step that found the contact began.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    internal void ClearContacts() => _contacts.Clear();

    internal void AddContact(Vector2 point) => _contacts.Add(point);
}
