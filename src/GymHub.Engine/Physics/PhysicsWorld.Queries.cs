using Vector2 = System.Numerics.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>Overlap, ray and shape-cast queries against the colliders in the world, as of the last step.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Longest ray or cast; an infinite distance means this far.</summary>
    public const float MaxRayLength = 10_000f;

    /// <summary>Whether queries report trigger colliders too (they do by default).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>
    /// Whether a shape cast reports the colliders its shape overlaps at the start (it does by default). Off, a
    /// character controller can sweep its own shape without meeting its own collider.
    /// </summary>
    public bool QueriesStartInColliders { get; set; } = true;

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => _queries.Point(point, layerMask, null);

    /// <summary>Fills the list (cleared first) with every collider containing the point; returns how many.</summary>
    public int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        _queries.Point(point, layerMask, results);
        return results.Count;
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        _queries.Circle(center, radius, layerMask, null);

    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        _queries.Circle(center, radius, layerMask, results);
        return results.Count;
    }

    /// <summary>The first collider overlapping a box of the size centred on the point and turned by the angle (degrees).</summary>
    public Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle = 0f, int layerMask = AllLayers) =>
        _queries.Box(center, size, angle, layerMask, null);

    public int OverlapBox(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        _queries.Box(center, size, angle, layerMask, results);
        return results.Count;
    }

    /// <summary>The nearest collider along the ray; a miss has a null collider. A ray starting inside a shape does not hit it.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers) =>
        _queries.Ray(origin, direction, distance, layerMask, null);

    /// <summary>Fills the list (cleared first) with one hit per collider along the ray, nearest first; returns how many.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        results.Clear();
        _queries.Ray(origin, direction, distance, layerMask, results);
        return Nearest(results);
    }

    /// <summary>
    /// The first collider a circle meets when moved from the origin along the direction. The hit's point is on the
    /// collider, its normal points back at the circle and its distance is how far the circle's centre may move.
    /// A collider the circle overlaps at the start hits at distance 0; one it only touches hits only when the path
    /// leads into it.
    /// </summary>
    public RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers) =>
        _queries.CircleCast(origin, radius, direction, distance, layerMask, null);

    /// <summary>Fills the list (cleared first) with the first hit of every collider along the circle's path, nearest first.</summary>
    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        results.Clear();
        _queries.CircleCast(origin, radius, direction, distance, layerMask, results);
        return Nearest(results);
    }

    /// <summary>As <see cref="CircleCast"/> for a box of the size, turned by the angle (degrees), moved without turning.</summary>
    public RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction,
        float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        _queries.BoxCast(origin, size, angle, direction, distance, layerMask, null);

    public int BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        results.Clear();
        _queries.BoxCast(origin, size, angle, direction, distance, layerMask, results);
        return Nearest(results);
    }

    private static int Nearest(List<RaycastHit2D> results)
    {
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }
}
