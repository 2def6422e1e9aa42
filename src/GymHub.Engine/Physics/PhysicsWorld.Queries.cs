using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>Overlap and ray queries against the colliders in the world, as of the last step.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Longest ray cast; an infinite distance means this far.</summary>
    public const float MaxRayLength = 10_000f;

    private readonly BroadPhaseQueryCallback _overlapQuery;
    private readonly BroadPhaseRayCastCallback _rayQuery;
    private int _queryMask;
    private bool _queryIsPoint;
    private DistanceProxy _queryProxy;
    private (float Radius, DistanceProxy Proxy) _circleProxy;
    private (Vector2 HalfSize, DistanceProxy Proxy) _boxProxy;
    private nkast.Aether.Physics2D.Common.Transform _queryTransform;
    private AVector2 _queryPoint;
    private List<Collider2D>? _queryResults;
    private Collider2D? _queryFirst;
    private List<RaycastHit2D>? _rayResults;
    private RaycastHit2D _rayBest;
    private float _rayLength;
    private Vector2 _rayStart;
    private Vector2 _rayEnd;

    /// <summary>Whether queries report trigger colliders too (they do by default).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        RunPoint(point, layerMask, null);
        return _queryFirst;
    }

    /// <summary>Fills the list (cleared first) with every collider containing the point; returns how many.</summary>
    public int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        RunPoint(point, layerMask, results);
        return results.Count;
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        RunCircle(center, radius, layerMask, null);
        return _queryFirst;
    }

    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        RunCircle(center, radius, layerMask, results);
        return results.Count;
    }

    /// <summary>The first collider overlapping a box of the size centred on the point and turned by the angle (degrees).</summary>
    public Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle = 0f, int layerMask = AllLayers)
    {
        RunBox(center, size, angle, layerMask, null);
        return _queryFirst;
    }

    public int OverlapBox(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        RunBox(center, size, angle, layerMask, results);
        return results.Count;
    }

    /// <summary>The nearest collider along the ray; a miss has a null collider. A ray starting inside a shape does not hit it.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        _rayBest = default;
        RunRay(origin, direction, distance, layerMask, null);
        return _rayBest;
    }

    /// <summary>Fills the list (cleared first) with one hit per collider along the ray, nearest first; returns how many.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        results.Clear();
        RunRay(origin, direction, distance, layerMask, results);
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }

    // ---- machinery ------------------------------------------------------------

    private void RunPoint(Vector2 point, int mask, List<Collider2D>? results)
    {
        const float e = 1e-4f;
        _queryPoint = point.ToAether();
        var box = new AABB(new AVector2(point.X - e, point.Y - e), new AVector2(point.X + e, point.Y + e));
        _queryIsPoint = true;
        RunOverlap(box, mask, results);
    }

    private void RunCircle(Vector2 center, float radius, int mask, List<Collider2D>? results)
    {
        _queryFirst = null;
        if (!(radius > 0) || !float.IsFinite(radius)) return;
        // Proxies are cached by size: a query repeated at every step makes no garbage.
        if (_circleProxy.Radius != radius) _circleProxy = (radius, new DistanceProxy(new CircleShape(radius, 0f), 0));
        _queryProxy = _circleProxy.Proxy;
        _queryIsPoint = false;
        _queryTransform = new nkast.Aether.Physics2D.Common.Transform(center.ToAether(), 0f);
        var box = new AABB(new AVector2(center.X - radius, center.Y - radius), new AVector2(center.X + radius, center.Y + radius));
        RunOverlap(box, mask, results);
    }

    private void RunBox(Vector2 center, Vector2 size, float angle, int mask, List<Collider2D>? results)
    {
        _queryFirst = null;
        var h = Vector2.Abs(size) * 0.5f;
        if (!(h.X > 0 && h.Y > 0) || !float.IsFinite(h.X + h.Y + angle)) return;
        if (_boxProxy.HalfSize != h) _boxProxy = (h, new DistanceProxy(new PolygonShape(PolygonTools.CreateRectangle(h.X, h.Y), 0f), 0));
        _queryProxy = _boxProxy.Proxy;
        _queryIsPoint = false;
        var radians = angle * AetherMath.DegToRad;
        _queryTransform = new nkast.Aether.Physics2D.Common.Transform(center.ToAether(), radians);
        var (c, s) = (MathF.Abs(MathF.Cos(radians)), MathF.Abs(MathF.Sin(radians)));
        var reach = new AVector2(h.X * c + h.Y * s, h.X * s + h.Y * c);
        var box = new AABB(center.ToAether() - reach, center.ToAether() + reach);
        RunOverlap(box, mask, results);
    }

    private void RunOverlap(AABB box, int mask, List<Collider2D>? results)
    {
        Flush();
        _queryMask = mask;
        _queryResults = results;
        _queryFirst = null;
        _world.ContactManager.BroadPhase.Query(_overlapQuery, ref box);
        _queryResults = null;
    }

    private bool Accepts(Collider2D c) =>
        (QueriesHitTriggers || !c.IsTrigger) && (_queryMask & (1 << c.Object.Layer)) != 0;

    // Queries go straight to the broad phase, whose callbacks can be cached; the world's wrappers allocate per call.
    private bool OverlapCandidate(int proxyId)
    {
        var proxy = _world.ContactManager.BroadPhase.GetProxy(proxyId);
        var f = proxy.Fixture;
        if (f.Tag is not Collider2D c || !Accepts(c)) return true;
        if (_queryResults != null && _queryResults.Contains(c)) return true;
        if (!Overlaps(c, f, proxy.ChildIndex)) return true;
        if (_queryResults == null)
        {
            _queryFirst = c;
            return false;
        }
        _queryResults.Add(c);
        return true;
    }

    private bool Overlaps(Collider2D c, Fixture f, int child)
    {
        if (_queryIsPoint) return f.TestPoint(ref _queryPoint);
        f.Body.GetTransform(out var xf);
        return Touching(_queryProxy, _queryTransform, c.ProxyOf(f, child), xf);
    }

    private void RunRay(Vector2 origin, Vector2 direction, float distance, int mask, List<RaycastHit2D>? results)
    {
        var length = MathF.Min(distance, MaxRayLength);
        if (direction.LengthSquared() < 1e-12f || !float.IsFinite(direction.X + direction.Y + origin.X + origin.Y) ||
            !(length > 0))
            return;
        Flush();
        var end = origin + Vector2.Normalize(direction) * length;
        _queryMask = mask;
        _rayResults = results;
        _rayLength = length;
        _rayStart = origin;
        _rayEnd = end;
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = end.ToAether(), MaxFraction = 1f };
        _world.ContactManager.BroadPhase.RayCast(_rayQuery, ref input);
        _rayResults = null;
    }

    /// <summary>Returns the fraction to clip the ray to: the hit's for the nearest, unchanged to collect them all.</summary>
    private float RayCandidate(ref RayCastInput input, int proxyId)
    {
        var proxy = _world.ContactManager.BroadPhase.GetProxy(proxyId);
        var f = proxy.Fixture;
        if (f.Tag is not Collider2D c || !Accepts(c)) return input.MaxFraction;
        if (!f.RayCast(out var output, ref input, proxy.ChildIndex)) return input.MaxFraction;
        var fraction = output.Fraction;
        var point = Vector2.Lerp(_rayStart, _rayEnd, fraction);
        var hit = new RaycastHit2D(c, point, output.Normal.ToNumerics(), fraction * _rayLength, fraction);
        if (_rayResults == null)
        {
            _rayBest = hit;
            return fraction;
        }
        for (var i = 0; i < _rayResults.Count; i++)
        {
            if (_rayResults[i].Collider != c) continue;
            if (hit.Distance < _rayResults[i].Distance) _rayResults[i] = hit;
            return input.MaxFraction;
        }
        _rayResults.Add(hit);
        return input.MaxFraction;
    }
}
