namespace GymHub.Engine.Animation;

/// <summary>
/// Advances every live <see cref="Animator"/> and <see cref="ClipPlayer"/> once per frame, after frame callbacks and
/// routines (so parameters set this frame take effect now) and before late-frame callbacks.
/// </summary>
public sealed class AnimationSystem
{
    private readonly PhaseList _live = new();

    internal AnimationSystem(GameEngine engine) => Engine = engine;

    public GameEngine Engine { get; }

    internal void Add(Component c) => _live.Add(c);
    internal void Remove(Component c) => _live.Remove(c);

    internal void Tick()
    {
        var scaled = Engine.Time.FrameDeltaTime;
        var unscaled = Engine.Time.UnscaledDeltaTime;
        var n = _live.Snapshot(out var buffer);
        for (var i = 0; i < n; i++)
        {
            var c = buffer[i];
            if (!c.Live) continue;
            try { ((IAnimated)c).Tick(scaled, unscaled); }
            catch (Exception e) { Engine.ReportException(c, "animation", e); }
        }
        _live.ClearSnapshot(n);
    }
}
