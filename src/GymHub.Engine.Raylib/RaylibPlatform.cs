using System.Diagnostics;
using System.Numerics;
using GymHub.Engine.Rendering;
using Raylib_cs;
using EngineTexture = GymHub.Engine.Rendering.Texture2D;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>
/// The desktop window: input in, pictures and sound out. Only this project calls the native library, and only after
/// <see cref="DisplayCheck.HasDisplay()"/> said yes, since opening a window without a display kills the process.
/// </summary>
public sealed class RaylibPlatform : IPlatform, IRenderBackend, IScreenCapturer, IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "GymHub";

    private readonly List<string> _notes = new();
    private readonly TextureTable _textures = new();
    private readonly GameFont _font;
    private readonly DrawListPainter _painter;
    private readonly LayerPainter _layers;
    private readonly RaylibAudioDevice _audio;
    private readonly DrawList _empty = new();
    private readonly RawInput _events = new();
    private readonly RawButtonListener _rawButtons;
    private int _frameRate = int.MinValue;
    private bool _fullscreenAsked;
    private Rect _lastViewport;
    private bool _presented;
    private bool _disposed;

    /// <param name="fontFile">The game's font; a missing file falls back to the built-in font.</param>
    public RaylibPlatform(string fontFile)
    {
        // Our own log says what matters; the library's chatter would bury it.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        NativeHeap.Settle();
        RL.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        RL.InitWindow(DefaultWidth, DefaultHeight, Title);
        RL.SetWindowMinSize(320, 180);
        // Escape is the game's back key; closing the window is the way out.
        RL.SetExitKey(KeyboardKey.Null);
        _rawButtons = new RawButtonListener(_notes);
        _font = GameFont.Load(fontFile, _notes);
        _painter = new DrawListPainter(_textures, _font);
        _layers = new LayerPainter(_textures, _painter);
        _audio = new RaylibAudioDevice(_notes);
    }

    /// <summary>Things worth a log line that happened before the engine's log existed (fallback font, no sound).</summary>
    public IReadOnlyList<string> Notes => _notes;

    public IAudioDevice Audio => _audio;

    /// <summary>The URL goes to xdg-open as one argument, with no shell in between.</summary>
    public void LaunchLink(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
    }

    public bool CloseRequested => RL.WindowShouldClose();

    /// <summary>Seconds the last frame took, wall clock.</summary>
    public float FrameTime => RL.GetFrameTime();

    // ---- input ---------------------------------------------------------------

    public void PollInput(RawInput raw)
    {
        var height = RL.GetScreenHeight();
        raw.ScreenWidth = RL.GetScreenWidth();
        raw.ScreenHeight = height;
        var mouse = RL.GetMousePosition();
        raw.Pointer = new Vector2(mouse.X, height - mouse.Y);
        raw.PrimaryHeld = RL.IsMouseButtonDown(MouseButton.Left);
        raw.SecondaryHeld = RL.IsMouseButtonDown(MouseButton.Right);
        raw.Fingers.Clear();
        var map = KeyMap.Native;
        for (var k = 1; k < map.Length; k++) raw.Keys[k] = RL.IsKeyDown(map[k]);
        // The window was last polled as the previous frame was presented, and what that poll saw was gathered then.
        raw.Wheel = _events.Wheel;
        Array.Copy(_events.ButtonPressed, raw.ButtonPressed, 2);
        Array.Copy(_events.ButtonReleased, raw.ButtonReleased, 2);
        Array.Copy(_events.KeyPressed, raw.KeyPressed, raw.KeyPressed.Length);
        Array.Copy(_events.KeyReleased, raw.KeyReleased, raw.KeyReleased.Length);
        _fullscreenAsked = _events.KeyPressed[(int)Key.F11];
        _events.ClearEvents();
    }

    /// <summary>
    /// Keeps what the window's poll (at the end of presenting) saw: each poll reports only its own presses and
    /// releases, and the next one forgets them.
    /// </summary>
    private void Gather()
    {
        _events.Wheel += RL.GetMouseWheelMove();
        _rawButtons.Drain();
        for (var b = 0; b < 2; b++)
        {
            var button = b == 0 ? MouseButton.Left : MouseButton.Right;
            var pressed = RL.IsMouseButtonPressed(button);
            var released = RL.IsMouseButtonReleased(button);
            // Down and up inside one poll: the server saw both, the window's state shows neither.
            if (!pressed && !released && _rawButtons.Pressed[b] > 0 && _rawButtons.Released[b] > 0)
                pressed = released = RL.IsCursorOnScreen() && RL.IsWindowFocused();
            _events.ButtonPressed[b] |= pressed;
            _events.ButtonReleased[b] |= released;
        }
        var map = KeyMap.Native;
        for (var k = 1; k < map.Length; k++)
        {
            _events.KeyPressed[k] |= RL.IsKeyPressed(map[k]);
            _events.KeyReleased[k] |= RL.IsKeyReleased(map[k]);
        }
        // The queue keeps a key that went down and up inside one poll, which the key's state no longer shows.
        for (var native = RL.GetKeyPressed(); native != 0; native = RL.GetKeyPressed())
        {
            var k = KeyMap.ToKey((KeyboardKey)native);
            if (k == Key.None || RL.IsKeyDown((KeyboardKey)native)) continue;
            _events.KeyPressed[(int)k] = true;
            _events.KeyReleased[(int)k] = true;
        }
    }

    // ---- window --------------------------------------------------------------

    /// <summary>Caps the frame rate; zero or less runs uncapped. Cheap to call every frame.</summary>
    public void SetFrameRate(int framesPerSecond)
    {
        var fps = Math.Max(0, framesPerSecond);
        if (fps == _frameRate) return;
        _frameRate = fps;
        RL.SetTargetFPS(fps);
    }

    /// <summary>Window keys that are not the game's: F11 switches between a window and the full screen.</summary>
    public void HandleWindowKeys()
    {
        if (!_fullscreenAsked) return;
        _fullscreenAsked = false;
        RL.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// Ends a frame: when nothing was presented (no camera yet, a scene still loading) the window still gets a
    /// cleared picture, since the window only hears the desktop while frames are presented.
    /// </summary>
    public void FinishFrame()
    {
        if (!_presented) Present(_empty);
        _presented = false;
    }

    /// <summary>Writes the last presented picture to a PNG file.</summary>
    public CaptureResult CaptureScreen(string pngPath) => ScreenReader.ToPng(pngPath);

    /// <summary>The last presented picture of the game's screen (the viewport, without the bars) as an engine image.</summary>
    public EngineTexture Capture()
    {
        var rgba = ScreenReader.Rgba(out var width, out var height);
        var v = _lastViewport;
        if (v.Width <= 0 || (v.Width >= width && v.Height >= height)) return new EngineTexture(width, height, rgba);
        // Rows run from the top of the window; the viewport's y is from the bottom.
        var (x, w, h) = ((int)v.X, Math.Min((int)v.Width, width), Math.Min((int)v.Height, height));
        var top = Math.Max(0, height - (int)v.YMax);
        var cropped = new byte[w * h * 4];
        for (var row = 0; row < h; row++)
            Array.Copy(rgba, ((top + row) * width + x) * 4, cropped, row * w * 4, w * 4);
        return new EngineTexture(w, h, cropped);
    }

    // ---- drawing -------------------------------------------------------------

    public float MeasureText(string text, float size, int font = 0) => _font.Measure(text, size);

    public int CreateTexture(int width, int height, byte[] rgba, bool repeat = false) => _textures.Create(width, height, rgba, repeat);

    public void DestroyTexture(int texture) => _textures.Destroy(texture);

    public int PaintLayer(int texture, DrawList content, Rect bounds, int supersample) =>
        _layers.Paint(texture, content, bounds, supersample);

    /// <summary>What the last presented frame asked of the rasteriser.</summary>
    public PaintCounts LastPaint { get; private set; }

    public void Present(DrawList list)
    {
        var (width, height) = (RL.GetScreenWidth(), RL.GetScreenHeight());
        var viewport = list.Viewport.Width > 0 ? list.Viewport : new Rect(0, 0, width, height);
        var full = viewport.Width >= width && viewport.Height >= height;
        RL.BeginDrawing();
        // Under an opaque layer over the whole picture the clear (or a narrower picture's background) would be
        // painted over at once; a software renderer pays for every cleared sample.
        var covered = _painter.Covers(list, viewport.Size);
        var clear = !full || !covered;
        if (clear) RL.ClearBackground(Opaque(full ? list.Background : list.BarColor));
        if (!full && !covered)
            RL.DrawRectangle((int)viewport.X, (int)(height - viewport.YMax), (int)viewport.Width, (int)viewport.Height,
                Opaque(list.Background));
        _painter.Paint(list, viewport, width, height);
        RL.EndDrawing();
        LastPaint = _painter.Counts with { Clears = clear ? 1 : 0 };
        Gather();
        _lastViewport = viewport;
        _presented = true;
    }

    private static Raylib_cs.Color Opaque(GymHub.Engine.Color c)
    {
        var (r, g, b, _) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, (byte)255);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _audio.Dispose();
        _rawButtons.Dispose();
        _textures.Dispose();
        _font.Dispose();
        RL.CloseWindow();
    }
}
