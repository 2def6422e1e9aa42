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
    private readonly RaylibAudioDevice _audio;
    private readonly DrawList _empty = new();
    private int _frameRate = int.MinValue;
    private bool _presented;
    private bool _disposed;

    /// <param name="fontFile">The game's font; a missing file falls back to the built-in font.</param>
    public RaylibPlatform(string fontFile)
    {
        // Our own log says what matters; the library's chatter would bury it.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        RL.InitWindow(DefaultWidth, DefaultHeight, Title);
        RL.SetWindowMinSize(320, 180);
        // Escape is the game's back key; closing the window is the way out.
        RL.SetExitKey(KeyboardKey.Null);
        _font = GameFont.Load(fontFile, _notes);
        _painter = new DrawListPainter(_textures, _font);
        _audio = new RaylibAudioDevice(_notes);
    }

    /// <summary>Things worth a log line that happened before the engine's log existed (fallback font, no sound).</summary>
    public IReadOnlyList<string> Notes => _notes;

    public IAudioDevice Audio => _audio;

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
        raw.Wheel = RL.GetMouseWheelMove();
        raw.Fingers.Clear();
        var map = KeyMap.Native;
        for (var k = 1; k < map.Length; k++) raw.Keys[k] = RL.IsKeyDown(map[k]);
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
        if (RL.IsKeyPressed(KeyboardKey.F11)) RL.ToggleBorderlessWindowed();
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

    /// <summary>The last presented picture as an engine image.</summary>
    public EngineTexture Capture()
    {
        var rgba = ScreenReader.Rgba(out var width, out var height);
        return new EngineTexture(width, height, rgba);
    }

    // ---- drawing -------------------------------------------------------------

    public float MeasureText(string text, float size, int font = 0) => _font.Measure(text, size);

    public int CreateTexture(int width, int height, byte[] rgba) => _textures.Create(width, height, rgba);

    public void DestroyTexture(int texture) => _textures.Destroy(texture);

    public void Present(DrawList list)
    {
        var (r, g, b, _) = list.Background.ToBytes();
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color(r, g, b, (byte)255));
        _painter.Paint(list, RL.GetScreenHeight());
        RL.EndDrawing();
        _presented = true;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _audio.Dispose();
        _textures.Dispose();
        _font.Dispose();
        RL.CloseWindow();
    }
}
