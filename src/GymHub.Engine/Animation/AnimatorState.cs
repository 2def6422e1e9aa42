namespace GymHub.Engine.Animation;

/// <summary>
/// A state of an <see cref="AnimatorController"/>: a clip played at a speed, optionally multiplied by a float
/// parameter. A state without a clip lasts one second and animates nothing.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(AnimatorController controller, int index, string name, AnimationClip? clip, float speed,
        string? speedParameter, bool loop)
    {
        Controller = controller;
        Index = index;
        Name = name;
        Clip = clip;
        Speed = speed;
        SpeedParameter = speedParameter;
        Loop = loop;
    }

    internal AnimatorController Controller { get; }
    internal int Index { get; }

    /// <summary>Index of the speed parameter, filled when the controller is prepared; −1 for none.</summary>
    internal int SpeedParameterIndex { get; set; } = -1;

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; set; }
    public string? SpeedParameter { get; }
    public bool Loop { get; set; }
    internal Playback Playback => Loop ? Playback.Loop : Playback.Once;
    public float Length => Clip?.Length ?? 1f;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState to)
    {
        var t = new AnimatorTransition(Controller, this, to);
        _transitions.Add(t);
        Controller.Changed();
        return t;
    }

    public override string ToString() => Name;
}
