using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>Textures uploaded from RGBA pixels, handed out by number; 0 means none.</summary>
internal sealed unsafe class TextureTable : IDisposable
{
    private readonly Dictionary<int, (Texture2D Native, bool Opaque)> _textures = new();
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
        _textures[++_next] = (texture, Opaque(rgba.AsSpan(0, width * height * 4)));
        return _next;
    }

    /// <summary>The native texture id to bind, or 0 for an unknown (or destroyed) texture.</summary>
    public uint NativeId(int texture) => _textures.TryGetValue(texture, out var t) ? t.Native.Id : 0;

    /// <summary>Whether every pixel of the texture is fully opaque, so that drawing it needs no blending.</summary>
    public bool IsOpaque(int texture) => _textures.TryGetValue(texture, out var t) && t.Opaque;

    public void Destroy(int texture)
    {
        if (_textures.Remove(texture, out var t)) RL.UnloadTexture(t.Native);
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) RL.UnloadTexture(t.Native);
        _textures.Clear();
    }

    private static bool Opaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }
}
