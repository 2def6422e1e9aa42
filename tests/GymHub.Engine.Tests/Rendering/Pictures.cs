using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Rendering;

/// <summary>Reads a built draw list the way a player would see it: what is drawn, where, in what order.</summary>
internal static class Pictures
{
    /// <summary>Vertices of every filled triangle, in drawing order.</summary>
    public static List<DrawVertex> Filled(DrawList list)
    {
        var all = new List<DrawVertex>();
        foreach (var c in list.Commands)
            if (c.Kind == DrawKind.Triangles)
                all.AddRange(list.Vertices.Slice(c.First, c.Count).ToArray());
        return all;
    }

    /// <summary>The area covered by triangles, counting overlaps twice.</summary>
    public static float Area(IReadOnlyList<DrawVertex> triangles)
    {
        var sum = 0f;
        for (var i = 0; i + 2 < triangles.Count; i += 3)
        {
            Vector2 a = triangles[i].Position, b = triangles[i + 1].Position, c = triangles[i + 2].Position;
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        }
        return sum;
    }

    public static float Area(Sprite sprite)
    {
        var p = sprite.Points.Span;
        var sum = 0f;
        for (var i = 0; i + 2 < p.Length; i += 3)
            sum += MathF.Abs((p[i + 1].X - p[i].X) * (p[i + 2].Y - p[i].Y) - (p[i + 1].Y - p[i].Y) * (p[i + 2].X - p[i].X)) / 2;
        return sum;
    }

    /// <summary>Index of the first filled vertex of a colour, or -1.</summary>
    public static int FirstOf(DrawList list, Color color) => Filled(list).FindIndex(v => v.Color == color);

    public static List<DrawCommand> OfKind(DrawList list, DrawKind kind) => list.Commands.ToArray().Where(c => c.Kind == kind).ToList();

    public static Rect Bounds(IEnumerable<DrawVertex> vertices)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return Rect.FromMinMax(min, max);
    }
}
