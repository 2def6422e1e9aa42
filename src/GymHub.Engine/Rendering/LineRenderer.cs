/*
 * Keeps an editable list of points and turns it into triangles whenever Emit is called. Emit first
 * maps the points to screen space in a scratch list, then passes the scaled half width to either
 * the band or the dot builder. Those builders read the scratch list rather than the stored points,
 * so it must be refilled before they run. Only x and y of a point reach the bounds and the
 * picture.
 */
using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// A band of a width (world units) through a list of points, with mitred joins; or, with <see cref="DotSpacing"/>
/// above 0, round dots of that width spaced along the path.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private const int DotSides = 10;

    private readonly List<Vector3> _points = new();
    private readonly List<Vector2> _screen = new();

    public float Width { get; set; } = 0.1f;

    /// <summary>Points are world positions; otherwise they are local to the object.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Distance between dot centres; 0 draws a solid band.</summary>
    public float DotSpacing { get; set; }

    /// <summary>
    /// Shrinking drops points from the end; growing repeats the last point, or zero in an empty
    /// list, so new points add no visible length until they are set. Negative counts become 0.
    /// </summary>
    public int PositionCount
    {
        get => _points.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < _points.Count) _points.RemoveRange(value, _points.Count - value);
            while (_points.Count < value) _points.Add(_points.Count > 0 ? _points[^1] : Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => _points[index];

    public void SetPosition(int index, Vector3 position)
    {
        // As unsigned, a negative index turns into a huge number, so one comparison rejects both
        // ends. A bad index is ignored here, while GetPosition throws.
        if ((uint)index < (uint)_points.Count) _points[index] = position;
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _points.Clear();
        foreach (var p in positions) _points.Add(p);
    }

    internal override Matrix4x4 LocalToWorld => WorldSpace ? Matrix4x4.Identity : Transform.WorldMatrix;

    internal override bool TryGetLocalBounds(out Rect bounds)
    {
        if (_points.Count == 0) { bounds = default; return false; }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in _points)
        {
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        // The points mark the centre line, so half the width is added on every side.
        var pad = new Vector2(Width * 0.5f);
        bounds = Rect.FromMinMax(min - pad, max + pad);
        return true;
    }

    internal override void Emit(DrawList list, Matrix3x2 localToScreen, RenderSystem rendering)
    {
        if (_points.Count < 2 || Width <= 0) return;
        _screen.Clear();
        foreach (var p in _points) _screen.Add(Vector2.Transform(new Vector2(p.X, p.Y), localToScreen));
        // Triangles are built from points already on screen, so the width has to be scaled by the
        // same transform.
        var half = Width * 0.5f * Geometry2D.Scale(localToScreen);
        var tint = Tint;
        var start = list.BeginTriangles();
        if (DotSpacing > 0) Dots(list, half, DotSpacing * Geometry2D.Scale(localToScreen), tint);
        else Band(list, half, tint);
        list.EndTriangles(start);
    }

    private void Band(DrawList list, float half, Color color)
    {
        var n = _screen.Count;
        // Four points give three segments when open and four when looped; the last one then wraps
        // to point 0.
        var segments = Loop ? n : n - 1;
        var prevOffset = Offset(0, half);
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % n;
            var nextOffset = Offset(j, half);
            var a = _screen[i];
            var b = _screen[j];
            list.Vertex(a - prevOffset, color); list.Vertex(a + prevOffset, color); list.Vertex(b + nextOffset, color);
            list.Vertex(a - prevOffset, color); list.Vertex(b + nextOffset, color); list.Vertex(b - nextOffset, color);
            // Both quads at a joint use the same offset, so their edges meet without a gap or
            // overlap.
            prevOffset = nextOffset;
        }
    }

    /// <summary>The mitred half-width offset at point i, on the left of travel.</summary>
    private Vector2 Offset(int i, float half)
    {
        var n = _screen.Count;
        // The modulo keeps neighbour indices valid even at the ends of an open line, where the
        // wrapped point is no real neighbour; the two flags tell Mitre which sides count.
        return -Geometry2D.Mitre(_screen[(i + n - 1) % n], _screen[i], _screen[(i + 1) % n], Loop || i > 0, Loop || i < n - 1, half);
    }

    private void Dots(DrawList list, float radius, float spacing, Color color)
    {
        // A tiny, zero or negative step would make the loop below emit a flood of dots or never
        // end.
        if (spacing < 1e-3f) return;
        var carry = 0f; // distance along the path to the next dot
        var segments = Loop ? _screen.Count : _screen.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = _screen[i];
            var b = _screen[(i + 1) % _screen.Count];
            var length = Vector2.Distance(a, b);
            var d = carry;
            // The leftover distance carries across corners to keep spacing even. With spacing 3
            // and segments of 4 and 5, dots fall at 0 and 3, then d stops at 6 and leaves 2, so
            // the next segment has dots at 2 and 5. A zero-length segment uses 0 to avoid dividing
            // by zero.
            for (; d <= length; d += spacing) Dot(list, Vector2.Lerp(a, b, length > 0 ? d / length : 0), radius, color);
            carry = d - length;
        }
    }

    private static void Dot(DrawList list, Vector2 c, float r, Color color)
    {
        // A fan of triangles around the centre, 30 vertices per dot.
        for (var k = 0; k < DotSides; k++)
        {
            var a0 = k * MathF.Tau / DotSides;
            var a1 = (k + 1) * MathF.Tau / DotSides;
            list.Vertex(c, color);
            list.Vertex(c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, color);
            list.Vertex(c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r, color);
        }
    }
}
