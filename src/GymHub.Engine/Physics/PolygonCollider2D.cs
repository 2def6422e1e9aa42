using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace GymHub.Engine.Physics;

/// <summary>A closed outline in local units, convex or not (concave outlines are split into convex pieces).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline's corners in order; a copy, so set the whole array to change it.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set { _points = value is null ? [] : (Vector2[])value.Clone(); Invalidate(); }
    }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into) =>
        ShapeFactory.AddPolygon(_points, Offset, toBody, into);

    internal override Bounds2D ComputeBounds(in Matrix4x4 world) => ShapeFactory.BoundsOf(_points, Offset, world);
}
