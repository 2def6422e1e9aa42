using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>
/// The engine's 2D physics over one Aether world. Gravity and the layer matrix belong to the engine and survive scene
/// loads. Each step: push code-moved and hierarchy-driven poses in, step the solver, pull dynamic poses out, then
/// deliver the step's contacts, so callbacks see post-solve velocities and may change bodies freely.
/// </summary>
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;
    public const int LayerCount = 32;
    public static readonly Vector2 DefaultGravity = new(0f, -30f);

    /// <summary>Passes over the hierarchy after a step; nesting of moving bodies deeper than this lags a step.</summary>
    private const int HierarchyPasses = 4;

    private readonly World _world;
    private readonly ContactTracker _contacts;
    private readonly List<PhysicsBody> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _pendingColliders = new();
    private readonly List<RigidBody2D> _pendingBodies = new();
    private readonly List<Shape> _shapeBuffer = new();
    private readonly uint[] _layerMasks = new uint[LayerCount];
    private readonly TriggerPass _triggers;
    private readonly PhysicsQueries _queries;

    internal PhysicsWorld(GameEngine engine)
    {
        Engine = engine;
        _world = new World(DefaultGravity.ToAether());
        _world.ContactManager.ContactFilter = ShouldCollide;
        _contacts = new ContactTracker(engine);
        Array.Fill(_layerMasks, uint.MaxValue);
        _triggers = new TriggerPass(this, _world, _contacts);
        _queries = new PhysicsQueries(this, _world);
    }

    public GameEngine Engine { get; }

    /// <summary>World gravity in units per second squared, (0, −30) until changed; shared by every scene.</summary>
    public Vector2 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                Engine.Log.Error($"gravity {value} is not a number; keeping {Gravity}");
                return;
            }
            _world.Gravity = value.ToAether();
            foreach (var b in _bodies)
                if (b.InWorld && b.IsDynamic) b.Aether.Awake = true;
        }
    }

    /// <summary>Whether colliders on layers a and b collide and report triggers; all pairs do until changed.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (!IsLayer(a) || !IsLayer(b))
        {
            Engine.Log.Error($"layers {a} and {b}: a layer is 0..{LayerCount - 1}");
            return;
        }
        if (collide)
        {
            _layerMasks[a] |= 1u << b;
            _layerMasks[b] |= 1u << a;
        }
        else
        {
            _layerMasks[a] &= ~(1u << b);
            _layerMasks[b] &= ~(1u << a);
        }
        foreach (var c in _colliders)
            foreach (var f in c.Fixtures) c.ApplyLayer(f);
    }

    public bool GetLayerCollision(int a, int b) => IsLayer(a) && IsLayer(b) && LayersCollide(a, b);

    /// <summary>Touching or overlapping pairs being tracked, for tests and diagnostics.</summary>
    internal int PairCount => _contacts.Count;

    /// <summary>Aether bodies in the world, for tests and diagnostics.</summary>
    internal int BodyCount => _world.BodyList.Count;

    private static bool IsLayer(int layer) => (uint)layer < LayerCount;

    internal bool LayersCollide(int a, int b) => (_layerMasks[a] & (1u << b)) != 0;

    internal uint MaskOf(int layer) => _layerMasks[layer];

    // Layers filter through Aether's category bits; triggers are ours alone, so Aether never pairs a sensor.
    private static bool ShouldCollide(Fixture a, Fixture b) => !a.IsSensor && !b.IsSensor;

    internal static RigidBody2D? FindRigidBody(Collider2D collider)
    {
        for (var o = collider.Object; o != null; o = o.Parent)
            if (o.Get<RigidBody2D>() is { } rb) return rb;
        return null;
    }

    // ---- the step ------------------------------------------------------------

    /// <summary>One fixed step: poses in, the solver, poses out, then the step's contacts delivered.</summary>
    internal void Step(float dt)
    {
        Flush();
        for (var i = 0; i < _colliders.Count; i++)
            if (_colliders[i].NeedsRebuild()) RequestAttach(_colliders[i]);
        Flush();

        var gravity = _world.Gravity.ToNumerics();
        for (var i = 0; i < _bodies.Count; i++)
            if (_bodies[i].InWorld) BeforeStep(_bodies[i], dt, gravity);
        _world.Step(dt);
        for (var i = 0; i < _bodies.Count; i++)
            if (_bodies[i].InWorld) AfterStep(_bodies[i]);
        SyncHierarchy();

        _contacts.BeginStep();
        CollectCollisions();
        _triggers.Run(_colliders);
        _contacts.Dispatch();
    }

    private static void BeforeStep(PhysicsBody b, float dt, Vector2 gravity)
    {
        if (b.MovedSinceSync) b.Teleport();
        var body = b.Aether;
        if (b.Rigid is { } rb)
        {
            if (body.BodyType == BodyType.Kinematic && (rb.MoveTarget != null || rb.MoveAngle != null))
            {
                b.RestoreVelocity = (body.LinearVelocity, body.AngularVelocity);
                if (rb.MoveTarget is { } target) body.LinearVelocity = ((target - body.Position.ToNumerics()) / dt).ToAether();
                if (rb.MoveAngle is { } angle)
                    body.AngularVelocity = AetherMath.WrapRadians(angle * AetherMath.DegToRad - body.Rotation) / dt;
            }
            rb.MoveTarget = null;
            rb.MoveAngle = null;
            if (body.BodyType == BodyType.Dynamic)
            {
                var force = rb.PendingForce;
                if (rb.GravityScale != 1f && body.Awake) force += gravity * (rb.GravityScale * body.Mass);
                if (force != Vector2.Zero) body.ApplyForce(force.ToAether());
            }
            rb.PendingForce = Vector2.Zero;
        }
        b.StepStartVelocity = body.LinearVelocity;
    }

    private static void AfterStep(PhysicsBody b)
    {
        if (b.RestoreVelocity is { } v)
        {
            b.Aether.LinearVelocity = v.Linear;
            b.Aether.AngularVelocity = v.Angular;
            b.RestoreVelocity = null;
        }
        if (b.Aether.BodyType != BodyType.Static) b.WritePose(force: false);
    }

    /// <summary>
    /// Bodies whose transform moved with an ancestor during the pull: dynamic ones keep their own pose, the others
    /// follow the hierarchy (a rider on a platform, a coin on a moving block).
    /// </summary>
    private void SyncHierarchy()
    {
        for (var pass = 0; pass < HierarchyPasses; pass++)
        {
            var changed = false;
            for (var i = 0; i < _bodies.Count; i++)
            {
                var b = _bodies[i];
                if (!b.InWorld || !b.MovedSinceSync) continue;
                changed = true;
                if (b.IsDynamic) b.WritePose(force: true);
                else b.Teleport();
            }
            if (!changed) return;
        }
    }

    private void CollectCollisions()
    {
        var head = _world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            var pair = _contacts.Touch(a, b, false, out var first);
            var viewA = pair.ViewA!;
            var viewB = pair.ViewB!;
            if (first)
            {
                viewA.ClearContacts();
                viewB.ClearContacts();
                var relative = (pair.A.Body!.StepStartVelocity - pair.B.Body!.StepStartVelocity).ToNumerics();
                viewA.RelativeVelocity = relative;
                viewB.RelativeVelocity = -relative;
            }
            c.GetWorldManifold(out var normal, out var points);
            // Aether's normal points from fixture A to B; each side's points from the other toward itself.
            var towardA = pair.A == a ? -normal.ToNumerics() : normal.ToNumerics();
            viewA.Normal = towardA;
            viewB.Normal = -towardA;
            for (var k = 0; k < c.Manifold.PointCount; k++)
            {
                var p = points[k].ToNumerics();
                viewA.AddContact(p);
                viewB.AddContact(p);
            }
        }
    }

    // ---- bodies and colliders coming and going --------------------------------

    internal void AddCollider(Collider2D c)
    {
        if (c.WorldIndex < 0)
        {
            c.WorldIndex = _colliders.Count;
            _colliders.Add(c);
        }
        RequestAttach(c);
    }

    internal void RemoveCollider(Collider2D c)
    {
        if (c.WorldIndex >= 0)
        {
            var last = _colliders[^1];
            _colliders[c.WorldIndex] = last;
            last.WorldIndex = c.WorldIndex;
            _colliders.RemoveAt(_colliders.Count - 1);
            c.WorldIndex = -1;
        }
        Detach(c);
        _contacts.Drop(c, notify: c.Object.Scene.IsLoaded);
    }

    internal void RequestAttach(Collider2D c)
    {
        if (c.PendingAttach) return;
        c.PendingAttach = true;
        _pendingColliders.Add(c);
    }

    internal void RequestSetup(RigidBody2D rb)
    {
        if (rb.PendingSetup) return;
        rb.PendingSetup = true;
        _pendingBodies.Add(rb);
    }

    /// <summary>Puts a body in or out of the world to match its rigid body's flags; leaving sends the exits owed.</summary>
    internal void UpdateInWorld(PhysicsBody b)
    {
        var wanted = b.Rigid is not { } rb || (rb.IsActiveAndEnabled && rb.Simulated);
        if (b.Aether.Enabled == wanted) return;
        b.Aether.Enabled = wanted;
        if (wanted)
        {
            b.ForceTeleport();
            return;
        }
        for (var i = b.Colliders.Count - 1; i >= 0; i--)
        {
            if (i >= b.Colliders.Count) continue;
            var c = b.Colliders[i];
            _contacts.Drop(c, notify: c.Object.Scene.IsLoaded);
        }
    }

    internal void DestroyBody(RigidBody2D rb)
    {
        if (rb.Body is not { } b) return;
        rb.Body = null;
        foreach (var c in b.Colliders)
        {
            _contacts.Drop(c, notify: false);
            c.Fixtures.Clear();
            c.Body = null;
            if (c.IsActiveAndEnabled) RequestAttach(c);
        }
        b.Colliders.Clear();
        RemoveBody(b);
    }

    /// <summary>Builds what enable calls and setters asked for: bodies first, then colliders onto them.</summary>
    internal void Flush()
    {
        for (var i = 0; i < _pendingBodies.Count; i++)
        {
            var rb = _pendingBodies[i];
            rb.PendingSetup = false;
            if (rb.IsDestroyed || !rb.IsActiveAndEnabled) continue;
            UpdateInWorld(EnsureBody(rb));
            // Colliders below may belong to another body until now.
            foreach (var c in rb.Object.GetAllInChildren<Collider2D>())
                if (c.IsActiveAndEnabled) RequestAttach(c);
        }
        _pendingBodies.Clear();
        for (var i = 0; i < _pendingColliders.Count; i++)
        {
            var c = _pendingColliders[i];
            c.PendingAttach = false;
            if (c.IsActiveAndEnabled) Attach(c);
        }
        _pendingColliders.Clear();
    }

    private PhysicsBody EnsureBody(RigidBody2D rb)
    {
        if (rb.Body is { } existing) return existing;
        var (p, a) = AetherMath.PoseOf(rb.Transform);
        var b = AddBody(_world.CreateBody(p, a, BodyType.Dynamic), rb.Transform, rb);
        rb.Seed(b);
        b.Aether.Enabled = rb.IsActiveAndEnabled && rb.Simulated;
        return b;
    }

    private void Attach(Collider2D c)
    {
        PhysicsBody target;
        if (FindRigidBody(c) is { } rb) target = EnsureBody(rb);
        else if (c.Body is { Rigid: null } own) target = own;
        else
        {
            var (p, a) = AetherMath.PoseOf(c.Transform);
            target = AddBody(_world.CreateBody(p, a, BodyType.Static), c.Transform, null);
        }
        if (c.Body != target)
        {
            Detach(c);
            target.Colliders.Add(c);
        }
        if (!c.Build(target, _shapeBuffer))
            Engine.Log.Warn($"{c.GetType().Name} on '{c.Object.Path}' has no usable shape and takes no part in physics");
        target.ApplyMass();
    }

    private void Detach(Collider2D c)
    {
        if (c.Body is not { } b) return;
        c.RemoveFixtures();
        c.Body = null;
        b.Colliders.Remove(c);
        if (b.Rigid == null) RemoveBody(b);
        else b.ApplyMass();
    }

    private PhysicsBody AddBody(Body aether, Transform owner, RigidBody2D? rb)
    {
        var b = new PhysicsBody(aether, owner, rb) { Index = _bodies.Count };
        _bodies.Add(b);
        return b;
    }

    private void RemoveBody(PhysicsBody b)
    {
        if (b.Index < 0) return;
        var last = _bodies[^1];
        _bodies[b.Index] = last;
        last.Index = b.Index;
        _bodies.RemoveAt(_bodies.Count - 1);
        b.Index = -1;
        _world.Remove(b.Aether);
        // The physics library keeps removed bodies and fixtures in its scratch arrays and free lists for a while:
        // cut their way back to our objects, or they would keep a finished scene alive.
        foreach (var f in b.Aether.FixtureList) f.Tag = null;
        b.Aether.Tag = null;
    }

    /// <summary>Whatever of the scene is still here after its teardown goes, without callbacks.</summary>
    internal void SceneUnloaded(Scene scene)
    {
        _contacts.DropScene(scene);
        for (var i = _bodies.Count - 1; i >= 0; i--)
        {
            var b = _bodies[i];
            if (b.Owner.Object.Scene != scene) continue;
            foreach (var c in b.Colliders)
            {
                c.Fixtures.Clear();
                c.Body = null;
            }
            if (b.Rigid != null) b.Rigid.Body = null;
            RemoveBody(b);
        }
        for (var i = _colliders.Count - 1; i >= 0; i--)
            if (_colliders[i].Object.Scene == scene) RemoveCollider(_colliders[i]);
        _pendingColliders.RemoveAll(c => c.Object.Scene == scene);
        _pendingBodies.RemoveAll(rb => rb.Object.Scene == scene);
    }

    internal void Shutdown()
    {
        _world.Clear();
        _bodies.Clear();
        _colliders.Clear();
    }
}
