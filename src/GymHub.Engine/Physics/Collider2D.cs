using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace GymHub.Engine.Physics;

/// <summary>
/// A shape that takes part in physics. It belongs to the nearest <see cref="RigidBody2D"/> on its object or an
/// ancestor; without one it is static and follows its transform. The transform's scale applies to the shape.
/// Disabling the component or deactivating the object takes the shape out of the world.
/// </summary>
public abstract class Collider2D : Component
{
    private bool _isTrigger;
    private Vector2 _offset;

    // Aether state, rebuilt from scratch for clones.
    internal PhysicsBody? Body;
    internal List<Fixture> Fixtures = new();
    internal List<DistanceProxy[]> ShapeProxies = new();
    internal List<ContactPair> Pairs = new();
    internal int WorldIndex = -1;
    internal bool PendingAttach;
    internal int Layer;
    private int _seenVersion;
    private Transform? _seenParent;
    private Matrix3x2 _builtFrame;
    private PhysicsMaterial2D? _appliedMaterial;
    private int _appliedMaterialVersion;

    /// <summary>Reports overlaps (trigger callbacks) instead of colliding.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            foreach (var f in Fixtures)
            {
                f.IsSensor = value;
                Repair(f);
            }
        }
    }

    /// <summary>Shift of the shape in the object's local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; Invalidate(); }
    }

    /// <summary>Friction and bounciness; null uses the defaults (friction 0.4, no bounce). Takes effect at the next step.</summary>
    public PhysicsMaterial2D? Material { get; set; }

    /// <summary>World-space box around the shape, from its geometry and the transform, also while disabled or inactive.</summary>
    public Bounds2D Bounds => ComputeBounds(Transform.WorldMatrix);

    /// <summary>The rigid body this collider moves with; null for a static collider.</summary>
    public RigidBody2D? AttachedBody => Body != null ? Body.Rigid : PhysicsWorld.FindRigidBody(this);

    /// <summary>In the world now: enabled, active, and its body simulated.</summary>
    internal bool IsInWorld => Fixtures.Count > 0 && Body is { InWorld: true };

    /// <summary>Geometry changed: rebuild at the next step (or query).</summary>
    protected void Invalidate()
    {
        if (IsActiveAndEnabled) Engine.Physics.RequestAttach(this);
    }

    internal abstract bool BuildShapes(in Matrix3x2 toBody, List<Shape> into);

    internal abstract Bounds2D ComputeBounds(in Matrix4x4 world);

    internal override void SystemEnable() => Engine.Physics.AddCollider(this);

    internal override void SystemDisable() => Engine.Physics.RemoveCollider(this);

    internal override void AfterClone()
    {
        Body = null;
        Fixtures = new List<Fixture>();
        ShapeProxies = new List<DistanceProxy[]>();
        Pairs = new List<ContactPair>();
        WorldIndex = -1;
        PendingAttach = false;
        _seenParent = null;
        _appliedMaterial = null;
    }

    // ---- used by the world ---------------------------------------------------

    /// <summary>How the shape's local units map into the body's frame: the scale, plus any offset of a child object.</summary>
    internal Matrix3x2 FrameIn(PhysicsBody body)
    {
        if (body.Owner == Transform)
        {
            var s = Transform.LossyScale;
            return Matrix3x2.CreateScale(s.X, s.Y);
        }
        var (p, a) = AetherMath.PoseOf(body.Owner);
        var pose = Matrix3x2.CreateRotation(a) * Matrix3x2.CreateTranslation(p.X, p.Y);
        Matrix3x2.Invert(pose, out var inverse);
        return AetherMath.To2D(Transform.WorldMatrix) * inverse;
    }

    /// <summary>Replaces the fixtures on the body; false when the geometry gave no shape.</summary>
    internal bool Build(PhysicsBody body, List<Shape> buffer)
    {
        RemoveFixtures();
        Body = body;
        _builtFrame = FrameIn(body);
        _seenVersion = Transform.Version;
        _seenParent = Transform.Parent;
        Layer = Object.Layer;
        buffer.Clear();
        var ok = BuildShapes(_builtFrame, buffer);
        foreach (var shape in buffer)
        {
            var f = body.Aether.CreateFixture(shape);
            f.Tag = this;
            f.IsSensor = _isTrigger;
            ApplyLayer(f);
            Fixtures.Add(f);
            var proxies = new DistanceProxy[shape.ChildCount];
            for (var i = 0; i < proxies.Length; i++) proxies[i] = new DistanceProxy(shape, i);
            ShapeProxies.Add(proxies);
        }
        buffer.Clear();
        _appliedMaterial = null;
        ApplyMaterial();
        return ok;
    }

    internal void RemoveFixtures()
    {
        foreach (var f in Fixtures)
        {
            Body?.Aether.Remove(f);
            f.Tag = null;
        }
        Fixtures.Clear();
        ShapeProxies.Clear();
    }

    /// <summary>The distance proxy of one child of one of this collider's fixtures, made once per build.</summary>
    internal ref readonly DistanceProxy ProxyOf(Fixture f, int child) => ref ShapeProxies[Fixtures.IndexOf(f)][child];

    /// <summary>Per-step check for changes made without a setter: reparenting, scale, layer, material values.</summary>
    internal bool NeedsRebuild()
    {
        var t = Transform;
        if (t.Version != _seenVersion && Body != null)
        {
            _seenVersion = t.Version;
            if (t.Parent != _seenParent) return true;
            if (!Close(FrameIn(Body), _builtFrame)) return true;
        }
        if (Object.Layer != Layer)
        {
            Layer = Object.Layer;
            foreach (var f in Fixtures) ApplyLayer(f);
        }
        if (Material != _appliedMaterial || (Material != null && Material.Version != _appliedMaterialVersion))
            ApplyMaterial();
        return false;
    }

    /// <summary>The layer matrix as Aether's category bits: the fixture is in its layer and meets the layers it collides with.</summary>
    internal void ApplyLayer(Fixture f)
    {
        f.CollisionCategories = (Category)unchecked((int)(1u << Layer));
        f.CollidesWith = (Category)unchecked((int)Engine.Physics.MaskOf(Layer));
    }

    /// <summary>Aether pairs a fixture anew only when its filter changes, so nudge the filter after a trigger switch.</summary>
    private static void Repair(Fixture f)
    {
        var group = f.CollisionGroup;
        f.CollisionGroup = (short)(group == short.MaxValue ? group - 1 : group + 1);
        f.CollisionGroup = group;
    }

    private void ApplyMaterial()
    {
        var material = Material;
        _appliedMaterial = material;
        _appliedMaterialVersion = material?.Version ?? 0;
        var friction = material?.Friction ?? PhysicsMaterial2D.DefaultFriction;
        var bounce = material?.Bounciness ?? 0f;
        foreach (var f in Fixtures)
        {
            f.Friction = friction;
            f.Restitution = bounce;
        }
        if (Body == null) return;
        // Touching contacts keep the mix they were made with unless told.
        for (var edge = Body.Aether.ContactList; edge != null; edge = edge.Next)
        {
            var c = edge.Contact;
            if (c.FixtureA.Tag != this && c.FixtureB.Tag != this) continue;
            c.ResetFriction();
            c.ResetRestitution();
        }
    }

    private static bool Close(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float eps = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < eps && MathF.Abs(a.M12 - b.M12) < eps &&
               MathF.Abs(a.M21 - b.M21) < eps && MathF.Abs(a.M22 - b.M22) < eps &&
               MathF.Abs(a.M31 - b.M31) < eps && MathF.Abs(a.M32 - b.M32) < eps;
    }
}
