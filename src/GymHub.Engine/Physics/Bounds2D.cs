/*
 * Keeps a rectangle as two corners sorted per axis on construction, so the containment and overlap
 * tests can compare against Min and Max directly.
 */
using System.Numerics;

namespace GymHub.Engine.Physics;

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly struct Bounds2D(Vector2 min, Vector2 max) : IEquatable<Bounds2D>
{
    /// <summary>
    /// Taken per component, so corners (3, 0) and (1, 2) give Min (1, 0) and Max (3, 2).
    /// </summary>
    public Vector2 Min { get; } = Vector2.Min(min, max);
    public Vector2 Max { get; } = Vector2.Max(min, max);
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => (Max - Min) * 0.5f;

    /// <summary>
    /// A negative size gives the same box as its absolute value, since the constructor sorts the
    /// corners.
    /// </summary>
    public static Bounds2D FromCenter(Vector2 center, Vector2 size) => new(center - size * 0.5f, center + size * 0.5f);

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Needs overlap on both axes; boxes that only share an edge count.
    /// </summary>
    public bool Intersects(Bounds2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool Equals(Bounds2D other) => Min == other.Min && Max == other.Max;
    public override bool Equals(object? obj) => obj is Bounds2D b && Equals(b);
    public override int GetHashCode() => HashCode.Combine(Min, Max);
    public static bool operator ==(Bounds2D a, Bounds2D b) => a.Equals(b);
    public static bool operator !=(Bounds2D a, Bounds2D b) => !a.Equals(b);

    public override string ToString() => $"[{Min} .. {Max}]";
}
