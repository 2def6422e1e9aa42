using System.Numerics;
using GymHub.Engine.Physics;
using GymHub.Engine.Animation;
using GymHub.Engine.Tweens;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Engine;

/// <summary>
/// One running game: the clock, input, store, log, scenes and the frame loop.
/// Everything that survives scene loads (time scale, gravity, persistent objects) lives here.
/// </summary>
public sealed partial class GameEngine : IDisposable
{
    /// <summary>Most physics steps one frame may run; a longer backlog is dropped so that a stall cannot snowball.</summary>
    public const int MaxStepsPerFrame = 10;

    private readonly IPlatform _platform;
    private readonly RawInput _raw = new();
    private readonly List<EngineSystem> _systems = new();
    private readonly PhaseList _frame = new();
    private readonly PhaseList _late = new();
    private readonly PhaseList _step = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _awakeQueue = new();
    private readonly List<object> _destroyQueue = new();
    private long _nextId;
    private int _buildDepth;
    private double _stepAccumulator;
    private bool _disposed;

    public GameEngine(EngineOptions options)
    {
        _platform = options.Platform;
        Paths = options.Paths;
        Log = new EngineLog(Path.Combine(Paths.DataFolder, "gymhub.log"), options.EchoLogToStderr);
        Store = new KeyValueStore(Paths.StoreFile, Log);
        Random = options.Seed is { } seed ? new GameRandom(seed) : new GameRandom();
        Resources = new ResourceRegistry(Log);
        Routines = new RoutineScheduler(this);
        Audio = new AudioSystem(this, _platform.Audio);
        Rendering = new RenderSystem(this, options.Renderer);
        UI = new UISystem(this);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenSystem(this);
        Animation = new AnimationSystem(this);
        PersistentScene = new Scene(this, "Persistent", -1) { IsLoaded = true };
        Scenes = new SceneManager(this, options.Scenes);
        _platform.PollInput(_raw);
        RefreshViewport();
        Input.Update(_raw, 0);
    }

    public DataPaths Paths { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public EngineLog Log { get; }
    public KeyValueStore Store { get; }
    public GameRandom Random { get; }
    public ResourceRegistry Resources { get; }
    public SceneManager Scenes { get; }
    public AudioSystem Audio { get; }
    public RenderSystem Rendering { get; }
    public UISystem UI { get; }
    public PhysicsWorld Physics { get; }
    public TweenSystem Tweens { get; }
    public AnimationSystem Animation { get; }
    public Scene PersistentScene { get; }
    internal RoutineScheduler Routines { get; }
    internal IPlatform Platform => _platform;

    /// <summary>The window's size in pixels, as the backend last reported it.</summary>
    public int WindowWidth => _raw.ScreenWidth;
    public int WindowHeight => _raw.ScreenHeight;

    /// <summary>
    /// Where the game's screen lies in the window, in window pixels with y up: the whole window, or the largest
    /// rectangle of the active scene's <see cref="Scene.FixedAspect"/> centred in it, with bars at the sides.
    /// </summary>
    public Rect Viewport { get; private set; }

    /// <summary>The game's screen in pixels: what cameras, canvases, pointer positions and captures use.</summary>
    public int ScreenWidth => (int)Viewport.Width;
    public int ScreenHeight => (int)Viewport.Height;

    /// <summary>A point in window pixels on the game's screen (pixels of the viewport).</summary>
    public Vector2 WindowToScreen(Vector2 window) => window - Viewport.Min;

    public Vector2 ScreenToWindow(Vector2 screen) => screen + Viewport.Min;

    /// <summary>Set by game code that wants the process to end; the backend's loop honours it.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    internal long NextId() => ++_nextId;

    public T AddSystem<T>(T system) where T : EngineSystem
    {
        _systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>Loads build index 0 at once; the first frame runs in it.</summary>
    public void Boot() => Scenes.LoadNow(0);

    // ---- the frame ----------------------------------------------------------

    /// <summary>
    /// Runs one frame of the given wall-clock length. The order, in one place: input; the interface's pointer events
    /// (which also reach world objects); the added systems; the physics steps, each with component step callbacks,
    /// the solver and its contacts, then destruction of what they destroyed; frame callbacks; routines and delayed
    /// calls; audio, tweens and animation; late-frame callbacks; drawing; end-of-frame routines; destruction; a
    /// pending scene load.
    /// </summary>
    public void RunFrame(float unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        _platform.PollInput(_raw);
        RefreshViewport();
        Input.Update(_raw, Time.UnscaledDeltaTime);
        Guard("interface", static e => e.UI.HandlePointers());
        foreach (var s in _systems) Guard(s, static sys => sys.AfterInput());

        RunSteps();

        FlushStarts();
        RunPhase(_frame, Callback.Frame);
        Routines.RunFrame();
        Guard("audio", static e => e.Audio.Tick());
        Guard("tweens", static e => e.Tweens.Tick());
        Guard("animation", static e => e.Animation.Tick());
        FlushStarts();
        RunPhase(_late, Callback.LateFrame);
        Guard("drawing", static e => e.Rendering.Draw());
        Routines.RunEndOfFrame();
        ProcessDestroyQueue();
        Scenes.ProcessPending();
    }

    /// <summary>Fits the viewport to the window and the active scene's aspect, in whole pixels.</summary>
    internal void RefreshViewport()
    {
        var (w, h) = (Math.Max(1, _raw.ScreenWidth), Math.Max(1, _raw.ScreenHeight));
        var aspect = Scenes.ActiveScene?.FixedAspect ?? 0;
        var (vw, vh) = (w, h);
        if (aspect > 0)
        {
            if (h * aspect <= w) vw = Math.Clamp((int)MathF.Round(h * aspect), 1, w);
            else vh = Math.Clamp((int)MathF.Round(w / aspect), 1, h);
        }
        var viewport = new Rect((w - vw) / 2, (h - vh) / 2, vw, vh);
        if (viewport == Viewport) return;
        Viewport = viewport;
        Input.SetViewport(viewport);
    }

    private void RunSteps()
    {
        _stepAccumulator += Time.FrameDeltaTime;
        var steps = 0;
        const double eps = 1e-6;
        while (_stepAccumulator + eps >= GameTime.StepLength && steps < MaxStepsPerFrame)
        {
            _stepAccumulator -= GameTime.StepLength;
            steps++;
            Time.InStep = true;
            Time.StepTime += GameTime.StepLength;
            FlushStarts();
            RunPhase(_step, Callback.Step);
            Guard("physics", static e => e.Physics.Step(GameTime.StepLength));
            // What a contact handler destroyed must not take part in the next step of the same frame.
            ProcessDestroyQueue();
            Time.InStep = false;
        }
        if (steps == MaxStepsPerFrame && _stepAccumulator > GameTime.StepLength) _stepAccumulator = 0;
        if (_stepAccumulator < 0) _stepAccumulator = 0;
    }

    private void RunPhase(PhaseList list, Callback kind)
    {
        var n = list.Snapshot(out var buffer);
        for (var i = 0; i < n; i++)
        {
            var c = buffer[i];
            if (c.Live) Call(c, kind);
        }
        list.ClearSnapshot(n);
    }

    private void FlushStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            Array.Sort(batch, ComponentOrder.Instance);
            foreach (var c in batch)
            {
                c.PendingStart = false;
                if (!c.Live || c.Started) continue;
                c.Started = true;
                Call(c, Callback.Start);
            }
        }
    }

    // ---- callbacks ----------------------------------------------------------

    internal enum Callback { Create, Enable, Start, Frame, LateFrame, Step, Disable, Destroy }

    internal void Call(Component c, Callback kind)
    {
        try
        {
            switch (kind)
            {
                case Callback.Create: c.OnCreate(); break;
                case Callback.Enable: c.SystemEnable(); c.OnEnable(); break;
                case Callback.Start: c.OnStart(); break;
                case Callback.Frame: c.OnFrame(); break;
                case Callback.LateFrame: c.OnLateFrame(); break;
                case Callback.Step: c.OnStep(); break;
                case Callback.Disable: c.SystemDisable(); c.OnDisable(); break;
                case Callback.Destroy: c.SystemDestroy(); c.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            ReportException(c, kind.ToString(), e);
        }
    }

    internal void ReportException(Component c, string where, Exception e) =>
        Log.Error($"{where} of {c.GetType().Name} on '{c.Object.Path}' threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    private void Guard(EngineSystem system, Action<EngineSystem> stage)
    {
        try { stage(system); }
        catch (Exception e) { Log.Error($"{system.GetType().Name} threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
    }

    // Stages are static lambdas, made once: a frame allocates nothing to call them.
    private void Guard(string part, Action<GameEngine> stage)
    {
        try { stage(this); }
        catch (Exception e) { Log.Error($"the {part} threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
    }

    // ---- end ----------------------------------------------------------------

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (Scenes.ActiveScene is { } active) TearDown(active);
        TearDown(PersistentScene);
        foreach (var s in _systems) Guard(s, static sys => sys.Shutdown());
        Physics.Shutdown();
        Audio.StopAll();
        Store.Save();
        Log.Dispose();
    }
}
