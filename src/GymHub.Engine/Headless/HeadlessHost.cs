using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Headless;

/// <summary>
/// Runs a game with no window: a fixed frame time, a chosen screen size, a temporary data folder and a seeded random
/// source. Tests drive it as a player would (press, drag, wait) and read what a player or a stored file would see.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly bool _ownsFolder;

    /// <param name="scenes">The build list; index 0 boots.</param>
    /// <param name="dataFolder">An existing data folder to reuse (a "restart"); null makes a temporary one.</param>
    /// <param name="setup">Runs on the new engine before it boots (register systems, resources).</param>
    /// <param name="renderer">A drawing backend to present to; null builds the draw list without one.</param>
    public HeadlessHost(BuildList scenes, int width = 1280, int height = 720, int seed = 1234, string? dataFolder = null,
        Action<GameEngine>? setup = null, bool boot = true, IRenderBackend? renderer = null)
    {
        _ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "gymhub-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Platform = new HeadlessPlatform(width, height);
        Engine = new GameEngine(new EngineOptions
        {
            Platform = Platform,
            Paths = new DataPaths(DataFolder, Path.Combine(DataFolder, "Pictures")),
            Scenes = scenes,
            Seed = seed,
            EchoLogToStderr = false,
            Renderer = renderer,
        });
        setup?.Invoke(Engine);
        if (boot) Engine.Boot();
    }

    public string DataFolder { get; }
    public HeadlessPlatform Platform { get; }
    public GameEngine Engine { get; }
    public EngineLog Log => Engine.Log;
    public KeyValueStore Store => Engine.Store;
    public List<PlayedSound> Sounds => Platform.Recorder.Played;
    public Scene? Scene => Engine.Scenes.ActiveScene;
    public string? SceneName => Engine.Scenes.ActiveScene?.Name;

    /// <summary>Error lines logged so far; most tests expect none.</summary>
    public IEnumerable<string> Errors => Log.Errors.Select(e => e.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.RunFrame(FrameTime);
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameTime - 1e-4f)));

    /// <summary>Steps until the condition holds; false if it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 10)
    {
        var frames = (int)(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public SceneObject? Find(string nameOrPath) => Engine.Find(nameOrPath);

    public SceneObject Get(string nameOrPath) =>
        Engine.Find(nameOrPath) ?? throw new InvalidOperationException($"no active object '{nameOrPath}' in '{SceneName}'");

    public T? FindComponent<T>(bool includeInactive = false) where T : class => Engine.FindComponent<T>(includeInactive);

    // ---- the pointer, in window pixels with y up -----------------------------

    public void PointerDown(Vector2 at)
    {
        Platform.Raw.Pointer = at;
        Platform.Raw.PrimaryHeld = true;
    }

    public void PointerMove(Vector2 to) => Platform.Raw.Pointer = to;

    public void PointerUp() => Platform.Raw.PrimaryHeld = false;

    /// <summary>Presses for one frame and releases, then lets one more frame pass.</summary>
    public void Tap(Vector2 at, int holdFrames = 1)
    {
        PointerDown(at);
        Step(holdFrames);
        PointerUp();
        Step();
    }

    /// <summary>Presses and releases between two frames, as a quick click can on a desktop, then lets a frame pass.</summary>
    public void Click(Vector2 at)
    {
        Platform.Raw.Pointer = at;
        Platform.Raw.ButtonPressed[0] = true;
        Platform.Raw.ButtonReleased[0] = true;
        Step(2);
    }

    /// <summary>Presses and releases a key between two frames, then lets a frame pass.</summary>
    public void TapKey(Key key)
    {
        Platform.Raw.KeyPressed[(int)key] = true;
        Platform.Raw.KeyReleased[(int)key] = true;
        Step(2);
    }

    /// <summary>Presses at one point, moves to another over some frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp();
        Step();
    }

    /// <summary>Holds a key for some frames, then releases it and lets a frame pass.</summary>
    public void PressKey(Key key, int frames = 1)
    {
        Platform.Raw[key] = true;
        Step(frames);
        Platform.Raw[key] = false;
        Step();
    }

    public void HoldKey(Key key, bool held) => Platform.Raw[key] = held;

    public void Dispose()
    {
        Engine.Dispose();
        if (_ownsFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
