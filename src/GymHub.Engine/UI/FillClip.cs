using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// Cuts triangles to the filled part of an image. Coordinates are normalised over the image's rectangle. The filled
/// part is at most two convex regions (a sweep past half a turn is two), each the meeting of two half-planes.
/// </summary>
internal static class FillClip
{
    public struct Vertex
    {
        public Vector2 N;
        public Color Color;
        public Vector2 Uv;
    }

    /// <summary>Keeps points where Dot(Normal, p) + D is not negative.</summary>
    public readonly record struct HalfPlane(Vector2 Normal, float D)
    {
        public static readonly HalfPlane All = new(Vector2.Zero, 1);

        public float Eval(Vector2 p) => Vector2.Dot(Normal, p) + D;

        public HalfPlane MirrorX() => new(new Vector2(-Normal.X, Normal.Y), D + Normal.X);
    }

    public readonly record struct Region(HalfPlane A, HalfPlane B);

    /// <summary>The filled regions; 0 means nothing shows, -1 means everything does.</summary>
    public static int Regions(FillMethod method, float amount, bool reversed, Span<Region> regions)
    {
        if (method == FillMethod.None || amount >= 1f) return -1;
        if (amount <= 0f) return 0;
        switch (method)
        {
            case FillMethod.Horizontal:
                regions[0] = new Region(reversed ? new HalfPlane(Vector2.UnitX, amount - 1) : new HalfPlane(-Vector2.UnitX, amount), HalfPlane.All);
                return 1;
            case FillMethod.Vertical:
                regions[0] = new Region(reversed ? new HalfPlane(Vector2.UnitY, amount - 1) : new HalfPlane(-Vector2.UnitY, amount), HalfPlane.All);
                return 1;
            default:
                var sweep = amount * MathF.Tau;
                var n = 0;
                regions[n++] = Wedge(0, MathF.Min(sweep, MathF.PI), reversed);
                if (sweep > MathF.PI) regions[n++] = Wedge(MathF.PI, sweep, reversed);
                return n;
        }
    }

    /// <summary>Angles clockwise from straight up, about the centre; the span is at most half a turn, so it is convex.</summary>
    private static Region Wedge(float from, float to, bool reversed)
    {
        var centre = new Vector2(0.5f);
        var d0 = new Vector2(MathF.Sin(from), MathF.Cos(from));
        var d1 = new Vector2(MathF.Sin(to), MathF.Cos(to));
        var n0 = new Vector2(d0.Y, -d0.X); // clockwise of the start ray
        var n1 = new Vector2(-d1.Y, d1.X); // anticlockwise of the end ray
        var a = new HalfPlane(n0, -Vector2.Dot(n0, centre));
        var b = new HalfPlane(n1, -Vector2.Dot(n1, centre));
        return reversed ? new Region(a.MirrorX(), b.MirrorX()) : new Region(a, b);
    }

    /// <summary>Clips a convex polygon (a triangle) to a region; returns the vertex count written to output (room for 8).</summary>
    public static int Clip(ReadOnlySpan<Vertex> polygon, Region region, Span<Vertex> output)
    {
        Span<Vertex> middle = stackalloc Vertex[8];
        var n = ClipBy(polygon, region.A, middle);
        return ClipBy(middle[..n], region.B, output);
    }

    private static int ClipBy(ReadOnlySpan<Vertex> input, HalfPlane plane, Span<Vertex> output)
    {
        var n = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var a = input[i];
            var b = input[(i + 1) % input.Length];
            var ea = plane.Eval(a.N);
            var eb = plane.Eval(b.N);
            if (ea >= 0) output[n++] = a;
            if (ea >= 0 != eb >= 0)
            {
                var t = ea / (ea - eb);
                output[n++] = new Vertex
                {
                    N = Vector2.Lerp(a.N, b.N, t),
                    Color = Color.LerpUnclamped(a.Color, b.Color, t),
                    Uv = Vector2.Lerp(a.Uv, b.Uv, t),
                };
            }
        }
        return n;
    }
}
