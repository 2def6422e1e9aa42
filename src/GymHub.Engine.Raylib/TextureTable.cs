using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>Textures uploaded from RGBA pixels or painted into (render targets), handed out by number; 0 means none.</summary>
internal sealed unsafe class TextureTable : IDisposable
{
    // The rectangle in which every pixel is opaque, and a target's framebuffer (0 for an uploaded picture).
    private readonly Dictionary<int, (Texture2D Native, OpaqueArea Opaque, uint Framebuffer)> _textures = new();
    private int _next;

    public int Create(int width, int height, byte[] rgba, bool repeat)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException($"a {width}×{height} texture needs {width * height * 4} bytes, got {rgba.Length}");
        Texture2D texture;
        fixed (byte* pixels = rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamped unless asked, so that filtering never blends a sprite's edge with the opposite one; tiled sprites
        // come as one quad a copy.
        RL.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures[++_next] = (texture, AllOpaque(rgba.AsSpan(0, width * height * 4)) ? new OpaqueArea(0, width, 0, height) : default, 0);
        return _next;
    }

    /// <summary>A texture to paint into, without a depth buffer (2D needs none), cleared to transparent.</summary>
    public int CreateTarget(int width, int height, TextureFilter filter)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(texture, filter);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[++_next] = (texture, default, framebuffer);
        return _next;
    }

    /// <summary>The target to pass to BeginTextureMode; false for an unknown id or an uploaded picture.</summary>
    public bool TryTarget(int texture, out RenderTexture2D target)
    {
        target = default;
        if (!_textures.TryGetValue(texture, out var t) || t.Framebuffer == 0) return false;
        target = new RenderTexture2D { Id = t.Framebuffer, Texture = t.Native };
        return true;
    }

    public void SetOpaque(int texture, OpaqueArea area)
    {
        if (_textures.TryGetValue(texture, out var t)) _textures[texture] = t with { Opaque = area };
    }

    /// <summary>Where, in the native texture's pixels from its first row, every pixel is opaque; empty when none are.</summary>
    public OpaqueArea Opaque(int texture) => _textures.TryGetValue(texture, out var t) ? t.Opaque : default;

    /// <summary>The native texture id to bind, or 0 for an unknown (or destroyed) texture.</summary>
    public uint NativeId(int texture) => _textures.TryGetValue(texture, out var t) ? t.Native.Id : 0;

    /// <summary>Whether every pixel of the texture is fully opaque, so that drawing it needs no blending.</summary>
    public bool IsOpaque(int texture) =>
        _textures.TryGetValue(texture, out var t) && t.Opaque == new OpaqueArea(0, t.Native.Width, 0, t.Native.Height);

    public void Destroy(int texture)
    {
        if (_textures.Remove(texture, out var t)) Unload(t.Native, t.Framebuffer);
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) Unload(t.Native, t.Framebuffer);
        _textures.Clear();
    }

    private static void Unload(Texture2D texture, uint framebuffer)
    {
        RL.UnloadTexture(texture);
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
    }

    private static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }
}
