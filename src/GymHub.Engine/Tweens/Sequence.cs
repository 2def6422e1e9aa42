using GymHub.Engine.Animation;

namespace GymHub.Engine.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline, played as a single tween (with its own delay, loops and easing,
/// linear by default). Tweens placed here stop ticking on their own. A ping-pong pass plays the timeline backwards
/// on the way back; callbacks fire only when the play head passes them forwards. A tween whose target was destroyed
/// is skipped and the rest play on.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>A rewind goes just before the start, so that what sits at time 0 happens again on the next pass.</summary>
    private const double BeforeStart = -1e-9;

    private readonly List<Tween> _children = new();
    private double _span;
    private double _lastStart;
    private double _head = BeforeStart;

    internal Sequence(TweenSystem system) : base(system, null) => Ease = Ease.Linear;

    public override float Duration => (float)_span;

    /// <summary>Places the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(tween, _span);

    /// <summary>Places the tween at the start of the one placed last, so that both play together.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastStart);

    public Sequence Insert(float at, Tween tween) => Place(tween, Math.Max(0, at));

    /// <summary>Lengthens the timeline by a pause.</summary>
    public Sequence AppendInterval(float seconds)
    {
        _span += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Place(new CallbackTween(System, null, action), _span);

    public Sequence InsertCallback(float at, Action action) => Place(new CallbackTween(System, null, action), Math.Max(0, at));

    internal override bool Involves(SceneObject target)
    {
        if (Target == target) return true;
        foreach (var c in _children)
            if (c.Involves(target)) return true;
        return false;
    }

    internal override bool HasTargets
    {
        get
        {
            if (Target != null) return true;
            foreach (var c in _children)
                if (c.HasTargets) return true;
            return false;
        }
    }

    /// <summary>A sequence ends with a scene when one of its targets lives there; with no targets, when it began there.</summary>
    internal override bool BelongsTo(Scene scene)
    {
        if (Target != null) return Target.Scene == scene;
        var targeted = false;
        foreach (var c in _children)
        {
            if (!c.HasTargets) continue;
            targeted = true;
            if (c.BelongsTo(scene)) return true;
        }
        return !targeted && StartScene == scene;
    }

    private protected override void Begin() { }

    private protected override void Render(float weight)
    {
        var head = weight * _span;
        if (head >= _head)
        {
            _head = head;
            for (var i = 0; i < _children.Count; i++)
            {
                Drive(_children[i], head);
                if (Dead) return;
            }
        }
        else
        {
            if (head <= 0) head = BeforeStart;
            _head = head;
            for (var i = _children.Count - 1; i >= 0; i--)
            {
                Drive(_children[i], head);
                if (Dead) return;
            }
        }
    }

    private static void Drive(Tween child, double head)
    {
        if (child.Dead || child.Target is { IsDestroyed: true }) return;
        child.Goto(head - child.Start);
    }

    private Sequence Place(Tween tween, double at)
    {
        if (tween == this || tween.Parent != null || tween.HasStarted || tween.Dead)
        {
            System.Engine.Log.Error("a tween can join one sequence only, before it has started; this one is left as it was");
            return this;
        }
        if (tween.Loops < 0)
        {
            System.Engine.Log.Warn("an endless tween cannot be placed in a sequence; it plays once there");
            tween.Loops = 1;
        }
        tween.Parent = this;
        tween.Start = at;
        tween.PlaceAtStart();
        // Kept in order of start, so that a later tween of the same value wins within a frame.
        var i = _children.Count;
        while (i > 0 && _children[i - 1].Start > at) i--;
        _children.Insert(i, tween);
        _lastStart = at;
        _span = Math.Max(_span, at + tween.Delay + tween.TotalDuration);
        return this;
    }
}
