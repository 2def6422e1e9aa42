using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>Textures uploaded from RGBA pixels, handed out by number; 0 means none.</summary>
internal sealed unsafe class TextureTable : IDisposable
{
    private readonly Dictionary<int, Texture2D> _textures = new();
    private int _next;

    public int Create(int width, int height, byte[] rgba)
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
        // Clamped, so that filtering never blends a sprite's edge with the opposite one; tiling comes as one quad a copy.
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[++_next] = texture;
        return _next;
    }

    /// <summary>The native texture id to bind, or 0 for an unknown (or destroyed) texture.</summary>
    public uint NativeId(int texture) => _textures.TryGetValue(texture, out var t) ? t.Id : 0;

    public void Destroy(int texture)
    {
        if (_textures.Remove(texture, out var t)) RL.UnloadTexture(t);
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) RL.UnloadTexture(t);
        _textures.Clear();
    }
}
