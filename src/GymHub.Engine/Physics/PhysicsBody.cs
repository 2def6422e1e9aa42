using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>
/// One Aether body and the transform it mirrors: a <see cref="RigidBody2D"/>'s, or the implicit static body of a
/// collider that has none. Keeps the bookkeeping that decides which side of the sync is the truth.
/// </summary>
internal sealed class PhysicsBody
{
    private AVector2 _syncedPosition;
    private float _syncedAngle;

    public PhysicsBody(Body aether, Transform owner, RigidBody2D? rigid)
    {
        Aether = aether;
        Owner = owner;
        Rigid = rigid;
        aether.Tag = this;
        MarkSynced();
    }

    public Body Aether { get; }
    public Transform Owner { get; }
    public RigidBody2D? Rigid { get; }
    public List<Collider2D> Colliders { get; } = new();

    /// <summary>Position in the world's body list.</summary>
    public int Index { get; set; } = -1;

    /// <summary>The owner's transform version at the last sync; any other value means code or a parent moved it.</summary>
    public int SyncedVersion { get; private set; }

    /// <summary>Velocity at the start of the current step, for the relative velocity of contacts.</summary>
    public AVector2 StepStartVelocity { get; set; }

    /// <summary>Velocity to restore after a step driven by a move-to.</summary>
    public (AVector2 Linear, float Angular)? RestoreVelocity { get; set; }

    public bool InWorld => Aether.Enabled && Aether.World != null;
    public bool IsDynamic => Aether.BodyType == BodyType.Dynamic;
    public bool MovedSinceSync => Owner.Version != SyncedVersion;

    public void ForceTeleport() => SyncedVersion = Owner.Version - 1;

    /// <summary>Takes the pose of the owner's transform.</summary>
    public void Teleport()
    {
        var (p, a) = AetherMath.PoseOf(Owner);
        Aether.SetTransform(p, a);
        if (IsDynamic) Aether.Awake = true;
        MarkSynced();
    }

    /// <summary>
    /// Writes the body's pose into the owner's transform when the body moved; <paramref name="force"/> writes it
    /// even if only an ancestor moved the transform.
    /// </summary>
    public void WritePose(bool force)
    {
        var p = Aether.Position;
        var a = Aether.Rotation;
        var moved = p != _syncedPosition;
        var turned = a != _syncedAngle;
        // Unmoved, a changed version means an ancestor moved it: leave that to the hierarchy pass.
        if (!force && !moved && !turned) return;
        var t = Owner;
        if (force || moved)
        {
            var z = t.Position.Z;
            t.Position = new System.Numerics.Vector3(p.X, p.Y, z);
        }
        if (force || turned)
            t.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, a);
        MarkSynced();
    }

    private void MarkSynced()
    {
        SyncedVersion = Owner.Version;
        _syncedPosition = Aether.Position;
        _syncedAngle = Aether.Rotation;
    }

    /// <summary>Copies the rigid body's settings into Aether; mass last, since type and rotation changes reset it.</summary>
    public void ApplySettings()
    {
        if (Rigid is not { } rb) return;
        var type = rb.BodyType switch
        {
            RigidBodyType.Kinematic => BodyType.Kinematic,
            RigidBodyType.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        if (Aether.BodyType != type) Aether.BodyType = type;
        Aether.FixedRotation = rb.FixedRotation;
        Aether.LinearDamping = rb.LinearDrag;
        Aether.AngularDamping = rb.AngularDrag;
        // Scale 1 uses Aether's own gravity so resting bodies can sleep; other scales get a force each step.
        Aether.IgnoreGravity = rb.GravityScale != 1f;
        ApplyMass();
        if (IsDynamic && Aether.Enabled) Aether.Awake = true;
    }

    /// <summary>Scales the fixtures' densities so that the body weighs exactly the rigid body's mass.</summary>
    public void ApplyMass()
    {
        if (Rigid is not { } rb || !IsDynamic) return;
        foreach (var f in Aether.FixtureList)
            if (f.Shape.Density != 0) f.Shape.Density = 1f;
        Aether.ResetMassData();
        var unit = Aether.Mass;
        if (unit > 1e-9f && HasArea())
        {
            var density = rb.Mass / unit;
            foreach (var f in Aether.FixtureList)
                if (f.Shape.Density != 0) f.Shape.Density = density;
            Aether.ResetMassData();
        }
        else
        {
            Aether.Mass = rb.Mass;
        }
    }

    private bool HasArea()
    {
        foreach (var f in Aether.FixtureList)
            if (f.Shape.MassData.Area > 0) return true;
        return false;
    }
}
