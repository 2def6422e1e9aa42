using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Textured rectangles whose coordinates may run past one copy of the picture (tiling, scrolling offsets). Each
/// whole copy becomes its own quad, so the picture repeats whatever the backend's texture wrapping is.
/// </summary>
internal static class TiledQuad
{
    /// <summary>Most copies drawn along each axis; more tiling than this is cut off.</summary>
    private const int MaxCopies = 32;

    /// <param name="local">The rectangle to cover, in the space that <paramref name="toScreen"/> maps.</param>
    /// <param name="region">The part of the texture that one copy shows (normalised, v up).</param>
    /// <param name="tiling">Copies across the rectangle.</param>
    /// <param name="offset">Shift of the copies, in copies.</param>
    public static void Emit(DrawList list, int texture, Matrix3x2 toScreen, Rect local, Rect region, Vector2 tiling, Vector2 offset,
        Color tint)
    {
        tiling = Vector2.Max(tiling, new Vector2(1e-4f));
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        var u0 = offset.X;
        var v0 = offset.Y;
        var u1 = u0 + tiling.X;
        var v1 = v0 + tiling.Y;
        var cx = MathF.Floor(u0);
        for (var i = 0; i < MaxCopies && cx < u1; i++, cx++)
        {
            var a = MathF.Max(u0, cx);
            var b = MathF.Min(u1, cx + 1);
            if (b - a < 1e-6f) continue;
            var x0 = local.X + (a - u0) / tiling.X * local.Width;
            var x1 = local.X + (b - u0) / tiling.X * local.Width;
            var cy = MathF.Floor(v0);
            for (var j = 0; j < MaxCopies && cy < v1; j++, cy++)
            {
                var c = MathF.Max(v0, cy);
                var d = MathF.Min(v1, cy + 1);
                if (d - c < 1e-6f) continue;
                var y0 = local.Y + (c - v0) / tiling.Y * local.Height;
                var y1 = local.Y + (d - v0) / tiling.Y * local.Height;
                corners[0] = Vector2.Transform(new Vector2(x0, y0), toScreen);
                corners[1] = Vector2.Transform(new Vector2(x1, y0), toScreen);
                corners[2] = Vector2.Transform(new Vector2(x1, y1), toScreen);
                corners[3] = Vector2.Transform(new Vector2(x0, y1), toScreen);
                var ua = region.X + (a - cx) * region.Width;
                var ub = region.X + (b - cx) * region.Width;
                var va = region.Y + (c - cy) * region.Height;
                var vb = region.Y + (d - cy) * region.Height;
                uvs[0] = new Vector2(ua, va);
                uvs[1] = new Vector2(ub, va);
                uvs[2] = new Vector2(ub, vb);
                uvs[3] = new Vector2(ua, vb);
                list.TexturedQuad(texture, corners, uvs, tint);
            }
        }
    }
}
