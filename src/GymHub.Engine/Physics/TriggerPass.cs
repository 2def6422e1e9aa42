using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace GymHub.Engine.Physics;

/// <summary>
/// Finds the colliders overlapping each trigger after a step. Aether makes no contacts between non-dynamic bodies
/// and never pairs a sensor, so every trigger is tested here, for all body types.
/// </summary>
internal sealed class TriggerPass
{
    private readonly PhysicsWorld _physics;
    private readonly World _world;
    private readonly ContactTracker _contacts;
    private readonly BroadPhaseQueryCallback _query;
    private Collider2D? _trigger;
    private Fixture? _fixture;
    private int _child;
    private AABB _box;

    public TriggerPass(PhysicsWorld physics, World world, ContactTracker contacts)
    {
        _physics = physics;
        _world = world;
        _contacts = contacts;
        _query = Candidate;
    }

    public void Run(List<Collider2D> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var t = colliders[i];
            if (!t.IsTrigger || !t.IsInWorld) continue;
            _trigger = t;
            foreach (var f in t.Fixtures)
            {
                _fixture = f;
                f.Body.GetTransform(out var xf);
                for (var child = 0; child < f.Shape.ChildCount; child++)
                {
                    // Fresh boxes: a fixture's cached proxy box can lag behind a teleport.
                    _child = child;
                    f.Shape.ComputeAABB(out _box, ref xf, child);
                    _world.ContactManager.BroadPhase.Query(_query, ref _box);
                }
            }
        }
        _trigger = null;
        _fixture = null;
    }

    // Straight on the broad phase: the world's own query wraps each call in a fresh closure.
    private bool Candidate(int proxyId)
    {
        var proxy = _world.ContactManager.BroadPhase.GetProxy(proxyId);
        var f = proxy.Fixture;
        var t = _trigger!;
        var tf = _fixture!;
        if (f.Tag is not Collider2D other || other == t || f.Body == tf.Body) return true;
        if (t.Body!.Rigid == null && other.Body!.Rigid == null) return true;
        if (!_physics.LayersCollide(t.Layer, other.Layer) || _contacts.SeenThisStep(t, other, true)) return true;
        tf.Body.GetTransform(out var xfA);
        f.Body.GetTransform(out var xfB);
        f.Shape.ComputeAABB(out var box, ref xfB, proxy.ChildIndex);
        if (AABB.TestOverlap(ref box, ref _box) &&
            ShapeTests.Touching(t.ProxyOf(tf, _child), xfA, other.ProxyOf(f, proxy.ChildIndex), xfB))
            _contacts.Touch(t, other, true, out _);
        return true;
    }
}
