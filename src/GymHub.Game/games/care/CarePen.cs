/*
 * Places shapes given in a drawing's own coordinates and passes them to one sprite builder. Points
 * go through P, while radii and thicknesses are only multiplied by the scale, as a turn leaves
 * lengths alone. The drawing methods return the pen, so calls chain, and copies of this struct
 * keep adding to the same builder.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Care;

/// <summary>
/// Draws into a sprite through a placement (offset, scale, turn), so that one drawing of a tool serves the button,
/// the picture in the hand and any size. Ellipses and rounded rectangles become polygons, so they turn too.
/// </summary>
internal readonly struct CarePen(SpriteBuilder builder, Vector2 origin, float scale, float degrees = 0, Vector2 about = default)
{
    private const int Segments = 28;

    public SpriteBuilder Builder => builder;

    /// <summary>
    /// Turns the point first, then scales and shifts it, so about is in drawing units and origin in
    /// sprite units. With origin (10, 0), scale 2, 90 degrees and about (0, 0), the point (3, 0)
    /// turns to (0, 3) and lands on (10, 6).
    /// </summary>
    public Vector2 P(Vector2 v)
    {
        var a = degrees * MathF.PI / 180;
        var d = v - about;
        var turned = new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a)) + about;
        return origin + turned * scale;
    }

    public Vector2 P(float x, float y) => P(new Vector2(x, y));

    public CarePen Circle(float x, float y, float r, Fill fill)
    {
        builder.Circle(P(x, y), r * scale, fill);
        return this;
    }

    /// <summary>
    /// The ellipse turns about its own centre here and P adds the pen's turn, so the two angles
    /// sum.
    /// </summary>
    public CarePen Ellipse(float x, float y, float rx, float ry, Fill fill, float turn = 0)
    {
        Span<Vector2> points = stackalloc Vector2[Segments];
        var t = turn * MathF.PI / 180;
        for (var i = 0; i < Segments; i++)
        {
            var a = i * 2 * MathF.PI / Segments;
            var e = new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
            points[i] = P(x + e.X * MathF.Cos(t) - e.Y * MathF.Sin(t), y + e.X * MathF.Sin(t) + e.Y * MathF.Cos(t));
        }
        builder.Polygon(fill, points);
        return this;
    }

    public CarePen Box(float x, float y, float w, float h, float radius, Fill fill)
    {
        const int arc = 6;
        Span<Vector2> points = stackalloc Vector2[arc * 4];
        // Half the shorter side is the limit, or the corner centres would pass each other: a 28 ×
        // 12 box asking for radius 20 gets 6.
        radius = MathF.Min(radius, MathF.Min(w, h) / 2);
        ReadOnlySpan<Vector2> corners = [new(x + w - radius, y + radius), new(x + w - radius, y + h - radius), new(x + radius, y + h - radius), new(x + radius, y + radius)];
        for (var c = 0; c < 4; c++)
            for (var i = 0; i < arc; i++)
            {
                // Corner c sweeps from c * 90 - 90 to c * 90 degrees in six points 18 degrees
                // apart, so the four arcs join into one loop. With radius 0 the six points of a
                // corner coincide.
                var a = (c * 90 - 90 + i * 90f / (arc - 1)) * MathF.PI / 180;
                points[c * arc + i] = P(corners[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
            }
        builder.Polygon(fill, points);
        return this;
    }

    public CarePen Polygon(Fill fill, params ReadOnlySpan<Vector2> points)
    {
        // Lives on the stack, so the list of points has to stay short.
        Span<Vector2> placed = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) placed[i] = P(points[i]);
        builder.Polygon(fill, placed);
        return this;
    }

    public CarePen Capsule(float x1, float y1, float x2, float y2, float r, Fill fill)
    {
        builder.Capsule(P(x1, y1), P(x2, y2), r * scale, fill);
        return this;
    }

    public CarePen Line(float x1, float y1, float x2, float y2, float thickness, Color color)
    {
        builder.Line(P(x1, y1), P(x2, y2), thickness * scale, color);
        return this;
    }

    public CarePen Polyline(float thickness, Color color, params ReadOnlySpan<Vector2> points)
    {
        Span<Vector2> placed = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) placed[i] = P(points[i]);
        builder.Polyline(thickness * scale, color, placed);
        return this;
    }

    /// <summary>
    /// Takes no coordinates, so its place in the chain matters: callers put it right after a shape.
    /// </summary>
    public CarePen Outline(float thickness, Color color)
    {
        builder.Outline(thickness * scale, color);
        return this;
    }

    /// <summary>A four-pointed twinkle.</summary>
    public CarePen Twinkle(float x, float y, float r, Color color) =>
        Polygon(color, new(x, y + r), new(x + r * 0.22f, y + r * 0.22f), new(x + r, y), new(x + r * 0.22f, y - r * 0.22f),
            new(x, y - r), new(x - r * 0.22f, y - r * 0.22f), new(x - r, y), new(x - r * 0.22f, y + r * 0.22f));
}
