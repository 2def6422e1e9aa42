using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Cooking;

/// <summary>
/// Draws into a box of a sprite in fractions of the box (0..1 across, 0..1 up), so that one painting serves both
/// the small picture on a list tile and the large picture of the same thing in hand or on the plate.
/// </summary>
public readonly struct Pen(SpriteBuilder builder, Rect box)
{
    public SpriteBuilder Builder => builder;

    public Vector2 V(float x, float y) => new(box.X + x * box.Width, box.Y + y * box.Height);

    private float Min => MathF.Min(box.Width, box.Height);

    public Pen Ellipse(float x, float y, float rx, float ry, Fill fill)
    {
        builder.Ellipse(V(x, y), rx * box.Width, ry * box.Height, fill);
        return this;
    }

    public Pen Circle(float x, float y, float r, Fill fill)
    {
        builder.Circle(V(x, y), r * Min, fill);
        return this;
    }

    /// <param name="radius">Corner radius as a fraction of the rectangle's shorter side; 0.5 rounds it into a pill.</param>
    public Pen Rect(float x, float y, float w, float h, float radius, Fill fill)
    {
        var r = new Rect(box.X + x * box.Width, box.Y + y * box.Height, w * box.Width, h * box.Height);
        builder.RoundedRect(r, Math.Clamp(radius, 0, 0.5f) * MathF.Min(r.Width, r.Height), fill);
        return this;
    }

    public Pen Poly(Fill fill, params ReadOnlySpan<float> xy)
    {
        Span<Vector2> points = stackalloc Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = V(xy[2 * i], xy[2 * i + 1]);
        builder.Polygon(fill, points);
        return this;
    }

    /// <summary>The upper half of an ellipse standing on its flat side.</summary>
    public Pen Dome(float x, float y, float rx, float ry, Fill fill)
    {
        const int steps = 24;
        Span<Vector2> points = stackalloc Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = MathF.PI * i / steps;
            points[i] = V(x + rx * MathF.Cos(a), y + ry * MathF.Sin(a));
        }
        builder.Polygon(fill, points);
        return this;
    }

    public Pen Capsule(float x1, float y1, float x2, float y2, float r, Fill fill)
    {
        builder.Capsule(V(x1, y1), V(x2, y2), r * Min, fill);
        return this;
    }

    public Pen Line(float x1, float y1, float x2, float y2, float thickness, Color color)
    {
        builder.Line(V(x1, y1), V(x2, y2), thickness * Min, color);
        return this;
    }

    /// <summary>Strokes the edge of the shape drawn last.</summary>
    public Pen Edge(float thickness, Color color)
    {
        builder.Outline(thickness * Min, color);
        return this;
    }
}
