using System.Numerics;

namespace GymHub.Engine;

/// <summary>
/// A node of a scene: a name, a tag, a layer, an active flag, a transform and components.
/// References to a destroyed object stay valid C# references; check <see cref="IsDestroyed"/> or <c>IsAlive()</c>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _layer;

    internal SceneObject(GameEngine engine, Scene scene, string name)
    {
        Engine = engine;
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        Id = engine.NextId();
    }

    public GameEngine Engine { get; }
    public Scene Scene { get; internal set; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Physics layer, 0..31; other values are logged and ignored.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if ((uint)value < 32) _layer = value;
            else Engine.Log.Error($"layer {value} of '{Path}' is outside 0..31; keeping {_layer}");
        }
    }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Creation order, unique within the engine.</summary>
    public long Id { get; }

    public bool IsDestroyed { get; private set; }
    internal bool DestroyQueued { get; set; }
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and through every ancestor.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>Slash-separated names from the root, for logs.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public override string ToString() => Path;

    // ---- hierarchy -------------------------------------------------------

    /// <summary>Creates a child object at local origin.</summary>
    public SceneObject CreateChild(string name, Vector3 localPosition = default)
    {
        var child = Engine.CreateObject(Scene, name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        _activeSelf = value;
        Engine.RefreshActivation(this);
    }

    internal void BeforeReparent(Transform? newParent)
    {
        if (newParent != null && newParent.Object.Scene != Scene)
            Engine.MoveToScene(this, newParent.Object.Scene);
        if (Transform.Parent == null) Scene.RemoveRoot(this);
    }

    internal void AfterReparent()
    {
        if (Transform.Parent == null) Scene.AddRoot(this);
        Engine.RefreshActivation(this);
    }

    /// <summary>Recomputes <see cref="ActiveInHierarchy"/>; returns the new value.</summary>
    internal bool ComputeActive()
    {
        var parent = Transform.Parent;
        ActiveInHierarchy = !IsDestroyed && _activeSelf && Scene.IsLoaded && (parent == null || parent.Object.ActiveInHierarchy);
        return ActiveInHierarchy;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    // ---- components -----------------------------------------------------

    /// <summary>Adds a component. Outside scene building its creation callbacks run before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add<T>(null);

    /// <summary>Adds a component and configures it before its creation callbacks run.</summary>
    public T Add<T>(Action<T>? configure) where T : Component, new()
    {
        var c = new T();
        Attach(c);
        configure?.Invoke(c);
        Engine.ComponentAdded(c);
        return c;
    }

    internal void Attach(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"cannot add a component to destroyed '{Path}'");
        c.Bind(this, Engine.NextId());
        _components.Add(c);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component != null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        GetAll(list);
        return list;
    }

    /// <summary>The first component of the type on this object or a descendant, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene.IsLoaded) return null;
        var own = Get<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        GetAll(list);
        foreach (var child in Transform.Children) child.Object.CollectInChildren(list, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.Get<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by slash-separated path, inactive ones included.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Object;

    public bool CompareTag(string tag) => Tag == tag;

    // ---- messages -------------------------------------------------------

    /// <summary>Calls the named method on every component of this object that has one; none is required.</summary>
    public void SendMessage(string method, object? argument = null) => Messages.Send(this, method, argument);

    /// <summary>Sends the message to this object and then each ancestor.</summary>
    public void SendMessageUpwards(string method, object? argument = null)
    {
        for (var o = this; o != null; o = o.Parent) Messages.Send(o, method, argument);
    }

    /// <summary>Sends the message to this object and every active descendant.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        if (!ActiveInHierarchy && Scene.IsLoaded) return;
        Messages.Send(this, method, argument);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (child.ActiveSelf) child.BroadcastMessage(method, argument);
        }
    }
}
