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
public sealed class GameEngine : IDisposable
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
        Rendering = new RenderSystem(this);
        UI = new UISystem(this);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenSystem(this);
        Animation = new AnimationSystem(this);
        PersistentScene = new Scene(this, "Persistent", -1, persistent: true) { IsLoaded = true };
        Scenes = new SceneManager(this, options.Scenes);
        _platform.PollInput(_raw);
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

    /// <summary>Screen size in pixels, as the backend last reported it.</summary>
    public int ScreenWidth => _raw.ScreenWidth;
    public int ScreenHeight => _raw.ScreenHeight;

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

    /// <summary>Runs one frame of the given wall-clock length.</summary>
    public void RunFrame(float unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        _platform.PollInput(_raw);
        Input.Update(_raw, Time.UnscaledDeltaTime);
        foreach (var s in _systems) Guard(s, static sys => sys.AfterInput());

        RunSteps();

        FlushStarts();
        RunPhase(_frame, Callback.Frame);
        Routines.RunFrame();
        foreach (var s in _systems) Guard(s, static sys => sys.AfterRoutines());
        FlushStarts();
        RunPhase(_late, Callback.LateFrame);
        foreach (var s in _systems) Guard(s, static sys => sys.Draw());
        Routines.RunEndOfFrame();
        ProcessDestroyQueue();
        Scenes.ProcessPending();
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
            foreach (var s in _systems) Guard(s, static sys => sys.PhysicsStep(GameTime.StepLength));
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

    // ---- objects and lifecycle ---------------------------------------------

    internal SceneObject CreateObject(Scene scene, string name, SceneObject? parent)
    {
        var o = new SceneObject(this, scene, name);
        if (parent != null)
        {
            o.Scene = parent.Scene;
            o.Transform.SetParent(parent.Transform, keepWorld: false);
        }
        else
        {
            scene.AddRoot(o);
            RefreshActivation(o);
        }
        return o;
    }

    internal void ComponentAdded(Component c)
    {
        if (c.Object.ActiveInHierarchy) Sync(c);
    }

    /// <summary>Brings a component's callbacks in line with its flags and its object's activity.</summary>
    internal void Sync(Component c)
    {
        var active = c.Object.ActiveInHierarchy && !c.IsDestroyed;
        if (active && !c.Created)
        {
            if (_buildDepth > 0)
            {
                if (!_awakeQueue.Contains(c)) _awakeQueue.Add(c);
                return;
            }
            c.Created = true;
            Call(c, Callback.Create);
            active = c.Object.ActiveInHierarchy && !c.IsDestroyed;
        }

        var shouldLive = active && c.Created && c.Enabled;
        if (shouldLive && !c.Live)
        {
            c.Live = true;
            Register(c);
            Call(c, Callback.Enable);
            if (c.Live && !c.Started && !c.PendingStart)
            {
                c.PendingStart = true;
                _pendingStart.Add(c);
            }
        }
        else if (!shouldLive && c.Live)
        {
            c.Live = false;
            Unregister(c);
            Call(c, Callback.Disable);
        }
    }

    private void Register(Component c)
    {
        var t = CallbackTable.For(c.GetType());
        if (t.HasFrame) _frame.Add(c);
        if (t.HasLateFrame) _late.Add(c);
        if (t.HasStep) _step.Add(c);
    }

    private void Unregister(Component c)
    {
        var t = CallbackTable.For(c.GetType());
        if (t.HasFrame) _frame.Remove(c);
        if (t.HasLateFrame) _late.Remove(c);
        if (t.HasStep) _step.Remove(c);
    }

    internal void RefreshActivation(SceneObject o)
    {
        var was = o.ActiveInHierarchy;
        var now = o.ComputeActive();
        if (was == now) return;
        if (!now) Routines.StopAllOn(o);
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++) Sync(comps[i]);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++) RefreshActivation(t.GetChild(i).Object);
    }

    /// <summary>Runs a build (a scene builder or a template) with creation callbacks held until it returns.</summary>
    internal void Build(Action build)
    {
        _buildDepth++;
        try { build(); }
        finally { _buildDepth--; }
        if (_buildDepth == 0) FlushAwake();
    }

    private void FlushAwake()
    {
        while (_awakeQueue.Count > 0)
        {
            var batch = _awakeQueue.ToArray();
            _awakeQueue.Clear();
            Array.Sort(batch, ComponentOrder.Instance);
            foreach (var c in batch) Sync(c);
        }
    }

    internal void MoveToScene(SceneObject o, Scene scene)
    {
        o.Scene = scene;
        foreach (var child in o.Transform.Children) MoveToScene(child.Object, scene);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void MarkPersistent(SceneObject o)
    {
        if (o.Parent != null) { Log.Warn($"only root objects can persist: '{o.Path}'"); return; }
        if (o.Scene == PersistentScene) return;
        o.Scene.RemoveRoot(o);
        MoveToScene(o, PersistentScene);
        PersistentScene.AddRoot(o);
    }

    // ---- destruction --------------------------------------------------------

    public void Destroy(SceneObject? target, float delay = 0)
    {
        if (target == null || target.IsDestroyed || target.DestroyQueued) return;
        if (delay > 0) { Routines.Delay(null, () => Destroy(target), delay, -1, false, target.Scene); return; }
        target.DestroyQueued = true;
        _destroyQueue.Add(target);
    }

    public void Destroy(Component? target, float delay = 0)
    {
        if (target == null || target.IsDestroyed || target.DestroyQueued) return;
        if (delay > 0) { Routines.Delay(null, () => Destroy(target), delay, -1, false, target.Object.Scene); return; }
        target.DestroyQueued = true;
        _destroyQueue.Add(target);
    }

    private void ProcessDestroyQueue()
    {
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case SceneObject o: DestroyNow(o); break;
                case Component c: DestroyNow(c); break;
            }
        }
        _destroyQueue.Clear();
    }

    internal void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        o.DestroyQueued = true;
        // Disable the whole subtree first, then send destruction callbacks.
        var wasActive = o.ActiveInHierarchy;
        o.MarkDestroyed();
        if (wasActive) DisableTree(o);
        DestroyTree(o);
        if (o.Parent is { } parent) parent.Transform.DetachChildForDestroy(o.Transform);
        else o.Scene.RemoveRoot(o);
    }

    private void DisableTree(SceneObject o)
    {
        Routines.StopAllOn(o);
        foreach (var c in o.Components.ToArray()) Sync(c);
        foreach (var child in o.Transform.Children.ToArray())
        {
            if (!child.Object.ActiveInHierarchy) continue;
            child.Object.MarkDestroyed();
            DisableTree(child.Object);
        }
    }

    private void DestroyTree(SceneObject o)
    {
        o.MarkDestroyed();
        foreach (var c in o.Components.ToArray()) FinishComponent(c);
        foreach (var child in o.Transform.Children.ToArray()) DestroyTree(child.Object);
    }

    private void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        FinishComponent(c);
        c.Object.RemoveComponent(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        c.IsDestroyed = true;
        if (c.Live) { c.Live = false; Unregister(c); Call(c, Callback.Disable); }
        Routines.StopAll(c);
        Routines.CancelCalls(c);
        if (c.Created) Call(c, Callback.Destroy);
    }

    /// <summary>Destroys every object of a scene at once: all disable callbacks, then all destruction callbacks.</summary>
    internal void TearDown(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        scene.IsLoaded = false;
        foreach (var r in roots) RefreshActivation(r);
        foreach (var r in roots) DestroyTree(r);
        scene.ClearRoots();
        _awakeQueue.RemoveAll(c => c.Object.Scene == scene);
        Routines.DropScene(scene);
        foreach (var s in _systems) Guard(s, sys => sys.SceneUnloaded(scene));
    }

    // ---- instantiation ------------------------------------------------------

    public SceneObject Instantiate(Template template, Transform? parent = null) =>
        Instantiate(template, null, parent);

    public SceneObject Instantiate(Template template, Vector3? position, Transform? parent = null)
    {
        SceneObject o = null!;
        Build(() =>
        {
            o = parent == null
                ? CreateObject(Scenes.ActiveScene ?? PersistentScene, template.Name, null)
                : CreateObject(parent.Object.Scene, template.Name, parent.Object);
            if (position is { } p) o.Transform.Position = p;
            template.Build(o);
        });
        return o;
    }

    public SceneObject Instantiate(SceneObject original, Transform? parent = null) => Instantiate(original, null, parent);

    public SceneObject Instantiate(SceneObject original, Vector3? position, Transform? parent = null)
    {
        SceneObject o = null!;
        Build(() =>
        {
            o = Cloner.Clone(this, original, parent);
            if (position is { } p) o.Transform.Position = p;
        });
        return o;
    }

    // ---- finding ------------------------------------------------------------

    /// <summary>An active object by name, or by a path of names from a root ("Canvas/Panel/Button").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..slash];
            foreach (var scene in LoadedScenes())
                foreach (var r in scene.Roots)
                    if (r.Name == rootName && r.Find(nameOrPath[(slash + 1)..]) is { ActiveInHierarchy: true } hit)
                        return hit;
            return null;
        }
        foreach (var scene in LoadedScenes())
            foreach (var r in scene.Roots)
                if (FindActive(r, nameOrPath) is { } hit) return hit;
        return null;
    }

    private static SceneObject? FindActive(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Transform.Children)
            if (FindActive(c.Object, name) is { } hit) return hit;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects(includeInactive: false))
            if (o.Tag == tag) return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag) => AllObjects(false).Where(o => o.Tag == tag).ToList();

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in AllObjects(includeInactive))
            if (o.Get<T>() is { } t) return t;
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects(includeInactive)) o.GetAll(list);
        return list;
    }

    /// <summary>Every object of the active and the persistent scene, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive)
    {
        foreach (var scene in LoadedScenes())
            foreach (var r in scene.Roots.ToArray())
                foreach (var o in Walk(r, includeInactive))
                    yield return o;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject o, bool includeInactive)
    {
        if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) yield break;
        yield return o;
        foreach (var c in o.Transform.Children.ToArray())
            foreach (var d in Walk(c.Object, includeInactive))
                yield return d;
    }

    private IEnumerable<Scene> LoadedScenes()
    {
        if (Scenes.ActiveScene is { } active) yield return active;
        yield return PersistentScene;
    }

    // ---- end ----------------------------------------------------------------

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (Scenes.ActiveScene is { } active) TearDown(active);
        TearDown(PersistentScene);
        foreach (var s in _systems) Guard(s, static sys => sys.Shutdown());
        Audio.StopAll();
        Store.Save();
        Log.Dispose();
    }
}
