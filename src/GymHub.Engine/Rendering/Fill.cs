using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>How a shape is painted: one colour, or a gradient across its bounds from bottom to top or left to right.</summary>
public readonly record struct Fill(Color From, Color To, Vector2 Axis)
{
    public static Fill Solid(Color color) => new(color, color, Vector2.Zero);

    public static Fill Vertical(Color bottom, Color top) => new(bottom, top, Vector2.UnitY);

    public static Fill Horizontal(Color left, Color right) => new(left, right, Vector2.UnitX);

    public static implicit operator Fill(Color color) => Solid(color);

    /// <summary>The colour at a point of a shape with the given bounds.</summary>
    public Color At(Vector2 p, Vector2 min, Vector2 max)
    {
        if (Axis == Vector2.Zero) return From;
        var size = max - min;
        var t = Vector2.Dot(new Vector2(size.X > 0 ? (p.X - min.X) / size.X : 0, size.Y > 0 ? (p.Y - min.Y) / size.Y : 0), Axis);
        return Color.Lerp(From, To, t);
    }
}
