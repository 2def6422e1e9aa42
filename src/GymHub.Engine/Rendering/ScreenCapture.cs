namespace GymHub.Engine.Rendering;

/// <summary>
/// Pictures of the screen. A capture taken from an end-of-frame routine sees the frame just presented; files asked
/// for during a frame are written once that frame has been presented. Headless, the picture is the screen's size in
/// the frame's background colour.
/// </summary>
public sealed class ScreenCapture
{
    private readonly RenderSystem _rendering;
    private readonly List<Request> _pending = new();

    internal ScreenCapture(RenderSystem rendering) => _rendering = rendering;

    /// <summary>The last presented picture, as a new texture.</summary>
    public Texture2D Take()
    {
        if (_rendering.Backend is IScreenCapturer capturer)
        {
            try { return capturer.Capture(); }
            catch (Exception e) { _rendering.Engine.Log.Error($"screen capture failed: {e.Message}; using a blank picture"); }
        }
        var engine = _rendering.Engine;
        return new Texture2D(engine.ScreenWidth, engine.ScreenHeight, _rendering.List.Background);
    }

    /// <summary>
    /// Writes this frame's picture to a PNG or JPEG file (by extension) after it is presented, then calls
    /// <paramref name="done"/> with the path, or with null when the file could not be written (the reason is logged).
    /// </summary>
    public void ToFile(string path, Action<string?>? done = null, int jpegQuality = JpegEncoder.DefaultQuality) =>
        _pending.Add(new Request(path, jpegQuality, done));

    internal void AfterPresent()
    {
        if (_pending.Count == 0) return;
        var picture = Take();
        // A callback may ask for another file; that one belongs to the next frame.
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var r in batch)
        {
            string? written = r.Path;
            try { ImageFile.Save(picture, r.Path, r.Quality); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                _rendering.Engine.Log.Error($"could not write the screen picture '{r.Path}': {e.Message}");
                written = null;
            }
            if (written != null) _rendering.Engine.Log.Info($"screen picture written to '{written}'");
            try { r.Done?.Invoke(written); }
            catch (Exception e) { _rendering.Engine.Log.Error($"screen picture callback threw {e.GetType().Name}: {e.Message}"); }
        }
    }

    private readonly record struct Request(string Path, int Quality, Action<string?>? Done);
}
