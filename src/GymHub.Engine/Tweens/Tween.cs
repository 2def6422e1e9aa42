using GymHub.Engine.Animation;

namespace GymHub.Engine.Tweens;

/// <summary>
/// A running animation of the tween libraries: one value driven over <see cref="Duration"/> through an easing, after
/// a delay, for a number of loops; or a <see cref="Sequence"/> of them. Top-level tweens tick once per frame in the
/// <see cref="TweenSystem"/>; a tween placed in a sequence is driven by it instead. Configure with the methods of
/// <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The easing of a single tween that sets none; sequences run linearly.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Loop boundaries beyond this many in one frame are skipped (an endless loop of a tiny duration).</summary>
    private const int MaxBoundaries = 64;

    /// <summary>Seconds since the start, delay included; negative while a sequence has not reached it.</summary>
    private double _position;

    private bool _begun;
    private bool _killed;
    private Action? _onComplete;

    private protected Tween(TweenSystem system, SceneObject? target)
    {
        System = system;
        Target = target;
        StartScene = system.Engine.Scenes.ActiveScene;
        system.Register(this);
    }

    internal TweenSystem System { get; }

    /// <summary>The object this tween animates; when it is destroyed the tween is dropped.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>The scene that was active when the tween was made; a tween with no target ends with it.</summary>
    internal Scene? StartScene { get; }

    internal Sequence? Parent { get; set; }

    /// <summary>Where a sequence placed this tween, in seconds on its timeline.</summary>
    internal double Start { get; set; }

    public float Delay { get; internal set; }

    /// <summary>How many times the tween plays; −1 for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; internal set; } = DefaultEase;

    /// <summary>A keyframed curve used instead of <see cref="Ease"/> when set.</summary>
    public Curve? Curve { get; internal set; }

    public UpdateMode UpdateMode { get; internal set; }

    /// <summary>Seconds of one pass, with no delay and no loops.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds of all loops, with no delay; infinite for endless loops.</summary>
    public double TotalDuration =>
        Loops < 0 ? double.PositiveInfinity : Loops * (LoopType == LoopType.PingPong ? 2.0 : 1.0) * Duration;

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Neither killed nor (at the top level) finished.</summary>
    public bool IsActive => !Dead && !(IsComplete && Parent == null);

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Stops the tween where it is, with no further callbacks.</summary>
    public void Kill() => _killed = true;

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    internal bool Dead => _killed || (Parent?.Dead ?? false);

    internal void AddCompletion(Action action) => _onComplete += action;

    internal void Advance(float dt) => Goto(_position + dt);

    /// <summary>Resets a tween placed into a sequence to "not reached yet".</summary>
    internal void PlaceAtStart() => _position = -1;

    internal bool HasStarted => _position > 0 || _begun;

    /// <summary>Whether the tween touches the object (itself or, for a sequence, any of its tweens).</summary>
    internal virtual bool Involves(SceneObject target) => Target == target;

    internal virtual bool HasTargets => Target != null;

    /// <summary>Whether the tween must end with the scene: its target lives there, or it has none and began there.</summary>
    internal virtual bool BelongsTo(Scene scene) => Target != null ? Target.Scene == scene : StartScene == scene;

    /// <summary>Called once, when the tween first animates: read the start values here.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value at an eased weight: 0 is the start, 1 the end (overshooting eases leave the range).</summary>
    private protected abstract void Render(float weight);

    /// <summary>Called when the tween reaches its end going forwards, before the completion callbacks.</summary>
    private protected virtual void Reached() { }

    /// <summary>Shows the state at a position (seconds since the start, delay included), passing every loop boundary
    /// in between in order, forwards or backwards.</summary>
    internal void Goto(double to)
    {
        var from = _position;
        if (to == from) return;
        _position = to;
        var t0 = from - Delay;
        var t1 = to - Delay;
        var total = TotalDuration;
        if (to > from)
        {
            if (t1 < 0 || (t0 >= total && IsComplete)) return;
            if (!_begun)
            {
                _begun = true;
                Begin();
                if (Dead) return;
            }
            var end = Math.Min(t1, total);
            CrossForward(Math.Max(t0, 0), end);
            if (Dead) return;
            RenderAt(end, forward: true);
            if (!Dead && t1 >= total) Complete();
        }
        else
        {
            if (!_begun || t0 < 0) return;
            var end = Math.Max(t1, 0);
            IsComplete = false;
            CrossBackward(Math.Min(t0, total), end);
            if (Dead) return;
            RenderAt(end, forward: false);
        }
    }

    private void Complete()
    {
        if (IsComplete) return;
        IsComplete = true;
        Reached();
        if (!Dead) _onComplete?.Invoke();
    }

    private float Weight(double fraction)
    {
        var f = (float)fraction;
        return Curve?.Evaluate(f) ?? Easing.Evaluate(Ease, f);
    }

    private long Segments => Loops < 0 ? long.MaxValue : Loops * (LoopType == LoopType.PingPong ? 2L : 1L);

    /// <summary>Fraction at the end of a segment: a ping-pong loop's odd segments run backwards.</summary>
    private double SegmentEnd(long segment) => LoopType == LoopType.PingPong && segment % 2 == 1 ? 0 : 1;

    private double SegmentStart(long segment) => 1 - SegmentEnd(segment);

    private void RenderAt(double t, bool forward)
    {
        double d = Duration;
        if (d <= 0)
        {
            Render(Weight(forward ? 1 : 0));
            return;
        }
        var segments = Segments;
        var segment = (long)Math.Floor(t / d);
        var local = t - segment * d;
        // The end is shown exactly, whatever rounding did to the division.
        if (segment >= segments || t >= TotalDuration)
        {
            segment = segments - 1;
            local = d;
        }
        var f = local / d;
        Render(Weight(SegmentEnd(segment) == 0 ? 1 - f : f));
    }

    private void CrossForward(double a, double b)
    {
        double d = Duration;
        if (d <= 0) return;
        var first = (long)Math.Floor(a / d) + 1;
        var last = Math.Min((long)Math.Floor(b / d), Segments - 1);
        if (last - first > MaxBoundaries) first = last - MaxBoundaries;
        for (var k = first; k <= last; k++)
        {
            Render(Weight(SegmentEnd(k - 1)));
            if (LoopType == LoopType.Restart) Render(Weight(0));
            if (Dead) return;
        }
    }

    private void CrossBackward(double a, double b)
    {
        double d = Duration;
        if (d <= 0) return;
        var first = Math.Min((long)Math.Floor(a / d), Segments - 1);
        var last = Math.Max((long)Math.Floor(b / d) + 1, 1);
        if (first - last > MaxBoundaries) first = last + MaxBoundaries;
        for (var k = first; k >= last; k--)
        {
            Render(Weight(SegmentStart(k)));
            if (LoopType == LoopType.Restart) Render(Weight(1));
            if (Dead) return;
        }
    }
}
