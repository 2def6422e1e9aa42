namespace GymHub.Engine.Rendering;

/// <summary>
/// An RGBA image held in managed memory: painted once at start or captured from the screen, then drawn as textured
/// quads. Pixels are stored rows from the top (as files and backends want them); <see cref="GetPixel"/> and
/// <see cref="SetPixel"/> count y up from the bottom row, like every other coordinate of the engine.
/// The backend copy is made lazily when the texture is first drawn and refreshed after any change.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height) : this(width, height, new byte[checked(Math.Max(1, width) * Math.Max(1, height) * 4)]) { }

    public Texture2D(int width, int height, Color fill) : this(width, height) => Fill(fill);

    /// <param name="rgba">Four bytes per pixel, rows from the top; used as is, not copied.</param>
    public Texture2D(int width, int height, byte[] rgba)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        if (rgba.Length < Width * Height * 4)
            throw new ArgumentException($"a {Width}×{Height} image needs {Width * Height * 4} bytes, got {rgba.Length}");
        Pixels = rgba;
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Four bytes per pixel, rows from the top. Call <see cref="MarkChanged"/> after writing here directly.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by every change, so the backend copy can be refreshed.</summary>
    public int Version { get; private set; }

    // The backend that holds a copy, which copy, and of which version.
    private bool _repeats;
    internal IRenderBackend? UploadedTo;
    internal int BackendId;
    internal int UploadedVersion = -1;

    public void MarkChanged() => Version++;

    /// <summary>
    /// Whether coordinates past the edges repeat the picture (a tiled ground) rather than stretch its edge pixels;
    /// off by default, so that filtering never blends a sprite's edge with the opposite one.
    /// </summary>
    public bool Repeats
    {
        get => _repeats;
        set
        {
            if (_repeats == value) return;
            _repeats = value;
            Version++;
        }
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        var i = Offset(x, y);
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        Write(Offset(x, y), color.ToBytes());
        Version++;
    }

    public void Fill(Color color)
    {
        var bytes = color.ToBytes();
        for (var i = 0; i < Pixels.Length; i += 4) Write(i, bytes);
        Version++;
    }

    /// <summary>A copy with its own pixels.</summary>
    public Texture2D Copy() => new(Width, Height, (byte[])Pixels.Clone()) { Name = Name, Repeats = Repeats };

    /// <summary>Frees the backend copy; the texture uploads again if it is drawn later.</summary>
    public void Release()
    {
        if (UploadedTo != null && BackendId > 0) UploadedTo.DestroyTexture(BackendId);
        UploadedTo = null;
        BackendId = 0;
        UploadedVersion = -1;
    }

    private int Offset(int x, int y) => ((Height - 1 - y) * Width + x) * 4;

    private void Write(int i, (byte r, byte g, byte b, byte a) c)
    {
        Pixels[i] = c.r;
        Pixels[i + 1] = c.g;
        Pixels[i + 2] = c.b;
        Pixels[i + 3] = c.a;
    }
}
