using System.Numerics;

namespace GymHub.Engine.Physics;

/// <summary>
/// Puts its object (and the colliders on it and on descendants without a body of their own) under simulation.
/// Dynamic bodies own their pose and write it into the transform after each step; kinematic and static bodies take
/// their pose from the transform, through the hierarchy, before each step. Moving the transform of any body by code
/// teleports it. Angles are in degrees.
/// </summary>
public sealed class RigidBody2D : Component
{
    private RigidBodyType _type = RigidBodyType.Dynamic;
    private bool _simulated = true;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private bool _fixedRotation;

    // Kept here until the body exists.
    private Vector2 _velocity;
    private float _angularVelocity;

    internal PhysicsBody? Body;
    internal bool PendingSetup;
    internal Vector2 PendingForce;
    internal Vector2? MoveTarget;
    internal float? MoveAngle;

    public RigidBodyType BodyType
    {
        get => _type;
        set { _type = value; Body?.ApplySettings(); }
    }

    /// <summary>Off takes the body and its colliders out of the world; its velocity and settings are kept.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            if (Body != null) Engine.Physics.UpdateInWorld(Body);
        }
    }

    /// <summary>Mass in kilograms (at least 0.0001), whatever the colliders' sizes.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = float.IsFinite(value) ? MathF.Max(1e-4f, value) : 1f; Body?.ApplyMass(); }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set { _gravityScale = float.IsFinite(value) ? value : 1f; Body?.ApplySettings(); }
    }

    public float LinearDrag
    {
        get => _linearDrag;
        set { _linearDrag = float.IsFinite(value) ? MathF.Max(0, value) : 0f; Body?.ApplySettings(); }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = float.IsFinite(value) ? MathF.Max(0, value) : 0f; Body?.ApplySettings(); }
    }

    public bool FixedRotation
    {
        get => _fixedRotation;
        set { _fixedRotation = value; Body?.ApplySettings(); }
    }

    /// <summary>Linear velocity in units per second.</summary>
    public Vector2 Velocity
    {
        get => Body != null ? Body.Aether.LinearVelocity.ToNumerics() : _velocity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            _velocity = value;
            if (Body != null && _type != RigidBodyType.Static) Body.Aether.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Body != null ? Body.Aether.AngularVelocity * AetherMath.RadToDeg : _angularVelocity;
        set
        {
            if (!float.IsFinite(value)) return;
            _angularVelocity = value;
            if (Body != null && _type != RigidBodyType.Static) Body.Aether.AngularVelocity = value * AetherMath.DegToRad;
        }
    }

    /// <summary>World position of the body; setting it teleports the body and its transform.</summary>
    public Vector2 Position
    {
        get
        {
            if (Body != null) return Body.Aether.Position.ToNumerics();
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var z = Transform.Position.Z;
            Transform.Position = new Vector3(value, z);
            Body?.Teleport();
        }
    }

    /// <summary>World angle in degrees; setting it turns the body and its transform at once.</summary>
    public float Rotation
    {
        get => Body != null ? Body.Aether.Rotation * AetherMath.RadToDeg : Transform.Angle;
        set
        {
            Transform.Angle = value;
            Body?.Teleport();
        }
    }

    public bool IsSleeping => Body is { InWorld: true } && !Body.Aether.Awake;

    public void WakeUp()
    {
        if (Body != null) Body.Aether.Awake = true;
    }

    /// <summary>A force in newtons that acts through the next step only (Δv = F·dt/m), then is used up.</summary>
    public void AddForce(Vector2 force)
    {
        if (_type == RigidBodyType.Dynamic && float.IsFinite(force.X) && float.IsFinite(force.Y)) PendingForce += force;
    }

    /// <summary>An impulse that changes the velocity at once by J/m.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (_type == RigidBodyType.Dynamic) Velocity += impulse / _mass;
    }

    /// <summary>
    /// Moves a kinematic body to the point during the next step, at the velocity that takes it there, so that bodies
    /// resting on it are carried. Other body types teleport.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (_type == RigidBodyType.Kinematic && Body is { InWorld: true }) MoveTarget = position;
        else Position = position;
    }

    /// <summary>Turns a kinematic body to the angle (degrees) during the next step; other body types turn at once.</summary>
    public void MoveRotation(float degrees)
    {
        if (_type == RigidBodyType.Kinematic && Body is { InWorld: true }) MoveAngle = degrees;
        else Rotation = degrees;
    }

    internal override void SystemEnable() => Engine.Physics.RequestSetup(this);

    internal override void SystemDisable()
    {
        if (Body != null) Engine.Physics.UpdateInWorld(Body);
    }

    internal override void SystemDestroy() => Engine.Physics.DestroyBody(this);

    internal override void AfterClone()
    {
        if (Body != null)
        {
            _velocity = Body.Aether.LinearVelocity.ToNumerics();
            _angularVelocity = Body.Aether.AngularVelocity * AetherMath.RadToDeg;
        }
        Body = null;
        PendingSetup = false;
        PendingForce = Vector2.Zero;
        MoveTarget = null;
        MoveAngle = null;
    }

    /// <summary>Gives a new Aether body the state set before it existed.</summary>
    internal void Seed(PhysicsBody body)
    {
        Body = body;
        body.ApplySettings();
        if (_type == RigidBodyType.Static) return;
        body.Aether.LinearVelocity = _velocity.ToAether();
        body.Aether.AngularVelocity = _angularVelocity * AetherMath.DegToRad;
    }
}
