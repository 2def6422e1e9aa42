namespace GymHub.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Each frame, after frame callbacks and routines: the
/// current state's clock advances (by scaled or unscaled time × <see cref="Speed"/> × the state's speed × its speed
/// parameter), the clip events passed are sent as messages to this object, at most one transition is taken, and the
/// clip is sampled. Disabled, it freezes: no time passes and no event fires.
/// An event handler may switch state; the old state's remaining events of that frame are then dropped.
/// Leaving a state, by a transition or by <see cref="Play"/>, raises <see cref="StateExited"/> and sends
/// "OnStateExit" with the state's name.
/// </summary>
public sealed class Animator : Component, IAnimated, IEventSink
{
    private AnimatorController? _controller;
    private float[] _values = [];
    private BoundClip?[] _bound = [];
    private HashSet<string>? _warned;

    private AnimatorState? _state;

    /// <summary>Clip seconds since the current state was entered, loops unrolled.</summary>
    private double _time;

    /// <summary>The state was just entered, so an event exactly at its start time is still due.</summary>
    private bool _fresh;

    /// <summary>Clip seconds a state entered mid-frame is owed, played with its events at the next advance.</summary>
    private double _carry;

    private AnimatorState? _next;
    private float _transitionElapsed;
    private float _transitionDuration;

    /// <summary>Bumped on every state entry, so that a switch made inside an event handler is noticed.</summary>
    private int _serial;
    private int _firingSerial;
    private bool _notifyingExit;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _state = _next = null;
            _bound = new BoundClip?[value?.States.Count ?? 0];
            _values = new float[value?.Parameters.Count ?? 0];
            for (var i = 0; i < _values.Length; i++) _values[i] = value!.Parameters[i].DefaultValue;
        }
    }

    /// <summary>Playback speed of every state; 0 holds the pose while events and transitions still run.</summary>
    public float Speed { get; set; } = 1;

    public UpdateMode UpdateMode { get; set; }

    public AnimatorState? CurrentState => _state;
    public string? CurrentStateName => _state?.Name;
    public bool IsInState(string name) => _state != null && _state.Name == name;
    public bool IsInTransition => _next != null;

    /// <summary>Time in the current state over its length: 2.5 is halfway through the third loop.</summary>
    public float NormalizedTime => _state == null ? 0 : (float)(_time / _state.Length);

    /// <summary>Raised with the name of each state left.</summary>
    public event Action<string>? StateExited;

    /// <summary>Switches to a state at once, cancelling any transition; the current state counts as left.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        var state = Prepared()?.FindState(stateName);
        if (state == null)
        {
            if (FirstWarning(stateName)) Log.Warn($"animator on '{Object.Path}' has no state '{stateName}'; staying in '{CurrentStateName}'");
            return;
        }
        Enter(state, Math.Max(0, normalizedTime) * state.Length, 0);
    }

    // ---- parameters ---------------------------------------------------------

    public void SetFloat(string name, float value) => Set(name, ParameterType.Float, value);
    public void SetInteger(string name, int value) => Set(name, ParameterType.Int, value);
    public void SetBool(string name, bool value) => Set(name, ParameterType.Bool, value ? 1 : 0);

    /// <summary>Sets a trigger until a transition uses it or <see cref="ResetTrigger"/> clears it.</summary>
    public void SetTrigger(string name) => Set(name, ParameterType.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterType.Trigger, 0);

    public float GetFloat(string name) => Get(name, ParameterType.Float);
    public int GetInteger(string name) => (int)Get(name, ParameterType.Int);

    /// <summary>A bool, or whether a trigger is still set.</summary>
    public bool GetBool(string name) => Get(name, ParameterType.Bool) != 0;

    private void Set(string name, ParameterType type, float value)
    {
        var i = Parameter(name, type);
        if (i >= 0) _values[i] = value;
    }

    private float Get(string name, ParameterType type)
    {
        var i = Parameter(name, type);
        return i >= 0 ? _values[i] : 0;
    }

    private int Parameter(string name, ParameterType type)
    {
        var controller = Prepared();
        var i = controller?.IndexOf(name) ?? -1;
        if (i < 0)
        {
            if (FirstWarning(name)) Log.Warn($"animator on '{Object.Path}' has no parameter '{name}'{(controller == null ? " (no controller)" : "")}");
            return -1;
        }
        var actual = controller!.Parameters[i].Type;
        if (actual == type || (type == ParameterType.Bool && actual == ParameterType.Trigger)) return i;
        if (FirstWarning(name)) Log.Warn($"animator on '{Object.Path}': parameter '{name}' is a {actual}, not a {type}");
        return -1;
    }

    // ---- the frame ----------------------------------------------------------

    internal override void SystemEnable() => Engine.Animation.Add(this);
    internal override void SystemDisable() => Engine.Animation.Remove(this);

    void IAnimated.Tick(float scaledDelta, float unscaledDelta)
    {
        var controller = Prepared();
        if (controller == null) return;
        if (_state == null)
        {
            if (controller.DefaultState is not { } first) return;
            Enter(first, 0, 0);
        }
        var state = _state!;
        var dt = UpdateMode == UpdateMode.Unscaled ? unscaledDelta : scaledDelta;
        var rate = Rate(state);
        var from = _time;
        var to = from + dt * rate + _carry;
        _carry = 0;
        _time = to;
        var fresh = _fresh;
        _fresh = false;

        if (state.Clip != null)
        {
            _firingSerial = _serial;
            var stopped = ClipEvents.Fire(state.Clip, state.Playback, from, to, fresh, this);
            if (_serial != _firingSerial)
            {
                SampleCurrent();
                return;
            }
            if (!IsActiveAndEnabled)
            {
                // Frozen by one of its own events: the rest of this frame's events fire once it runs again.
                _time = stopped;
                return;
            }
        }

        if (_next != null)
        {
            _transitionElapsed += dt;
            if (_transitionElapsed >= _transitionDuration) Enter(_next, 0, _transitionElapsed * Rate(_next));
        }
        else if (FindTransition(controller, state, from, to, fresh, out var crossing) is { } transition)
        {
            Take(transition, state, to, rate, crossing);
        }
        SampleCurrent();
    }

    bool IEventSink.Deliver(AnimationEvent e)
    {
        Object.SendMessage(e.Method, e.Argument);
        return _serial == _firingSerial && IsActiveAndEnabled;
    }

    private void Take(AnimatorTransition transition, AnimatorState state, double to, float rate, double crossing)
    {
        var indices = transition.ParameterIndices;
        for (var i = 0; i < indices.Length; i++)
            if (_controller!.Parameters[indices[i]].Type == ParameterType.Trigger) _values[indices[i]] = 0;

        // Real seconds since the exit time was reached, so that chains of timed states keep their tempo.
        var late = transition.HasExitTime && rate > 0 ? (float)((to / state.Length - crossing) * state.Length / rate) : 0f;
        if (transition.Duration <= 0 || late >= transition.Duration)
        {
            Enter(transition.To, 0, late * Rate(transition.To));
            return;
        }
        _next = transition.To;
        _transitionDuration = transition.Duration;
        _transitionElapsed = late;
    }

    private AnimatorTransition? FindTransition(AnimatorController controller, AnimatorState state, double from, double to,
        bool fresh, out double crossing)
    {
        var any = controller.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.To == state && !t.CanTransitionToSelf) continue;
            if (Ready(t, state, from, to, fresh, out crossing)) return t;
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i], state, from, to, fresh, out crossing)) return own[i];
        crossing = 0;
        return null;
    }

    private bool Ready(AnimatorTransition t, AnimatorState state, double from, double to, bool fresh, out double crossing)
    {
        crossing = 0;
        var indices = t.ParameterIndices;
        var conditions = t.Conditions;
        for (var i = 0; i < indices.Length; i++)
            if (indices[i] < 0 || !conditions[i].Holds(_values[indices[i]])) return false;
        if (!t.HasExitTime) return true;

        var n0 = from / state.Length;
        var n1 = to / state.Length;
        double exit = t.ExitTime;
        if (state.Loop && exit < 1)
        {
            // Each loop passes the exit time once.
            var k = Math.Max(0, Math.Ceiling(n0 - exit));
            crossing = exit + k;
            if (crossing == n0 && !fresh) crossing += 1;
            return crossing <= n1;
        }
        crossing = n0 < exit ? exit : n1;
        return n1 >= exit;
    }

    private void Enter(AnimatorState state, double time, double carry)
    {
        var old = _state;
        _state = state;
        _time = time;
        _carry = carry;
        _fresh = true;
        _next = null;
        _serial++;
        // A handler of the exit notice may switch again; the state it replaces was never played, so it gets no notice.
        if (old == null || _notifyingExit) return;
        _notifyingExit = true;
        try
        {
            StateExited?.Invoke(old.Name);
            Object.SendMessage("OnStateExit", old.Name);
        }
        finally { _notifyingExit = false; }
    }

    private float Rate(AnimatorState state)
    {
        var rate = Speed * state.Speed;
        if (state.SpeedParameterIndex >= 0) rate *= _values[state.SpeedParameterIndex];
        // Playback never runs backwards; a negative or undefined speed holds the pose.
        return rate > 0 ? rate : 0;
    }

    private void SampleCurrent()
    {
        var state = _state!;
        if (state.Clip == null) return;
        var bound = _bound[state.Index] ??= new BoundClip(state.Clip, Object);
        bound.Sample(PlaybackMath.ClipTime(state.Playback, _time, state.Clip.Length));
    }

    private AnimatorController? Prepared()
    {
        if (_controller == null) return null;
        _controller.Prepare(Log);
        // States added after the controller was assigned get their slots here.
        if (_bound.Length < _controller.States.Count) Array.Resize(ref _bound, _controller.States.Count);
        if (_values.Length < _controller.Parameters.Count)
        {
            var old = _values.Length;
            Array.Resize(ref _values, _controller.Parameters.Count);
            for (var i = old; i < _values.Length; i++) _values[i] = _controller.Parameters[i].DefaultValue;
        }
        return _controller;
    }

    /// <summary>Game code may repeat a bad call every frame; each name is logged once.</summary>
    private bool FirstWarning(string name)
    {
        _warned ??= new HashSet<string>();
        return _warned.Add(name);
    }
}
