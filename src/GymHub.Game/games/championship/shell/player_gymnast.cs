/*
 * Finds and holds the parts a derived gymnast works with, and offers it a ground test and a full
 * stop. OnStart has to run first: until the collider and body are found, CheckForGround and
 * StopBody return without doing anything.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Championship.Shell;

/// <summary>
/// What the beam and floor gymnasts share: their parts, found at start, the tuning of the run, and the ground test
/// under the feet.
/// </summary>
public abstract class player_gymnast : Component
{
    public const string PivotName = ".pivot";
    public const float GroundProbeRadius = 0.2f;

    public static player_gymnast? instance;

    /// <summary>
    /// Gives null both before a gymnast has started and once the stored one is destroyed, so a
    /// caller needs just a null check.
    /// </summary>
    public static player_gymnast? Current => instance is { IsDestroyed: false } g ? g : null;

    public int walkableMask;

    public RigidBody2D? rigidbody2D;
    public Animator? animator;
    public Collider2D? collider;
    public SpriteRenderer? renderer;
    public Transform? pivot;

    public float penaltyThreshold = 0.3f;
    public float tap_acceleration_strength = 0.25f;
    public float runSpeed = 250;
    public float deccelaration_multiplier = 0.25f;
    public float maxAcceleration;
    public float tapAcceleration;
    public float jumpForce = 10;
    public float zoneJumpForce = 200;

    public bool Failed;
    public bool isGrounded;
    public bool wasGrounded;

    protected override void OnStart()
    {
        rigidbody2D = Get<RigidBody2D>();
        animator = GetInChildren<Animator>();
        collider = Get<Collider2D>();
        renderer = GetInChildren<SpriteRenderer>();
        pivot = Object.Find(PivotName)?.Transform;
        if (pivot == null) Log.Warn($"'{Object.Path}' has no child '{PivotName}'; she cannot sway");
        // The last gymnast to start takes this place from an earlier one.
        instance = this;
    }

    /// <summary>
    /// Overwrites isGrounded but leaves wasGrounded alone, so code that compares the two must save
    /// the old value before calling. Without a collider the last result stands.
    /// </summary>
    public void CheckForGround()
    {
        if (collider == null) return;
        var b = collider.Bounds;
        // Bottom middle of the bounds: a centre at height 2 with a half height of 0.8 puts the
        // feet at 1.2, and the probe covers 1.0 to 1.4.
        var feet = new Vector2(b.Center.X, b.Center.Y - b.Extents.Y);
        isGrounded = Engine.Physics.OverlapCircle(feet, GroundProbeRadius, walkableMask) != null;
    }

    /// <summary>Stops the body where it is: no more running, no more falling.</summary>
    protected void StopBody()
    {
        if (rigidbody2D == null) return;
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.AngularVelocity = 0;
    }
}
