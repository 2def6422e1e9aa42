namespace GymHub.Engine.Animation;

/// <summary>
/// Plays named clips one at a time on its object, with a wrap mode, a speed and hand sampling. Reaching the end of a
/// clip played once (or clamped forever) raises <see cref="ClipEnded"/> and sends "OnClipEnd" with the clip's name.
/// A clip name it does not have is logged and counts as finished at once, so that nothing waits on it forever.
/// </summary>
public sealed class ClipPlayer : Component, IAnimated, IEventSink
{
    private readonly List<Slot> _slots = new();
    private Slot? _current;
    private double _running;
    private bool _playing;
    private bool _fresh;
    private bool _endNoticed;
    private string? _missingEnded;
    private int _serial;
    private int _firingSerial;

    private sealed class Slot(string name, AnimationClip clip)
    {
        public readonly string Name = name;
        public readonly AnimationClip Clip = clip;
        public BoundClip? Bound;
    }

    public WrapMode WrapMode { get; set; }
    public float Speed { get; set; } = 1;
    public UpdateMode UpdateMode { get; set; }

    /// <summary>The clip playing or last played.</summary>
    public string? CurrentClip => _current?.Name;

    /// <summary>Seconds into the current clip; setting it seeks.</summary>
    public float ClipTime
    {
        get => _current == null ? 0 : PlaybackMath.ClipTime(Mode(_current.Clip), _running, _current.Clip.Length);
        set
        {
            _running = Math.Max(0, value);
            _fresh = true;
        }
    }

    public event Action<string>? ClipEnded;

    /// <summary>Adds a clip under its own name or another; a clip of the same name is replaced.</summary>
    public void Add(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        _slots.RemoveAll(s => s.Name == name);
        _slots.Add(new Slot(name, clip));
    }

    public bool Contains(string name) => Find(name) != null;

    /// <summary>Plays a clip from its start; a clip already playing goes on undisturbed.</summary>
    public void Play(string name)
    {
        if (_playing && _current?.Name == name) return;
        Play(name, 0);
    }

    /// <summary>Plays a clip from a time in seconds, restarting it if it is playing.</summary>
    public void Play(string name, float time)
    {
        var slot = Require(name);
        _serial++;
        if (slot == null)
        {
            _playing = false;
            _missingEnded = name;
            return;
        }
        _current = slot;
        _running = Math.Max(0, time);
        _playing = true;
        _fresh = true;
        _endNoticed = false;
    }

    /// <summary>Stops where it is, holding the pose, with no end notice.</summary>
    public void Stop()
    {
        _serial++;
        _playing = false;
    }

    public bool IsPlaying() => _playing;
    public bool IsPlaying(string name) => _playing && _current?.Name == name;

    /// <summary>The clip's length in seconds; 0 for a clip it does not have.</summary>
    public float Length(string name) => Require(name)?.Clip.Length ?? 0;

    /// <summary>Poses the object as the clip is at a time, without playing it or sending its events.</summary>
    public void Sample(string name, float time)
    {
        if (Require(name) is { } slot) Bind(slot).Sample(Math.Clamp(time, 0, slot.Clip.Length));
    }

    internal override void SystemEnable() => Engine.Animation.Add(this);
    internal override void SystemDisable() => Engine.Animation.Remove(this);

    void IAnimated.Tick(float scaledDelta, float unscaledDelta)
    {
        if (_missingEnded is { } missing)
        {
            _missingEnded = null;
            NotifyEnd(missing);
        }
        if (!_playing || _current is not { } slot) return;
        var dt = (UpdateMode == UpdateMode.Unscaled ? unscaledDelta : scaledDelta) * Speed;
        var from = _running;
        var to = from + (dt > 0 ? dt : 0);
        _running = to;
        var fresh = _fresh;
        _fresh = false;
        var mode = Mode(slot.Clip);

        _firingSerial = _serial;
        var stopped = ClipEvents.Fire(slot.Clip, mode, from, to, fresh, this);
        if (_serial != _firingSerial)
        {
            if (_playing) Bind(_current!).Sample(ClipTime);
            return;
        }
        if (!IsActiveAndEnabled)
        {
            _running = stopped;
            return;
        }

        Bind(slot).Sample(PlaybackMath.ClipTime(mode, to, slot.Clip.Length));
        if (mode != Playback.Once || to < slot.Clip.Length || _endNoticed) return;
        _endNoticed = true;
        if (WrapMode != WrapMode.ClampForever) _playing = false;
        NotifyEnd(slot.Name);
    }

    bool IEventSink.Deliver(AnimationEvent e)
    {
        Object.SendMessage(e.Method, e.Argument);
        return _serial == _firingSerial && IsActiveAndEnabled;
    }

    private Playback Mode(AnimationClip clip) => WrapMode switch
    {
        WrapMode.Loop => Playback.Loop,
        WrapMode.PingPong => Playback.PingPong,
        WrapMode.Default => clip.Loop ? Playback.Loop : Playback.Once,
        _ => Playback.Once,
    };

    private void NotifyEnd(string name)
    {
        ClipEnded?.Invoke(name);
        Object.SendMessage("OnClipEnd", name);
    }

    private BoundClip Bind(Slot slot) => slot.Bound ??= new BoundClip(slot.Clip, Object);

    private Slot? Find(string name)
    {
        foreach (var s in _slots)
            if (s.Name == name) return s;
        return null;
    }

    private Slot? Require(string name)
    {
        var slot = Find(name);
        if (slot == null) Log.Warn($"clip player on '{Object.Path}' has no clip '{name}'");
        return slot;
    }
}
