/*
 * Builds the triangle lists that sprites are made of. The outline methods append points to a
 * caller's path; FillPolygon or Stroke then reads that path and appends three points and three
 * colours per triangle, which keeps the two output lists in step. No state is held between calls.
 * Rounded rectangles and capsules expect an empty path, since removing repeated points runs over
 * the whole list.
 */
using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>Turns outlines into triangles: curves into polylines, closed paths into fills, paths into strokes.</summary>
internal static class Tessellation
{
    /// <summary>Appends the points of an elliptic arc, from angle a0 to a1 (radians, counter-clockwise).</summary>
    public static void Arc(List<Vector2> path, Vector2 c, float rx, float ry, float a0, float a1, float tolerance)
    {
        var r = MathF.Max(MathF.Abs(rx), MathF.Abs(ry));
        var span = a1 - a0;
        // Both ends are included, so the path gains steps + 1 points. A full circle of radius 100
        // at tolerance 0.1 has a step angle of about 0.0895, giving 71 steps.
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Abs(span) / StepAngle(r, tolerance)), 1, 256);
        for (var i = 0; i <= steps; i++)
        {
            var a = a0 + span * i / steps;
            path.Add(c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry));
        }
    }

    /// <summary>The angle of a chord that strays from the circle by at most the tolerance.</summary>
    private static float StepAngle(float radius, float tolerance)
    {
        // Returning here keeps a zero radius out of the division and the Acos argument from
        // falling below 0.
        if (radius <= tolerance) return MathF.PI / 2;
        // A chord over angle t strays from the circle by r * (1 - cos(t / 2)); this solves for t.
        // The lower limit holds a full circle to 128 steps.
        return MathF.Max(2f * MathF.Acos(1f - tolerance / radius), MathF.PI / 64);
    }

    public static void RoundedRect(List<Vector2> path, Rect r, float radius, float tolerance)
    {
        // Half the shorter side is the most that two corners can share: on 200 by 60, a radius of
        // 50 becomes 30.
        radius = Math.Clamp(radius, 0, MathF.Min(r.Width, r.Height) * 0.5f);
        if (radius <= 0)
        {
            path.Add(r.Min);
            path.Add(new Vector2(r.XMax, r.Y));
            path.Add(r.Max);
            path.Add(new Vector2(r.X, r.YMax));
            return;
        }
        const float q = MathF.PI / 2;
        // The corners follow counter-clockwise, and the straight sides arise between one arc's end
        // and the next one's start. At the largest radius those two points coincide, hence the
        // clean-up.
        Arc(path, new Vector2(r.X + radius, r.Y + radius), radius, radius, 2 * q, 3 * q, tolerance);
        Arc(path, new Vector2(r.XMax - radius, r.Y + radius), radius, radius, 3 * q, 4 * q, tolerance);
        Arc(path, new Vector2(r.XMax - radius, r.YMax - radius), radius, radius, 0, q, tolerance);
        Arc(path, new Vector2(r.X + radius, r.YMax - radius), radius, radius, q, 2 * q, tolerance);
        RemoveRepeats(path);
    }

    public static void Ellipse(List<Vector2> path, Vector2 c, float rx, float ry, float tolerance)
    {
        Arc(path, c, rx, ry, 0, 2 * MathF.PI, tolerance);
        path.RemoveAt(path.Count - 1); // the closing point repeats the first
    }

    public static void Capsule(List<Vector2> path, Vector2 a, Vector2 b, float radius, float tolerance)
    {
        var d = b - a;
        // Coinciding ends have no direction, but any angle will do: the two half circles then
        // close into a full one.
        var angle = d.LengthSquared() > 0 ? MathF.Atan2(d.Y, d.X) : 0;
        Arc(path, b, radius, radius, angle - MathF.PI / 2, angle + MathF.PI / 2, tolerance);
        Arc(path, a, radius, radius, angle + MathF.PI / 2, angle + 3 * MathF.PI / 2, tolerance);
        RemoveRepeats(path);
    }

    /// <summary>Fills a simple closed polygon (convex or not, either winding) by ear clipping.</summary>
    public static void FillPolygon(List<Vector2> path, Fill fill, List<Vector2> outPoints, List<Color> outColors)
    {
        var n = path.Count;
        if (n < 3) return;
        // Measured once over the whole outline, so that a gradient runs unbroken across the
        // triangles.
        var (min, max) = Bounds(path);
        var index = new List<int>(n);
        for (var i = 0; i < n; i++) index.Add(i);
        // IsEar needs counter-clockwise order. Only the indices are reversed; the path stays as it
        // is for a later outline.
        if (SignedArea(path) < 0) index.Reverse();

        var guard = 0;
        while (index.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < index.Count; i++)
            {
                var ia = index[(i + index.Count - 1) % index.Count];
                var ib = index[i];
                var ic = index[(i + 1) % index.Count];
                if (!IsEar(path, index, ia, ib, ic)) continue;
                Emit(path[ia], path[ib], path[ic], fill, min, max, outPoints, outColors);
                index.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break; // self-intersecting: fan what is left rather than loop forever
        }
        // Normally three corners remain and this adds the last triangle: a convex pentagon clips
        // two ears, then gets its third here.
        for (var i = 1; i + 1 < index.Count; i++)
            Emit(path[index[0]], path[index[i]], path[index[i + 1]], fill, min, max, outPoints, outColors);
    }

    /// <summary>A band of the given width centred on the path, with mitred joins.</summary>
    public static void Stroke(List<Vector2> path, bool closed, float width, Color color, List<Vector2> outPoints, List<Color> outColors)
    {
        var n = path.Count;
        if (n < 2 || width <= 0) return;
        var half = width * 0.5f;
        var inner = new Vector2[n];
        var outer = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            // At the ends of an open path the wrapped neighbour is not a real one, and the flag
            // for that side is false.
            var offset = Geometry2D.Mitre(path[(i + n - 1) % n], path[i], path[(i + 1) % n], closed || i > 0, closed || i < n - 1, half);
            outer[i] = path[i] + offset;
            inner[i] = path[i] - offset;
        }
        // A closed path has one more segment, from the last point to the first: four points give
        // eight triangles closed, six open.
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % n;
            Emit(inner[i], outer[i], outer[j], color, outPoints, outColors);
            Emit(inner[i], outer[j], inner[j], color, outPoints, outColors);
        }
    }

    public static (Vector2 Min, Vector2 Max) Bounds(List<Vector2> path)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in path)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise paths: the unit square from (0,0) by way of
    /// (1,0) gives 1.
    /// </summary>
    private static float SignedArea(List<Vector2> p)
    {
        var a = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var q = p[(i + 1) % p.Count];
            a += p[i].X * q.Y - q.X * p[i].Y;
        }
        return a * 0.5f;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool IsEar(List<Vector2> p, List<int> index, int ia, int ib, int ic)
    {
        var a = p[ia];
        var b = p[ib];
        var c = p[ic];
        // A straight or inward corner is no ear.
        if (Cross(a, b, c) <= 0) return false;
        foreach (var k in index)
        {
            if (k == ia || k == ib || k == ic) continue;
            var q = p[k];
            // Points on an edge count as inside, so a second copy of a corner also blocks the ear.
            if (Cross(a, b, q) >= 0 && Cross(b, c, q) >= 0 && Cross(c, a, q) >= 0) return false;
        }
        return true;
    }

    private static void RemoveRepeats(List<Vector2> path)
    {
        // Walking backwards keeps removals from shifting entries still to be compared. The limit
        // is a squared distance, so points closer than 0.00001 merge.
        for (var i = path.Count - 1; i > 0; i--)
            if (Vector2.DistanceSquared(path[i], path[i - 1]) < 1e-10f) path.RemoveAt(i);
        if (path.Count > 1 && Vector2.DistanceSquared(path[0], path[^1]) < 1e-10f) path.RemoveAt(path.Count - 1);
    }

    private static void Emit(Vector2 a, Vector2 b, Vector2 c, Fill fill, Vector2 min, Vector2 max, List<Vector2> points, List<Color> colors)
    {
        // The fill is sampled at the corners only; colours between them come from blending when
        // the triangle is drawn.
        points.Add(a); colors.Add(fill.At(a, min, max));
        points.Add(b); colors.Add(fill.At(b, min, max));
        points.Add(c); colors.Add(fill.At(c, min, max));
    }

    private static void Emit(Vector2 a, Vector2 b, Vector2 c, Color color, List<Vector2> points, List<Color> colors)
    {
        points.Add(a); points.Add(b); points.Add(c);
        colors.Add(color); colors.Add(color); colors.Add(color);
    }
}
