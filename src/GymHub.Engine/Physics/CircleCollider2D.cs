/*
 * Stores a disc's radius and, from it, the offset and a matrix, produces the Aether shape for the
 * body and the world-space box.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace GymHub.Engine.Physics;

/// <summary>A disc of <see cref="Radius"/> at the offset; under a non-uniform scale it takes the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        // A negative radius is mirrored and a non-finite one becomes 0.
        set { _radius = float.IsFinite(value) ? MathF.Abs(value) : 0f; Invalidate(); }
    }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into) =>
        ShapeFactory.AddCircle(Offset, _radius, toBody, into);

    internal override Bounds2D ComputeBounds(in Matrix4x4 world)
    {
        var m = AetherMath.To2D(world);
        // Row lengths ignore rotation: axis scales 2 and 3 give 3, so radius 0.5 reaches 1.5.
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var center = Vector2.Transform(Offset, m);
        var r = new Vector2(_radius * scale);
        return new Bounds2D(center - r, center + r);
    }
}
