using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Raylib;

/// <summary>Whether a shape fills a whole picture, so that what lies under it (the clear) need not be painted.</summary>
internal static class Coverage
{
    /// <summary>
    /// Whether a quad (corners in turn), or two triangles split along one diagonal, fill their bounding box exactly,
    /// and that box holds the picture.
    /// </summary>
    public static bool Fills(ReadOnlySpan<DrawVertex> v, bool quad, Vector2 area)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ref readonly var p in v)
        {
            min = Vector2.Min(min, p.Position);
            max = Vector2.Max(max, p.Position);
        }
        if (min.X > 0 || min.Y > 0 || max.X < area.X || max.Y < area.Y) return false;
        // Each vertex as a corner of the box: bit 0 for the right side, bit 1 for the top.
        Span<int> corner = stackalloc int[v.Length];
        for (var i = 0; i < v.Length; i++)
        {
            var p = v[i].Position;
            if ((p.X != min.X && p.X != max.X) || (p.Y != min.Y && p.Y != max.Y)) return false;
            corner[i] = (p.X == max.X ? 1 : 0) | (p.Y == max.Y ? 2 : 0);
        }
        if (quad)
        {
            // Four different corners, each next to the one before: the rectangle itself.
            for (var i = 0; i < 4; i++)
                if (BitCount(corner[i] ^ corner[(i + 1) % 4]) != 1) return false;
            return true;
        }
        int first = 0, second = 0;
        for (var i = 0; i < 3; i++)
        {
            first |= 1 << corner[i];
            second |= 1 << corner[3 + i];
        }
        // Three corners each, the two they share opposite each other.
        var shared = first & second;
        return BitCount(first) == 3 && BitCount(second) == 3 && shared is 0b1001 or 0b0110;
    }

    private static int BitCount(int x) => BitOperations.PopCount((uint)x);
}
