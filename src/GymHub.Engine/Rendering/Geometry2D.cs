using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>Small 2D helpers shared by the world and the interface.</summary>
internal static class Geometry2D
{
    /// <summary>The (x, y) part of a transform: exact for objects that turn only about z.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The axis-aligned rectangle around a transformed rectangle.</summary>
    public static Rect Bounds(Rect r, in Matrix3x2 m)
    {
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(r.Max, m);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>How much a transform scales lengths (the square root of its area scale).</summary>
    public static float Scale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));

    /// <summary>
    /// The mitred half-width offset at a path point, on the right of travel. An end with no neighbour takes the one
    /// segment's normal; sharp turns are capped at four half-widths so that a spike cannot run off the screen.
    /// </summary>
    public static Vector2 Mitre(Vector2 prev, Vector2 p, Vector2 next, bool hasPrev, bool hasNext, float half)
    {
        var nIn = hasPrev ? RightNormal(prev, p) : RightNormal(p, next);
        var nOut = hasNext ? RightNormal(p, next) : nIn;
        var m = nIn + nOut;
        m = m.LengthSquared() < 1e-8f ? nIn : Vector2.Normalize(m);
        var cos = Vector2.Dot(m, nIn);
        return m * MathF.Min(half / MathF.Max(cos, 1e-3f), half * 4);
    }

    private static Vector2 RightNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        if (d.LengthSquared() < 1e-12f) return -Vector2.UnitY;
        d = Vector2.Normalize(d);
        return new Vector2(d.Y, -d.X);
    }
}
