/*
 * Fixtures for the physics tests: a component that logs contact callbacks, and builders for a
 * one-scene host with a floor, balls and boxes. The builders put their objects at z = 0 and hand
 * them back, so a test can add a log or change a collider before the first step. Object names
 * matter, because log entries end with the other object's name.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Tests.Physics;

/// <summary>Records the contact callbacks its object receives as "Kind:otherName".</summary>
internal sealed class ContactLog : Component
{
    public readonly List<string> Entries = new();
    public readonly List<float> StayTimes = new();
    public Action<ContactLog, Collision2D>? OnEnter;
    public Action<ContactLog, Collider2D>? OnTriggerEntered;

    /// <summary>
    /// The colon is part of the match, so a kind has to be given whole: "Collision" counts nothing.
    /// </summary>
    public int Count(string kind) => Entries.Count(e => e.StartsWith(kind + ":", StringComparison.Ordinal));

    protected internal override void OnCollisionEnter(Collision2D c)
    {
        // Logged before the hook runs, so an exit caused by the hook comes after its enter.
        Entries.Add("CollisionEnter:" + c.Object.Name);
        OnEnter?.Invoke(this, c);
    }

    protected internal override void OnCollisionStay(Collision2D c)
    {
        Entries.Add("CollisionStay:" + c.Object.Name);
        // Taken from the physics step, so tests can check that stays come at even 0.02 intervals.
        StayTimes.Add(Time.StepTime);
    }

    protected internal override void OnCollisionExit(Collision2D c) => Entries.Add("CollisionExit:" + c.Object.Name);
    protected internal override void OnTriggerEnter(Collider2D other)
    {
        Entries.Add("TriggerEnter:" + other.Name);
        OnTriggerEntered?.Invoke(this, other);
    }

    protected internal override void OnTriggerStay(Collider2D other) => Entries.Add("TriggerStay:" + other.Name);
    protected internal override void OnTriggerExit(Collider2D other) => Entries.Add("TriggerExit:" + other.Name);
}

internal static class PhysicsScene
{
    /// <summary>A host whose only scene is made by the builder.</summary>
    public static HeadlessHost Host(SceneBuilder build) => new(new BuildList().Add("Physics", build));

    /// <summary>A static floor whose top face is at y = 0.</summary>
    public static SceneObject Floor(Scene s, float width = 20f)
    {
        var floor = s.Create("Floor", new Vector3(0, -0.5f, 0));
        floor.Add<BoxCollider2D>(b => b.Size = new Vector2(width, 1f));
        return floor;
    }

    public static SceneObject Ball(Scene s, string name, Vector2 at, float radius = 0.5f, RigidBodyType type = RigidBodyType.Dynamic)
    {
        var ball = s.Create(name, new Vector3(at, 0));
        ball.Add<RigidBody2D>(b => b.BodyType = type);
        ball.Add<CircleCollider2D>(c => c.Radius = radius);
        return ball;
    }

    /// <summary>
    /// A null type adds no RigidBody2D at all, which differs from a static one: two boxes without
    /// bodies do not report a trigger.
    /// </summary>
    public static SceneObject Box(Scene s, string name, Vector2 at, Vector2 size, RigidBodyType? type = null, bool trigger = false)
    {
        var box = s.Create(name, new Vector3(at, 0));
        if (type is { } t) box.Add<RigidBody2D>(b => b.BodyType = t);
        box.Add<BoxCollider2D>(b => { b.Size = size; b.IsTrigger = trigger; });
        return box;
    }

    public static Vector2 Xy(this Transform t) => new(t.Position.X, t.Position.Y);
}
