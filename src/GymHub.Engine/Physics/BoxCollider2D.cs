/*
 * Feeds the same four corners to ShapeFactory for both the Aether shape and the world bounds, so
 * the two follow one size.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace GymHub.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        // Abs keeps the corner order from flipping: (-2, 1) is stored as (2, 1).
        set { _size = Vector2.Abs(value); Invalidate(); }
    }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(corners);
        return ShapeFactory.AddPolygon(corners, Offset, toBody, into);
    }

    internal override Bounds2D ComputeBounds(in Matrix4x4 world)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(corners);
        return ShapeFactory.BoundsOf(corners, Offset, world);
    }

    /// <summary>
    /// Counter-clockwise from the bottom left, before the offset: size (2, 1) starts at (-1, -0.5).
    /// The span needs four slots.
    /// </summary>
    private void Corners(Span<Vector2> into)
    {
        var h = _size * 0.5f;
        into[0] = new Vector2(-h.X, -h.Y);
        into[1] = new Vector2(h.X, -h.Y);
        into[2] = new Vector2(h.X, h.Y);
        into[3] = new Vector2(-h.X, h.Y);
    }
}
