using System.Numerics;
using GymHub.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>
/// Paints static layers into textures: the list goes into a scratch target a few times finer than the screen,
/// which is then filtered down (each pixel the mean of its finer pixels, as multisampling would give) into the
/// layer's own texture of screen size. Colour is kept premultiplied, so the texture blends like the shapes would have.
/// The scratch holds a band of rows at a time and lives only while a layer is painted: layers settle rarely, and
/// memory is dear.
/// </summary>
internal sealed unsafe class LayerPainter(TextureTable textures, DrawListPainter painter)
{
    // Wider layers get less smoothing rather than a scratch wider than textures may be.
    private const int MaxScratch = 4096;

    // About 4 MB of scratch: a full-screen layer is painted in four bands.
    private const int ScratchPixels = 1 << 20;

    public int Paint(int texture, DrawList content, Rect bounds, int supersample)
    {
        var (w, h) = ((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        if (w <= 0 || h <= 0) return texture;
        var s = Math.Max(1, supersample);
        while (s > 1 && w * s > MaxScratch) s--;
        var band = Math.Clamp(ScratchPixels / (w * s * s), 1, Math.Min(h, MaxScratch / s));
        var scratchId = textures.CreateTarget(w * s, band * s, TextureFilter.Bilinear);
        try
        {
            texture = Paint(texture, content, bounds, s, scratchId, band);
        }
        finally
        {
            textures.Destroy(scratchId);
        }
        // Read back once the scratch is gone, so that the two never take memory together.
        if (textures.TryTarget(texture, out var target))
        {
            textures.SetOpaque(texture, OpaqueIn(target.Texture));
        }
        return texture;
    }

    // The scratch is bilinear, so that filtering it down at 1 / s averages each square of s × s (exactly for s = 2).
    private int Paint(int texture, DrawList content, Rect bounds, int s, int scratchId, int band)
    {
        var (w, h) = ((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        if (!textures.TryTarget(scratchId, out var scratch)) return 0;
        if (!textures.TryTarget(texture, out var target) || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (texture > 0) textures.Destroy(texture);
            texture = textures.CreateTarget(w, h, TextureFilter.Point);
            textures.TryTarget(texture, out target);
        }

        for (var top = 0; top < h; top += band)
        {
            // Rows [top, top + rows) of the layer, counted from its top edge; the list's y runs up.
            var rows = Math.Min(band, h - top);
            RL.BeginTextureMode(scratch);
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            painter.PaintLayer(content, new Rect(bounds.X, bounds.YMax - top - rows, w, rows), s);
            RL.EndTextureMode();

            RL.BeginTextureMode(target);
            Rlgl.DisableColorBlend();
            // A render target's rows run bottom-up: the band's top is t = 1, its last row at t = 1 - rows / band.
            var bottom = 1f - rows / (float)band;
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.SetTexture(scratch.Texture.Id);
            Rlgl.Color4ub(255, 255, 255, 255);
            Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(0, top);
            Rlgl.TexCoord2f(0, bottom); Rlgl.Vertex2f(0, top + rows);
            Rlgl.TexCoord2f(1, bottom); Rlgl.Vertex2f(w, top + rows);
            Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(w, top);
            Rlgl.End();
            Rlgl.SetTexture(0);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            RL.EndTextureMode();
        }
        return texture;
    }

    // Where the painted layer is opaque, read back from its texture.
    private static OpaqueArea OpaqueIn(Raylib_cs.Texture2D texture)
    {
        var image = RL.LoadImageFromTexture(texture);
        try
        {
            var (width, height) = (image.Width, image.Height);
            var pixels = new ReadOnlySpan<uint>(image.Data, width * height);
            return OpaqueArea.Find(pixels, width, height);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
