using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>An axis-aligned rectangle from its bottom-left corner, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The unit square, the whole of a texture or a viewport.</summary>
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public bool Overlaps(Rect o) => X <= o.XMax && o.X <= XMax && Y <= o.YMax && o.Y <= YMax;

    /// <summary>The common part of two rectangles; empty (zero size) when they do not meet.</summary>
    public Rect Intersect(Rect o)
    {
        var min = Vector2.Max(Min, o.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, o.Max));
        return FromMinMax(min, max);
    }

    /// <summary>The point at normalised coordinates inside the rectangle.</summary>
    public Vector2 PointAt(Vector2 normalized) => new(X + Width * normalized.X, Y + Height * normalized.Y);

    /// <summary>The largest rectangle of the given aspect (width over height) centred in this one.</summary>
    public Rect Fit(float aspect)
    {
        if (aspect <= 0 || Width <= 0 || Height <= 0) return this;
        if (Width / Height > aspect)
        {
            var w = Height * aspect;
            return new Rect(X + (Width - w) * 0.5f, Y, w, Height);
        }
        var h = Width / aspect;
        return new Rect(X, Y + (Height - h) * 0.5f, Width, h);
    }
}
