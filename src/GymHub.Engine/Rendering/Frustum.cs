using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>Containment tests against a camera's view planes (normals point into the view).</summary>
public static class Frustum
{
    public const int PlaneCount = 6;

    /// <summary>True when the box is at least partly inside every plane.</summary>
    public static bool Intersects(ReadOnlySpan<Plane> planes, Vector3 min, Vector3 max)
    {
        foreach (var plane in planes)
        {
            var n = plane.Normal;
            var farthest = new Vector3(n.X >= 0 ? max.X : min.X, n.Y >= 0 ? max.Y : min.Y, n.Z >= 0 ? max.Z : min.Z);
            if (Vector3.Dot(n, farthest) + plane.D < 0) return false;
        }
        return true;
    }

    public static bool Contains(ReadOnlySpan<Plane> planes, Vector3 point)
    {
        foreach (var plane in planes)
            if (Vector3.Dot(plane.Normal, point) + plane.D < 0) return false;
        return true;
    }

    /// <summary>The plane moved along its normal away from the view by the distance (a wider view).</summary>
    public static Plane Widen(Plane plane, float distance) => new(plane.Normal, plane.D + distance);
}
