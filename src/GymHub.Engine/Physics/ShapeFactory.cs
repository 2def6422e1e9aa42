using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>
/// Builds Aether shapes from a collider's local geometry, mapped into its body's frame (which carries the
/// transform's scale). Returns false for geometry too small or too broken to simulate.
/// </summary>
internal static class ShapeFactory
{
    private const float MinArea = 1e-6f;
    private const float MinEdge = 1e-3f;

    public static bool AddCircle(Vector2 center, float radius, in Matrix3x2 toBody, List<Shape> into)
    {
        var scale = MathF.Max(new Vector2(toBody.M11, toBody.M12).Length(), new Vector2(toBody.M21, toBody.M22).Length());
        var r = radius * scale;
        if (!(r > MinEdge) || !float.IsFinite(r)) return false;
        var c = Vector2.Transform(center, toBody);
        into.Add(new CircleShape(r, 1f) { Position = c.ToAether() });
        return true;
    }

    /// <summary>A closed outline: one convex shape, or several when it is concave or has many corners.</summary>
    public static bool AddPolygon(ReadOnlySpan<Vector2> local, Vector2 offset, in Matrix3x2 toBody, List<Shape> into)
    {
        if (local.Length < 3) return false;
        var verts = new Vertices(local.Length);
        foreach (var p in local) verts.Add(Vector2.Transform(p + offset, toBody).ToAether());
        if (!(MathF.Abs(verts.GetSignedArea()) > MinArea)) return false;
        verts.ForceCounterClockWise();
        if (verts.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && verts.IsConvex())
        {
            into.Add(new PolygonShape(verts, 1f));
            return true;
        }
        List<Vertices> parts;
        try
        {
            parts = verts.IsSimple()
                ? Triangulate.ConvexPartition(verts, TriangulationAlgorithm.Bayazit, true, 0.001f, false)
                : new List<Vertices>();
        }
        catch (Exception)
        {
            parts = new List<Vertices>();
        }
        var added = false;
        foreach (var part in parts)
        {
            if (part.Count < 3 || !(MathF.Abs(part.GetSignedArea()) > MinArea)) continue;
            part.ForceCounterClockWise();
            into.Add(new PolygonShape(part, 1f));
            added = true;
        }
        if (added) return true;
        // A self-crossing outline has no inside to speak of: its hull is the nearest thing that can be simulated.
        into.Add(new PolygonShape(verts, 1f));
        return true;
    }

    /// <summary>An open chain of segments; points closer than a millimetre are merged.</summary>
    public static bool AddChain(ReadOnlySpan<Vector2> local, Vector2 offset, in Matrix3x2 toBody, List<Shape> into)
    {
        var verts = new Vertices(local.Length);
        foreach (var p in local)
        {
            var v = Vector2.Transform(p + offset, toBody).ToAether();
            if (!float.IsFinite(v.X) || !float.IsFinite(v.Y)) return false;
            if (verts.Count > 0 && (verts[^1] - v).LengthSquared() < MinEdge * MinEdge) continue;
            verts.Add(v);
        }
        if (verts.Count < 2) return false;
        into.Add(new ChainShape(verts, false));
        return true;
    }

    /// <summary>World bounds of local points (plus an offset) under a world matrix.</summary>
    public static Bounds2D BoundsOf(ReadOnlySpan<Vector2> local, Vector2 offset, in Matrix4x4 world)
    {
        var m = AetherMath.To2D(world);
        if (local.Length == 0) return new Bounds2D(m.Translation, m.Translation);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in local)
        {
            var w = Vector2.Transform(p + offset, m);
            min = Vector2.Min(min, w);
            max = Vector2.Max(max, w);
        }
        return new Bounds2D(min, max);
    }
}
