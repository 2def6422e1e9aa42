namespace GymHub.Engine;

/// <summary>
/// Loads scenes from the build list. Loads are deferred to the end of the frame and several requests in one frame
/// collapse into the last; the old scene is torn down completely before the new one is built.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes before it may activate.</summary>
    public const int AsyncFrames = 3;

    private readonly GameEngine _engine;
    private readonly BuildList _list;
    private int? _pending;
    private AsyncLoad? _async;

    internal SceneManager(GameEngine engine, BuildList list)
    {
        _engine = engine;
        _list = list;
    }

    public Scene? ActiveScene { get; private set; }
    public int Count => _list.Count;
    public IEnumerable<string> Names => _list.Names;

    /// <summary>Raised after a new scene is built and its creation callbacks ran.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Raised when a scene has been torn down, before the next is built: the moment to let go of it.</summary>
    public event Action<Scene>? Unloaded;

    public bool Exists(string name) => _list.IndexOf(name) >= 0;
    public int IndexOf(string name) => _list.IndexOf(name);
    public string? NameOf(int index) => index >= 0 && index < _list.Count ? _list.NameOf(index) : null;

    /// <summary>Asks for a scene by name; an unknown name is logged and ignored (returns false).</summary>
    public bool Load(string name)
    {
        var index = Known(name);
        return index >= 0 && Request(index);
    }

    public bool Load(int buildIndex) => Known(buildIndex) && Request(buildIndex);

    public void Reload()
    {
        if (ActiveScene != null) Request(ActiveScene.BuildIndex);
    }

    /// <summary>Starts an asynchronous load; null when the scene is unknown.</summary>
    public AsyncLoad? LoadAsync(string name)
    {
        var index = Known(name);
        return index >= 0 ? StartAsync(index) : null;
    }

    public AsyncLoad? LoadAsync(int buildIndex) => Known(buildIndex) ? StartAsync(buildIndex) : null;

    /// <summary>The build index of the named scene, or −1 with a log line.</summary>
    private int Known(string name)
    {
        var index = _list.IndexOf(name);
        if (index < 0) _engine.Log.Error($"scene '{name}' is not in the build list; staying in '{ActiveScene?.Name}'");
        return index;
    }

    private bool Known(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < _list.Count) return true;
        _engine.Log.Error($"no scene at build index {buildIndex}; staying in '{ActiveScene?.Name}'");
        return false;
    }

    private AsyncLoad StartAsync(int index)
    {
        _pending = null;
        CancelAsync();
        _async = new AsyncLoad(index);
        return _async;
    }

    private bool Request(int index)
    {
        CancelAsync();
        _pending = index;
        return true;
    }

    private void CancelAsync()
    {
        if (_async == null) return;
        _async.IsCancelled = true;
        _async = null;
    }

    internal void ProcessPending()
    {
        if (_async is { } a)
        {
            a.FramesWaited++;
            a.Progress = MathF.Min(0.9f, 0.9f * a.FramesWaited / AsyncFrames);
            if (a.FramesWaited >= AsyncFrames && a.AllowActivation)
            {
                _async = null;
                LoadNow(a.BuildIndex);
                a.Complete();
                return;
            }
        }
        if (_pending is { } index)
        {
            _pending = null;
            LoadNow(index);
        }
    }

    /// <summary>Tears the active scene down and builds the one at the index, right now.</summary>
    internal void LoadNow(int index)
    {
        if (ActiveScene is { } old)
        {
            _engine.TearDown(old);
            Unloaded?.Invoke(old);
            ActiveScene = null;
            // The finished scene is garbage now; collecting it here, before the next one is built, keeps the two
            // from ever taking memory together. A scene change is a pause anyway, and this takes a few milliseconds.
            GC.Collect();
        }
        _engine.Store.Save();
        var scene = new Scene(_engine, _list.NameOf(index), index) { IsLoaded = true };
        ActiveScene = scene;
        _engine.RefreshViewport();
        _engine.Log.Info($"scene '{scene.Name}' (build index {index})");
        var builder = _list.BuilderOf(index);
        _engine.Build(() =>
        {
            try { builder(scene); }
            catch (Exception e) { _engine.Log.Error($"building scene '{scene.Name}' failed: {e}"); }
        });
        Loaded?.Invoke(scene);
    }
}
