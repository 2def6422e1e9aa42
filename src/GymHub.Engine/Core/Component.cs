using System.Collections;
using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>.
///
/// Callback order, the contract game code relies on:
/// <list type="number">
/// <item><see cref="OnCreate"/> once, when the object is first active in the hierarchy. Objects made by a scene
/// builder or a template get it after the whole build returns, so builders may set fields first; a component added
/// at run time gets it before <c>Add</c> returns.</item>
/// <item><see cref="OnEnable"/> after creation and whenever the component becomes enabled and active again.</item>
/// <item><see cref="OnStart"/> once, before the component's first <see cref="OnStep"/>, <see cref="OnFrame"/> or
/// <see cref="OnLateFrame"/>, also for components added mid-frame; it waits while the component is disabled.</item>
/// <item>Each frame: input, then physics steps (each: <see cref="OnStep"/> for every component, the solver,
/// contact callbacks, then destruction of what they destroyed), <see cref="OnFrame"/>, routines and delayed calls, tweens and animation,
/// <see cref="OnLateFrame"/>, drawing, end-of-frame routines, destruction, then a pending scene load.</item>
/// <item>Contact callbacks (<see cref="OnCollisionEnter"/>, <see cref="OnTriggerEnter"/> and their stay and exit
/// forms) after the physics step that found the contact, with that step's post-solve velocities, on every component
/// of both objects. Stay repeats at every step while the pair touches; deactivating, disabling or destroying a
/// collider sends the exits it owes at once.</item>
/// <item><see cref="OnDisable"/> when disabled or deactivated, and <see cref="OnDestroy"/> at the end of the frame
/// in which it was destroyed, or at the end of the physics step when destroyed during one (only if it was ever
/// created).</item>
/// </list>
/// Within each callback, components run by <see cref="ExecutionOrderAttribute"/> (lower first, default 0), then by
/// creation order. Deactivating the object stops its routines; disabling the component does not. Messages and contact
/// callbacks also reach disabled components. An exception in a callback is logged with the object's path and the frame
/// goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _object;

    public SceneObject Object => _object ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => Object.Transform;
    public GameEngine Engine => Object.Engine;
    public string Name => Object.Name;

    /// <summary>Creation order, unique within the engine.</summary>
    public long Id { get; private set; }

    internal int Order { get; private set; }
    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal bool PendingStart { get; set; }
    internal bool DestroyQueued { get; set; }

    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_object != null && !IsDestroyed) Engine.Sync(this);
        }
    }

    /// <summary>Enabled, created and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    internal void Bind(SceneObject owner, long id)
    {
        _object = owner;
        Id = id;
        Order = CallbackTable.For(GetType()).Order;
    }

    // ---- callbacks ----------------------------------------------------------

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnStep() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter(Collision2D collision) { }
    protected internal virtual void OnCollisionStay(Collision2D collision) { }
    protected internal virtual void OnCollisionExit(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter(Collider2D other) { }
    protected internal virtual void OnTriggerStay(Collider2D other) { }
    protected internal virtual void OnTriggerExit(Collider2D other) { }

    /// <summary>Engine components hook here to register with their systems; runs before the public callback.</summary>
    internal virtual void SystemEnable() { }
    internal virtual void SystemDisable() { }
    internal virtual void SystemDestroy() { }

    /// <summary>Called on a copy made by cloning, before its creation; engine components drop native state here.</summary>
    internal virtual void AfterClone() { }

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._object = null;
        copy.Created = copy.Started = copy.Live = copy.PendingStart = copy.DestroyQueued = false;
        copy.IsDestroyed = false;
        return copy;
    }

    // ---- shortcuts to the engine -------------------------------------------

    public GameTime Time => Engine.Time;
    public InputState Input => Engine.Input;
    public KeyValueStore Store => Engine.Store;
    public EngineLog Log => Engine.Log;
    public GameRandom Random => Engine.Random;
    public SceneManager Scenes => Engine.Scenes;

    public T? Get<T>() where T : class => Object.Get<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);
    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();
    public string Tag => Object.Tag;
    public bool CompareTag(string tag) => Object.CompareTag(tag);

    public void SendMessage(string method, object? argument = null) => Object.SendMessage(method, argument);
    public void SendMessageUpwards(string method, object? argument = null) => Object.SendMessageUpwards(method, argument);
    public void BroadcastMessage(string method, object? argument = null) => Object.BroadcastMessage(method, argument);

    public void Destroy(SceneObject target, float delay = 0) => Engine.Destroy(target, delay);
    public void Destroy(Component target, float delay = 0) => Engine.Destroy(target, delay);

    public SceneObject Instantiate(Template template, Transform? parent = null) => Engine.Instantiate(template, parent);

    public SceneObject Instantiate(Template template, Vector3 position, Transform? parent = null) =>
        Engine.Instantiate(template, position, parent);

    public SceneObject Instantiate(SceneObject original, Transform? parent = null) => Engine.Instantiate(original, parent);

    public SceneObject Instantiate(SceneObject original, Vector3 position, Transform? parent = null) =>
        Engine.Instantiate(original, position, parent);

    // ---- routines and delayed calls ---------------------------------------

    /// <summary>Runs the routine at once up to its first yield, then each frame as its waits allow.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls the action after a delay in scaled seconds; dropped when this component is destroyed.</summary>
    public DelayedCall Invoke(Action action, float delay) => Engine.Routines.Delay(this, action, delay, -1, false);

    /// <summary>Calls the action after a delay, then every <paramref name="interval"/> seconds.</summary>
    public DelayedCall InvokeRepeating(Action action, float delay, float interval) =>
        Engine.Routines.Delay(this, action, delay, interval, false);

    public void CancelInvokes() => Engine.Routines.CancelCalls(this);

    public bool IsInvoking => Engine.Routines.HasCalls(this);
}
