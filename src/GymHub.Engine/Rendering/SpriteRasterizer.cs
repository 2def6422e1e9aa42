using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Paints a vector sprite into an image without a window, for pictures that leave the game (the window and desktop
/// icons). Triangles are filled in order with source-over blending at 4 × 4 samples per pixel, so edges come out
/// as smooth as the window's multisampling.
/// </summary>
public static class SpriteRasterizer
{
    private const int Samples = 4;

    /// <summary>A square image of <paramref name="size"/> pixels showing the sprite's rectangle, transparent around it.</summary>
    public static Texture2D Paint(Sprite sprite, int size)
    {
        if (size < 1) throw new ArgumentOutOfRangeException(nameof(size), size, "an image needs at least one pixel");
        var fine = size * Samples;
        var rect = sprite.Rect;
        var scale = fine / MathF.Max(rect.Width, rect.Height);
        var samples = new Vector4[fine * fine];
        var points = sprite.Points.Span;
        var colors = sprite.Colors.Span;
        for (var t = 0; t + 2 < points.Length; t += 3)
        {
            var a = ToSamples(points[t], rect, scale);
            var b = ToSamples(points[t + 1], rect, scale);
            var c = ToSamples(points[t + 2], rect, scale);
            FillTriangle(samples, fine, a, b, c, colors[t], colors[t + 1], colors[t + 2]);
        }
        return Resolve(samples, size);
    }

    private static Vector2 ToSamples(Vector2 p, Rect rect, float scale) => (p - rect.Min) * scale;

    private static void FillTriangle(Vector4[] samples, int fine, Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc)
    {
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f) return;
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var maxX = Math.Min(fine - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var maxY = Math.Min(fine - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = minY; y <= maxY; y++)
        for (var x = minX; x <= maxX; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var wa = Cross(b - p, c - p) / area;
            var wb = Cross(c - p, a - p) / area;
            var wc = 1 - wa - wb;
            if (wa < 0 || wb < 0 || wc < 0) continue;
            var src = ToVector(ca) * wa + ToVector(cb) * wb + ToVector(cc) * wc;
            ref var dst = ref samples[y * fine + x];
            var keep = 1 - src.W;
            dst = new Vector4(src.X * src.W + dst.X * keep, src.Y * src.W + dst.Y * keep, src.Z * src.W + dst.Z * keep, src.W + dst.W * keep);
        }
    }

    // Samples hold premultiplied colour, rows from the bottom like the image's own pixel coordinates.
    private static Texture2D Resolve(Vector4[] samples, int size)
    {
        var fine = size * Samples;
        var image = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var sum = Vector4.Zero;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
                sum += samples[(y * Samples + sy) * fine + x * Samples + sx];
            sum /= Samples * Samples;
            var colour = sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W) : Color.Clear;
            image.SetPixel(x, y, colour);
        }
        return image;
    }

    private static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
