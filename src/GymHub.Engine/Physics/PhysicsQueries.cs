/*
 * Answers point, circle, box, ray and shape-cast queries in two stages: Aether's broad phase
 * proposes fixtures near the query, then a callback filters them and tests the real geometry. The
 * public methods store the query in fields, flush the physics world and start the broad phase; the
 * callbacks read those fields and write the result back. Because that state is shared, one query
 * has to end before the next begins. Without a result list a query returns one collider or hit;
 * with a list it fills the list and returns an empty value.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>
/// The machinery of overlap, ray and shape-cast queries, straight on the broad phase: its callbacks can be cached,
/// while the world's wrappers allocate per call. Query shapes are cached by size, so a query repeated at every step
/// makes no garbage.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld _physics;
    private readonly World _world;
    private readonly BroadPhaseQueryCallback _overlapQuery;
    private readonly BroadPhaseQueryCallback _castQuery;
    private readonly BroadPhaseRayCastCallback _rayQuery;
    /// <summary>
    /// With TMax at 1 the time of impact is a fraction of the cast's path. The struct is kept so
    /// that a cast replaces just its proxies and sweeps.
    /// </summary>
    private TOIInput _toi = new() { TMax = 1f };
    private float _castAngle;
    private int _mask;
    private bool _isPoint;
    private DistanceProxy _proxy;
    /// <summary>
    /// How far the query shape's outline lies outside the core held in the proxy: the full radius
    /// for a circle, the polygon skin for a box.
    /// </summary>
    private float _radius;
    private readonly ShapeCache<float> _circles = new();
    private readonly ShapeCache<Vector2> _boxes = new();
    private Vector2 _halfSize;
    private AetherTransform _transform;
    private AVector2 _point;
    /// <summary>
    /// Null means the query wants one collider and may stop early; otherwise this is the caller's
    /// own list, held only while the query runs.
    /// </summary>
    private List<Collider2D>? _found;
    private Collider2D? _first;
    private List<RaycastHit2D>? _hits;
    private RaycastHit2D _best;
    private float _length;
    private Vector2 _start;
    private Vector2 _end;
    private Vector2 _direction;

    public PhysicsQueries(PhysicsWorld physics, World world)
    {
        _physics = physics;
        _world = world;
        // The delegates are made once, because converting a method at each call would allocate.
        _overlapQuery = OverlapCandidate;
        _castQuery = CastCandidate;
        _rayQuery = RayCandidate;
    }

    // ---- overlaps --------------------------------------------------------------

    public Collider2D? Point(Vector2 point, int mask, List<Collider2D>? results)
    {
        // The broad phase needs a box, so the point gets a tiny one; the exact answer comes later
        // from the fixture's own point test.
        const float e = 1e-4f;
        _point = point.ToAether();
        var box = new AABB(new AVector2(point.X - e, point.Y - e), new AVector2(point.X + e, point.Y + e));
        _isPoint = true;
        return Overlap(box, mask, results);
    }

    public Collider2D? Circle(Vector2 center, float radius, int mask, List<Collider2D>? results)
    {
        if (!UseCircle(radius)) return null;
        _transform = new AetherTransform(center.ToAether(), 0f);
        return Overlap(Reach(center, 0f, new Vector2(radius)), mask, results);
    }

    public Collider2D? Box(Vector2 center, Vector2 size, float angle, int mask, List<Collider2D>? results)
    {
        if (!UseBox(size, angle)) return null;
        var radians = angle * AetherMath.DegToRad;
        _transform = new AetherTransform(center.ToAether(), radians);
        return Overlap(Reach(center, radians, _halfSize), mask, results);
    }

    private Collider2D? Overlap(AABB box, int mask, List<Collider2D>? results)
    {
        // Applies pending collider changes first, so the broad phase is not searched with outdated
        // shapes.
        _physics.Flush();
        _mask = mask;
        _found = results;
        _first = null;
        _world.ContactManager.BroadPhase.Query(_overlapQuery, ref box);
        _found = null;
        var first = _first;
        _first = null;
        return first;
    }

    private bool OverlapCandidate(int proxyId)
    {
        if (!Candidate(proxyId, out var c, out var f, out var child)) return true;
        // A collider can own several fixtures or children, so one already listed is skipped before
        // the costlier shape test. The list is not cleared here, so colliders the caller left in
        // it are skipped too.
        if (_found != null && _found.Contains(c)) return true;
        if (!Overlaps(c, f, child)) return true;
        if (_found == null)
        {
            _first = c;
            // Returning false ends the broad-phase query; the collider found is whichever came
            // first, not the nearest.
            return false;
        }
        _found.Add(c);
        return true;
    }

    private bool Overlaps(Collider2D c, Fixture f, int child)
    {
        if (_isPoint) return f.TestPoint(ref _point);
        f.Body.GetTransform(out var xf);
        return ShapeTests.Touching(_proxy, _transform, c.ProxyOf(f, child), xf);
    }

    // ---- rays ------------------------------------------------------------------

    public RaycastHit2D Ray(Vector2 origin, Vector2 direction, float distance, int mask, List<RaycastHit2D>? results)
    {
        _best = default;
        // A rejected path returns the default hit and leaves the caller's list untouched.
        if (!Path(origin, direction, distance)) return _best;
        _physics.Flush();
        _mask = mask;
        _hits = results;
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = _end.ToAether(), MaxFraction = 1f };
        _world.ContactManager.BroadPhase.RayCast(_rayQuery, ref input);
        _hits = null;
        return _best;
    }

    /// <summary>Returns the fraction to clip the ray to: the hit's for the nearest, unchanged to collect them all.</summary>
    private float RayCandidate(ref RayCastInput input, int proxyId)
    {
        if (!Candidate(proxyId, out var c, out var f, out var child)) return input.MaxFraction;
        if (!f.RayCast(out var output, ref input, child)) return input.MaxFraction;
        var fraction = output.Fraction;
        var hit = new RaycastHit2D(c, Vector2.Lerp(_start, _end, fraction), output.Normal.ToNumerics(), fraction * _length, fraction);
        if (_hits == null)
        {
            // Returning the fraction shortens the ray, so a later candidate can hit only within it
            // and overwriting the best hit keeps the nearest.
            _best = hit;
            return fraction;
        }
        Keep(hit);
        return input.MaxFraction;
    }

    // ---- shape casts -------------------------------------------------------------

    public RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int mask,
        List<RaycastHit2D>? results)
    {
        _best = default;
        if (!UseCircle(radius) || !Path(origin, direction, distance)) return _best;
        return Cast(0f, new Vector2(radius), mask, results);
    }

    public RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, int mask,
        List<RaycastHit2D>? results)
    {
        _best = default;
        if (!UseBox(size, angle) || !Path(origin, direction, distance)) return _best;
        return Cast(angle * AetherMath.DegToRad, _halfSize, mask, results);
    }

    private RaycastHit2D Cast(float radians, Vector2 halfSize, int mask, List<RaycastHit2D>? results)
    {
        _physics.Flush();
        _mask = mask;
        _hits = results;
        _castAngle = radians;
        _toi.ProxyA = _proxy;
        // Start and end angles are equal, so the shape slides along the path without turning.
        _toi.SweepA = new Sweep { C0 = _start.ToAether(), C = _end.ToAether(), A0 = radians, A = radians };
        var a = Reach(_start, radians, halfSize);
        var b = Reach(_end, radians, halfSize);
        // The union of the boxes at both ends covers the whole straight path, as the shape keeps
        // its angle and size.
        var swept = new AABB(
            Vector2.Min(a.LowerBound.ToNumerics(), b.LowerBound.ToNumerics()).ToAether(),
            Vector2.Max(a.UpperBound.ToNumerics(), b.UpperBound.ToNumerics()).ToAether());
        _world.ContactManager.BroadPhase.Query(_castQuery, ref swept);
        _hits = null;
        return _best;
    }

    /// <summary>
    /// Sweeps the query shape against one candidate. A shape overlapping at the start hits at distance 0; one only
    /// touching at the start hits only when the path leads into it, so a box resting on a floor can slide along it.
    /// </summary>
    private bool CastCandidate(int proxyId)
    {
        if (!Candidate(proxyId, out var c, out var f, out var child)) return true;
        ref readonly var target = ref c.ProxyOf(f, child);
        f.Body.GetTransform(out var xf);
        _toi.ProxyB = target;
        var angle = f.Body.Rotation;
        // The target's sweep starts and ends at the same pose, so it stands still during the cast.
        _toi.SweepB = new Sweep { C0 = xf.p, C = xf.p, A0 = angle, A = angle };
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref _toi);
        if (output.State is not (TOIOutputState.Touching or TOIOutputState.Overlapped)) return true;

        // The sweep stops with the shapes' skins a little inside each other; measure between the true outlines.
        var fraction = output.State == TOIOutputState.Overlapped ? 0f : output.T;
        var at = new AetherTransform(Vector2.Lerp(_start, _end, fraction).ToAether(), _castAngle);
        var d = ShapeTests.Distance(_proxy, at, target, xf, useRadii: false);
        // Polygons and edges carry a skin beyond their outline; a circle's radius is its outline.
        var targetRadius = f.Shape.ShapeType == ShapeType.Circle ? f.Shape.Radius : 0f;
        var gap = d.Distance - _radius - targetRadius;
        var separated = d.Distance > 1e-6f;
        // The normal points from the target toward the query shape. Cores that meet leave no
        // usable direction between the closest points, so the reversed path direction stands in.
        var normal = separated ? Vector2.Normalize((d.PointA - d.PointB).ToNumerics()) : -_direction;
        // The share of the motion that goes into the surface: 1 head-on, 0 when sliding along it,
        // negative when moving away.
        var into = -Vector2.Dot(normal, _direction);
        if (fraction <= 0)
        {
            // Deeper than Aether's slop counts as a starting overlap, which
            // QueriesStartInColliders decides; anything shallower is mere contact, dropped unless
            // the path leads into the surface.
            var inside = !separated || gap <= -nkast.Aether.Physics2D.Settings.LinearSlop;
            if (inside ? !_physics.QueriesStartInColliders : into <= 1e-4f) return true;
        }
        // Moves the hit to where the outlines meet. With gap -0.01, length 10 and into 0.5 the
        // fraction changes by -0.002, so 0.5 becomes 0.498. Near-grazing paths are left alone,
        // since dividing by a tiny into would throw the hit far off.
        if (fraction > 0 && into > 1e-3f) fraction = MathF.Max(0, fraction + gap / (_length * into));
        var point = separated ? d.PointB.ToNumerics() + normal * targetRadius : _start;

        var hit = new RaycastHit2D(c, point, normal, fraction * _length, fraction);
        // The broad-phase query does not deliver candidates by distance, so each hit is compared
        // and the search goes on to the end.
        if (_hits != null) Keep(hit);
        else if (!_best.Hit || hit.Distance < _best.Distance) _best = hit;
        return true;
    }

    // ---- shared --------------------------------------------------------------------

    /// <summary>The collider behind a broad-phase proxy, when the query accepts it.</summary>
    private bool Candidate(int proxyId, out Collider2D collider, out Fixture fixture, out int child)
    {
        var proxy = _world.ContactManager.BroadPhase.GetProxy(proxyId);
        fixture = proxy.Fixture;
        child = proxy.ChildIndex;
        collider = (fixture.Tag as Collider2D)!;
        return collider != null && Accepts(collider);
    }

    /// <summary>
    /// The mask has one bit per layer: a collider on layer 3 needs the bit of value 8.
    /// </summary>
    private bool Accepts(Collider2D c) =>
        (_physics.QueriesHitTriggers || !c.IsTrigger) && (_mask & (1 << c.Object.Layer)) != 0;

    /// <summary>Sets the path of a ray or a cast; false when it is empty or not a number.</summary>
    private bool Path(Vector2 origin, Vector2 direction, float distance)
    {
        // An infinite distance is cut to MaxRayLength. NaN passes through Min and fails the length
        // > 0 test below, as zero and negative distances do.
        var length = MathF.Min(distance, PhysicsWorld.MaxRayLength);
        // One sum checks four numbers, since a NaN or infinite term makes it non-finite. Direction
        // needs no unit length, but a near-zero one cannot be normalized.
        if (direction.LengthSquared() < 1e-12f || !float.IsFinite(direction.X + direction.Y + origin.X + origin.Y) ||
            !(length > 0))
            return false;
        _direction = Vector2.Normalize(direction);
        _length = length;
        _start = origin;
        _end = origin + _direction * length;
        return true;
    }

    /// <summary>One hit per collider, the nearest.</summary>
    private void Keep(RaycastHit2D hit)
    {
        // A collider made of several fixtures or children can report several hits; a nearer one
        // replaces the entry in place, so the list is not sorted by distance.
        for (var i = 0; i < _hits!.Count; i++)
        {
            if (_hits[i].Collider != hit.Collider) continue;
            if (hit.Distance < _hits[i].Distance) _hits[i] = hit;
            return;
        }
        _hits.Add(hit);
    }

    private bool UseCircle(float radius)
    {
        // Written as a negated comparison so that NaN is rejected along with zero and negative
        // radii.
        if (!(radius > 0) || !float.IsFinite(radius)) return false;
        _proxy = _circles.Get(radius, static r => new DistanceProxy(new CircleShape(r, 0f), 0));
        _radius = radius;
        _isPoint = false;
        return true;
    }

    private bool UseBox(Vector2 size, float angle)
    {
        // A negative size counts as its absolute value; a zero side is refused below.
        var h = Vector2.Abs(size) * 0.5f;
        if (!(h.X > 0 && h.Y > 0) || !float.IsFinite(h.X + h.Y + angle)) return false;
        _proxy = _boxes.Get(h, static h =>
        {
            // Polygons carry a skin outside their corners: shrink the corners by it, so the skin is the outline.
            var skin = nkast.Aether.Physics2D.Settings.PolygonRadius;
            // The lower limit keeps the core's sides positive when the box is thinner than the
            // skin; such a box then tests slightly larger than asked.
            var core = Vector2.Max(h - new Vector2(skin), new Vector2(skin * 0.1f));
            return new DistanceProxy(new PolygonShape(PolygonTools.CreateRectangle(core.X, core.Y), 0f), 0);
        });
        _halfSize = h;
        _radius = nkast.Aether.Physics2D.Settings.PolygonRadius;
        _isPoint = false;
        return true;
    }

    /// <summary>The box around a rectangle of half size h turned by the angle, or around a circle of radius h.X at angle 0.</summary>
    private static AABB Reach(Vector2 center, float radians, Vector2 h)
    {
        // Half size (2, 1) turned by 90 degrees gives cosine 0 and sine 1, so the reach is (1, 2).
        var (c, s) = (MathF.Abs(MathF.Cos(radians)), MathF.Abs(MathF.Sin(radians)));
        var reach = new AVector2(h.X * c + h.Y * s, h.X * s + h.Y * c);
        return new AABB(center.ToAether() - reach, center.ToAether() + reach);
    }
}
