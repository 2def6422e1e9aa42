/*
 * Holds the shared definition of a state machine and turns the parameter names used in it into
 * list positions. The Add methods append to the lists and clear the prepared flag through Changed.
 * An Animator calls Prepare before it looks up a state or parameter and on each tick, so names are
 * resolved again only after a change. Parameters and states are only ever appended, which keeps
 * the indices that animators use for their own value and clip slots valid.
 */
namespace GymHub.Engine.Animation;

/// <summary>
/// The state machine an <see cref="Animator"/> runs: parameters, states and transitions, authored in code and shared
/// by any number of animators (each keeps its own parameter values and playback).
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private AnimatorState? _default;
    private bool _prepared;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions that may fire from whatever state is playing; they are tried before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The state an animator enters first; the first state added unless set.</summary>
    public AnimatorState? DefaultState
    {
        // Falls back to the first state whenever no default is set, so assigning null restores
        // that; null comes back only when there are no states.
        get => _default ?? (_states.Count > 0 ? _states[0] : null);
        set => _default = value;
    }

    public AnimatorController AddFloat(string name, float value = 0) => AddParameter(name, ParameterType.Float, value);
    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, ParameterType.Int, value);
    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, ParameterType.Bool, value ? 1 : 0);
    public AnimatorController AddTrigger(string name) => AddParameter(name, ParameterType.Trigger, 0);

    public AnimatorController AddParameter(string name, ParameterType type, float defaultValue = 0)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"parameter '{name}' is declared twice");
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        Changed();
        return this;
    }

    /// <param name="loop">Whether the state loops; by default as its clip says.</param>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1, string? speedParameter = null, bool? loop = null)
    {
        if (FindState(name) != null) throw new ArgumentException($"state '{name}' is declared twice");
        // The state's index is its position in the list, taken before the append; animators use it
        // to find their bound clip. An explicit loop wins over the clip's setting, and a state
        // without a clip defaults to not looping.
        var state = new AnimatorState(this, _states.Count, name, clip, speed, speedParameter, loop ?? clip?.Loop ?? false);
        _states.Add(state);
        Changed();
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        var t = new AnimatorTransition(this, null, to);
        _anyState.Add(t);
        Changed();
        return t;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in _states)
            if (s.Name == name) return s;
        return null;
    }

    public int IndexOf(string parameter)
    {
        for (var i = 0; i < _parameters.Count; i++)
            if (_parameters[i].Name == parameter) return i;
        return -1;
    }

    /// <summary>
    /// Must follow any edit that affects names or conditions; otherwise Prepare returns early and
    /// the old indices stay in use.
    /// </summary>
    internal void Changed() => _prepared = false;

    /// <summary>Resolves parameter names to indices once, logging each name that does not fit.</summary>
    internal void Prepare(EngineLog log)
    {
        if (_prepared) return;
        // Set before the work, so each warning is logged once per change and not once per frame or
        // per animator.
        _prepared = true;
        foreach (var s in _states)
        {
            s.SpeedParameterIndex = s.SpeedParameter == null ? -1 : IndexOf(s.SpeedParameter);
            if (s.SpeedParameter != null && (s.SpeedParameterIndex < 0 || _parameters[s.SpeedParameterIndex].Type != ParameterType.Float))
            {
                log.Warn($"animator state '{s.Name}': speed parameter '{s.SpeedParameter}' is not a float parameter; speed 1 used");
                // With -1 the animator leaves the parameter out of the rate, which amounts to a
                // factor of 1.
                s.SpeedParameterIndex = -1;
            }
            foreach (var t in s.Transitions) PrepareTransition(t, log);
        }
        foreach (var t in _anyState) PrepareTransition(t, log);
    }

    /// <summary>
    /// Builds one index per condition, in the same order, because the animator reads both lists
    /// with one counter. With parameters jump, speed and conditions on speed, then jump, the result
    /// is 1, 0. A missing name leaves -1, which blocks the transition; a mode that does not fit the
    /// type is only logged and still evaluated.
    /// </summary>
    private void PrepareTransition(AnimatorTransition t, EngineLog log)
    {
        var indices = new int[t.Conditions.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var c = t.Conditions[i];
            indices[i] = IndexOf(c.Parameter);
            if (indices[i] < 0)
                log.Warn($"animator transition {t}: no parameter '{c.Parameter}'; the transition never fires");
            else if (!Fits(_parameters[indices[i]].Type, c.Mode))
                log.Warn($"animator transition {t}: {c.Mode} on {_parameters[indices[i]].Type} parameter '{c.Parameter}'");
        }
        t.ParameterIndices = indices;
    }

    private static bool Fits(ParameterType type, ConditionMode mode) => mode switch
    {
        ConditionMode.IsTrue or ConditionMode.IsFalse => type is ParameterType.Bool or ParameterType.Trigger,
        ConditionMode.Equal or ConditionMode.NotEqual => type == ParameterType.Int,
        _ => type is ParameterType.Int or ParameterType.Float,
    };
}
