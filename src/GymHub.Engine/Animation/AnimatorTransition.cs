namespace GymHub.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It fires when all its conditions hold and, with an exit
/// time, when the source state's normalised time reaches <see cref="ExitTime"/> (each loop, for a looping state and
/// an exit time below 1). A transition with a <see cref="Duration"/> lets the source play on for that long before
/// the switch; the destination's clock starts when the transition does.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState? from, AnimatorState to)
    {
        Controller = controller;
        From = from;
        To = to;
    }

    internal AnimatorController Controller { get; }

    /// <summary>The source state; null for an any-state transition.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state at which the transition may fire.</summary>
    public float ExitTime { get; set; } = 1;

    /// <summary>Seconds the source keeps playing before the switch.</summary>
    public float Duration { get; set; }

    /// <summary>Whether an any-state transition may restart the state it leads to; off, it waits while in that state.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Parameter indices of the conditions, filled when the controller is prepared.</summary>
    internal int[] ParameterIndices { get; set; } = [];

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        Controller.Changed();
        return this;
    }

    public AnimatorTransition WhenTrue(string parameter) => When(parameter, ConditionMode.IsTrue);
    public AnimatorTransition WhenFalse(string parameter) => When(parameter, ConditionMode.IsFalse);
    public AnimatorTransition WhenEqual(string parameter, int value) => When(parameter, ConditionMode.Equal, value);
    public AnimatorTransition WhenNotEqual(string parameter, int value) => When(parameter, ConditionMode.NotEqual, value);
    public AnimatorTransition WhenGreater(string parameter, float value) => When(parameter, ConditionMode.Greater, value);
    public AnimatorTransition WhenLess(string parameter, float value) => When(parameter, ConditionMode.Less, value);

    public AnimatorTransition AtExitTime(float normalizedTime = 1)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition Over(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        return this;
    }

    public override string ToString() => $"{From?.Name ?? "any state"} -> {To.Name}";
}
