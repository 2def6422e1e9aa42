using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace GymHub.Engine.Physics;

/// <summary>An open chain of line segments through <see cref="Points"/>, such as a ground line.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The chain's points in order; a copy, so set the whole array to change it.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set { _points = value is null ? [] : (Vector2[])value.Clone(); Invalidate(); }
    }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into) =>
        ShapeFactory.AddChain(_points, Offset, toBody, into);

    internal override Bounds2D ComputeBounds(in Matrix4x4 world) => ShapeFactory.BoundsOf(_points, Offset, world);
}
