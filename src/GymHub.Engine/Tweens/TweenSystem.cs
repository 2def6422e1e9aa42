using GymHub.Engine.Animation;

namespace GymHub.Engine.Tweens;

/// <summary>
/// Ticks every top-level tween once per frame, after frame callbacks and routines, on scaled
/// or unscaled time as each asks. Tweens whose target was destroyed are dropped silently; when a scene unloads, the
/// tweens that belong to it go too, while tweens of persistent objects play on. Ticking allocates nothing.
/// </summary>
public sealed class TweenSystem
{
    private readonly List<Tween> _tweens = new();

    internal TweenSystem(GameEngine engine) => Engine = engine;

    public GameEngine Engine { get; }

    /// <summary>Top-level tweens still running or paused.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
                if (t.IsActive && t.Parent == null) n++;
            return n;
        }
    }

    internal void Register(Tween tween) => _tweens.Add(tween);

    /// <summary>Kills every tween that animates the object, including sequences with a tween of it.</summary>
    public void Kill(SceneObject target)
    {
        foreach (var t in _tweens)
            if (t.Parent == null && t.Involves(target)) t.Kill();
    }

    public void KillAll()
    {
        foreach (var t in _tweens)
            if (t.Parent == null) t.Kill();
    }

    internal void Tick()
    {
        var scaled = Engine.Time.FrameDeltaTime;
        var unscaled = Engine.Time.UnscaledDeltaTime;
        // Tweens made by callbacks during the tick start next frame.
        var n = _tweens.Count;
        for (var i = 0; i < n; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Parent != null || t.IsPaused) continue;
            if (t.Target is { IsDestroyed: true })
            {
                t.Kill();
                continue;
            }
            try { t.Advance(t.UpdateMode == UpdateMode.Unscaled ? unscaled : scaled); }
            catch (Exception e)
            {
                Engine.Log.Error($"tween on '{t.Target?.Path ?? "no target"}' threw {e.GetType().Name}: {e.Message}; it is dropped\n{e.StackTrace}");
                t.Kill();
            }
        }
        Compact();
    }

    internal void SceneUnloaded(Scene scene)
    {
        foreach (var t in _tweens)
            if (t.Parent == null && t.BelongsTo(scene)) t.Kill();
        Compact();
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsActive && t.Parent == null) _tweens[kept++] = t;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
