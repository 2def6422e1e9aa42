using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Draws a vector sprite from primitives, painted in call order. Coordinates run from (0,0) at the bottom-left of the
/// sprite's rectangle to its size at the top-right; the pivot is applied when the sprite is built.
/// <code>new SpriteBuilder(200, 60).RoundedRect(20, Fill.Vertical(dark, light)).Outline(3, Color.White).Build()</code>
/// </summary>
public sealed class SpriteBuilder
{
    private readonly Vector2 _size;
    private readonly List<Vector2> _points = new();
    private readonly List<Color> _colors = new();
    private readonly List<Vector2> _path = new();
    private bool _pathClosed;
    private Vector2 _pivot = new(0.5f);
    private Vector4 _border;
    private string _name = "";

    public SpriteBuilder(float width, float height) : this(new Vector2(width, height)) { }

    public SpriteBuilder(Vector2 size)
    {
        _size = Vector2.Max(size, new Vector2(1e-4f));
        // Curves stray from the true shape by at most this much: invisible at any size the sprite is drawn.
        Tolerance = MathF.Max(_size.X, _size.Y) / 1000f;
    }

    /// <summary>Largest gap between a curve and its polyline, in sprite units.</summary>
    public float Tolerance { get; set; }

    public SpriteBuilder Named(string name) { _name = name; return this; }

    /// <summary>The pivot in normalised coordinates; (0.5, 0.5) by default.</summary>
    public SpriteBuilder Pivot(float x, float y) { _pivot = new Vector2(x, y); return this; }

    /// <summary>Edges that an interface image keeps unstretched (a nine-slice), in sprite units.</summary>
    public SpriteBuilder Slice(float left, float bottom, float right, float top) { _border = new Vector4(left, bottom, right, top); return this; }

    public SpriteBuilder Slice(float all) => Slice(all, all, all, all);

    public SpriteBuilder Rect(Rect r, Fill fill) => RoundedRect(r, 0, fill);

    public SpriteBuilder Rect(Fill fill) => RoundedRect(0, fill);

    public SpriteBuilder RoundedRect(Rect r, float radius, Fill fill)
    {
        BeginPath(closed: true);
        Tessellation.RoundedRect(_path, r, radius, Tolerance);
        return FillPath(fill);
    }

    /// <summary>A rounded rectangle over the whole sprite.</summary>
    public SpriteBuilder RoundedRect(float radius, Fill fill) => RoundedRect(new Rect(0, 0, _size.X, _size.Y), radius, fill);

    public SpriteBuilder Circle(Vector2 center, float radius, Fill fill) => Ellipse(center, radius, radius, fill);

    /// <summary>A circle filling the sprite's smaller side, centred.</summary>
    public SpriteBuilder Circle(Fill fill) => Circle(_size * 0.5f, MathF.Min(_size.X, _size.Y) * 0.5f, fill);

    public SpriteBuilder Ellipse(Vector2 center, float rx, float ry, Fill fill)
    {
        BeginPath(closed: true);
        Tessellation.Ellipse(_path, center, rx, ry, Tolerance);
        return FillPath(fill);
    }

    /// <summary>A simple polygon, convex or not, in either winding.</summary>
    public SpriteBuilder Polygon(Fill fill, params ReadOnlySpan<Vector2> points)
    {
        BeginPath(closed: true);
        foreach (var p in points) _path.Add(p);
        return FillPath(fill);
    }

    /// <summary>A stadium: the band of a radius around the segment from a to b.</summary>
    public SpriteBuilder Capsule(Vector2 a, Vector2 b, float radius, Fill fill)
    {
        BeginPath(closed: true);
        Tessellation.Capsule(_path, a, b, radius, Tolerance);
        return FillPath(fill);
    }

    public SpriteBuilder Line(Vector2 a, Vector2 b, float thickness, Color color) => Polyline(thickness, color, a, b);

    public SpriteBuilder Polyline(float thickness, Color color, params ReadOnlySpan<Vector2> points)
    {
        BeginPath(closed: false);
        foreach (var p in points) _path.Add(p);
        Tessellation.Stroke(_path, false, thickness, color, _points, _colors);
        return this;
    }

    /// <summary>Strokes the edge of the shape drawn last with a band centred on it.</summary>
    public SpriteBuilder Outline(float thickness, Color color)
    {
        Tessellation.Stroke(_path, _pathClosed, thickness, color, _points, _colors);
        return this;
    }

    public Sprite Build()
    {
        var offset = _pivot * _size;
        var points = new Vector2[_points.Count];
        for (var i = 0; i < points.Length; i++) points[i] = _points[i] - offset;
        return Sprite.FromShapes(_name, _size, _pivot, points, _colors.ToArray(), _border);
    }

    private void BeginPath(bool closed)
    {
        _path.Clear();
        _pathClosed = closed;
    }

    private SpriteBuilder FillPath(Fill fill)
    {
        Tessellation.FillPolygon(_path, fill, _points, _colors);
        return this;
    }
}
