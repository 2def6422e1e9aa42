using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Championship.Shell;

/// <summary>
/// The notice carried by some states of the animator on this object: leaving any of <see cref="states"/> sends
/// <see cref="eventName"/> with <see cref="float_param"/> up from the animator's object, no receiver required.
/// </summary>
public sealed class anmEvent : Component
{
    public int int_param;
    public float float_param;
    public string eventName = "OnTrickComplete";
    public string[] states = [];

    private Animator? _animator;

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        if (_animator == null) Log.Warn($"'{Object.Path}' has no animator; its state notices never come");
        else _animator.StateExited += Exited;
    }

    protected override void OnDestroy()
    {
        if (_animator != null) _animator.StateExited -= Exited;
    }

    private void Exited(string state)
    {
        if (Array.IndexOf(states, state) >= 0) SendMessageUpwards(eventName, float_param);
    }
}
