/*
 * Keeps each component's callbacks in step with the activity of its object, from creation to
 * teardown. ComponentAdded and RefreshActivation lead to Sync, which compares a component's flags
 * with its current state and sends only the callbacks still due. Inside Build, components not yet
 * created wait in _awakeQueue until the outermost Build has run its action; instantiation goes
 * through it. Destroy only queues its target, and ProcessDestroyQueue later carries it out through
 * DestroyNow, which disables an active subtree before finishing its components. TearDown takes a
 * scene's roots down directly, without that queue.
 */
using System.Numerics;

namespace GymHub.Engine;

/// <summary>Objects coming and going: creation, activation, destruction, teardown and instantiation.</summary>
public sealed partial class GameEngine
{
    // ---- objects and lifecycle ---------------------------------------------

    internal SceneObject CreateObject(Scene scene, string name, SceneObject? parent)
    {
        var o = new SceneObject(this, scene, name);
        if (parent != null)
        {
            // The parent's scene overrides the scene argument, which therefore decides the final
            // scene for roots only.
            o.Scene = parent.Scene;
            o.Transform.SetParent(parent.Transform, keepWorld: false);
        }
        else
        {
            scene.AddRoot(o);
            RefreshActivation(o);
        }
        return o;
    }

    internal void ComponentAdded(Component c)
    {
        // On an inactive object nothing happens yet; RefreshActivation syncs the component once
        // the object becomes active.
        if (c.Object.ActiveInHierarchy) Sync(c);
    }

    /// <summary>Brings a component's callbacks in line with its flags and its object's activity.</summary>
    internal void Sync(Component c)
    {
        var active = c.Object.ActiveInHierarchy && !c.IsDestroyed;
        if (active && !c.Created)
        {
            if (_buildDepth > 0)
            {
                // One component can be synced several times during a build, but must wait in the
                // queue only once.
                if (!_awakeQueue.Contains(c)) _awakeQueue.Add(c);
                return;
            }
            // Set before the callback, so that a nested Sync, for example from OnCreate changing
            // Enabled, cannot create it twice.
            c.Created = true;
            Call(c, Callback.Create);
            // OnCreate may have deactivated or destroyed its own object, so the earlier answer is
            // stale.
            active = c.Object.ActiveInHierarchy && !c.IsDestroyed;
        }

        var shouldLive = active && c.Created && c.Enabled;
        if (shouldLive && !c.Live)
        {
            c.Live = true;
            Register(c);
            Call(c, Callback.Enable);
            // OnEnable may have disabled the component again, and a component switched off and on
            // before its start is already queued.
            if (c.Live && !c.Started && !c.PendingStart)
            {
                c.PendingStart = true;
                _pendingStart.Add(c);
            }
        }
        else if (!shouldLive && c.Live)
        {
            c.Live = false;
            Unregister(c);
            Call(c, Callback.Disable);
        }
    }

    private void Register(Component c)
    {
        var t = CallbackTable.For(c.GetType());
        if (t.HasFrame) _frame.Add(c);
        if (t.HasLateFrame) _late.Add(c);
        if (t.HasStep) _step.Add(c);
    }

    private void Unregister(Component c)
    {
        var t = CallbackTable.For(c.GetType());
        if (t.HasFrame) _frame.Remove(c);
        if (t.HasLateFrame) _late.Remove(c);
        if (t.HasStep) _step.Remove(c);
    }

    internal void RefreshActivation(SceneObject o)
    {
        var was = o.ActiveInHierarchy;
        var now = o.ComputeActive();
        // With no change here the walk stops, and the children are left alone.
        if (was == now) return;
        if (!now) Routines.StopAllOn(o);
        var comps = o.Components;
        // The count is read again on each pass, so components added by a callback are reached too;
        // syncing one twice does no harm.
        for (var i = 0; i < comps.Count; i++) Sync(comps[i]);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++) RefreshActivation(t.GetChild(i).Object);
    }

    /// <summary>Runs a build (a scene builder or a template) with creation callbacks held until it returns.</summary>
    internal void Build(Action build)
    {
        _buildDepth++;
        try { build(); }
        finally { _buildDepth--; }
        // Nested builds only lower the depth, so a template instantiated inside a scene builder
        // has its creation callbacks held until the outer build is done.
        if (_buildDepth == 0) FlushAwake();
    }

    private void FlushAwake()
    {
        while (_awakeQueue.Count > 0)
        {
            // Works on a copy, since callbacks may queue more components. Each Sync checks the
            // state again, so one deactivated or destroyed meanwhile is not created. OnCreate and
            // OnEnable run back to back for one component before the next gets its turn.
            var batch = _awakeQueue.ToArray();
            _awakeQueue.Clear();
            Array.Sort(batch, ComponentOrder.Instance);
            foreach (var c in batch) Sync(c);
        }
    }

    internal void MoveToScene(SceneObject o, Scene scene)
    {
        o.Scene = scene;
        foreach (var child in o.Transform.Children) MoveToScene(child.Object, scene);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void MarkPersistent(SceneObject o)
    {
        if (o.Parent != null) { Log.Warn($"only root objects can persist: '{o.Path}'"); return; }
        if (o.Scene == PersistentScene) return;
        // Must come before MoveToScene, which overwrites o.Scene and with it the only link to the
        // old root list.
        o.Scene.RemoveRoot(o);
        MoveToScene(o, PersistentScene);
        PersistentScene.AddRoot(o);
    }

    // ---- destruction --------------------------------------------------------

    public void Destroy(SceneObject? target, float delay = 0)
    {
        if (target == null || target.IsDestroyed || target.DestroyQueued) return;
        // DestroyQueued stays false during the delay, so an earlier Destroy still works; the
        // delayed call then runs the checks again and does nothing.
        if (delay > 0) { Routines.Delay(null, () => Destroy(target), delay, -1, false, target.Scene); return; }
        target.DestroyQueued = true;
        _destroyQueue.Add(target);
    }

    public void Destroy(Component? target, float delay = 0)
    {
        if (target == null || target.IsDestroyed || target.DestroyQueued) return;
        if (delay > 0) { Routines.Delay(null, () => Destroy(target), delay, -1, false, target.Object.Scene); return; }
        target.DestroyQueued = true;
        _destroyQueue.Add(target);
    }

    private void ProcessDestroyQueue()
    {
        // An index loop, because OnDisable and OnDestroy may queue further targets; these are
        // appended and handled in the same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case SceneObject o: DestroyNow(o); break;
                case Component c: DestroyNow(c); break;
            }
        }
        _destroyQueue.Clear();
    }

    internal void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        o.DestroyQueued = true;
        // Disable the whole subtree first, then send destruction callbacks.
        var wasActive = o.ActiveInHierarchy;
        o.MarkDestroyed();
        if (wasActive) DisableTree(o);
        DestroyTree(o);
        // Detached only after the callbacks, so that they still run with the object in its place
        // in the hierarchy.
        if (o.Parent is { } parent) parent.Transform.DetachChildForDestroy(o.Transform);
        else o.Scene.RemoveRoot(o);
    }

    private void DisableTree(SceneObject o)
    {
        Routines.StopAllOn(o);
        // Snapshots here and below keep the loops valid when a callback changes the lists.
        foreach (var c in o.Components.ToArray()) Sync(c);
        foreach (var child in o.Transform.Children.ToArray())
        {
            // A child already inactive had its components disabled earlier, so only DestroyTree
            // has to visit it.
            if (!child.Object.ActiveInHierarchy) continue;
            child.Object.MarkDestroyed();
            DisableTree(child.Object);
        }
    }

    private void DestroyTree(SceneObject o)
    {
        o.MarkDestroyed();
        foreach (var c in o.Components.ToArray()) FinishComponent(c);
        foreach (var child in o.Transform.Children.ToArray()) DestroyTree(child.Object);
    }

    private void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        FinishComponent(c);
        c.Object.RemoveComponent(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        // Set first, so that changing Enabled inside the callbacks below no longer reaches Sync.
        c.IsDestroyed = true;
        // Applies to a component still live, such as one destroyed on its own; after DisableTree
        // the flag is already false and OnDisable is not sent twice.
        if (c.Live) { c.Live = false; Unregister(c); Call(c, Callback.Disable); }
        Routines.StopAll(c);
        Routines.CancelCalls(c);
        if (c.Created) Call(c, Callback.Destroy);
    }

    /// <summary>Destroys every object of a scene at once: all disable callbacks, then all destruction callbacks.</summary>
    internal void TearDown(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        scene.IsLoaded = false;
        // All roots are refreshed before any is destroyed, so an OnDisable can still reach objects
        // under other roots that are not yet destroyed.
        foreach (var r in roots) RefreshActivation(r);
        foreach (var r in roots) DestroyTree(r);
        scene.ClearRoots();
        // Components still waiting for creation would otherwise stay in the queue and keep the
        // dropped scene's objects referenced.
        _awakeQueue.RemoveAll(c => c.Object.Scene == scene);
        Routines.DropScene(scene);
        Guard("interface", e => e.UI.SceneUnloaded(scene));
        Guard("physics", e => e.Physics.SceneUnloaded(scene));
        Guard("tweens", e => e.Tweens.SceneUnloaded(scene));
        foreach (var s in _systems) Guard(s, sys => sys.SceneUnloaded(scene));
    }

    // ---- instantiation ------------------------------------------------------

    public SceneObject Instantiate(Template template, Transform? parent = null) =>
        Instantiate(template, null, parent);

    public SceneObject Instantiate(Template template, Vector3? position, Transform? parent = null)
    {
        SceneObject o = null!;
        Build(() =>
        {
            o = parent == null
                ? CreateObject(Scenes.ActiveScene ?? PersistentScene, template.Name, null)
                : CreateObject(parent.Object.Scene, template.Name, parent.Object);
            // Placed before the template builds, so the builder already sees the final position;
            // null leaves the new object where CreateObject put it.
            if (position is { } p) o.Transform.Position = p;
            template.Build(o);
        });
        return o;
    }

    public SceneObject Instantiate(SceneObject original, Transform? parent = null) => Instantiate(original, null, parent);

    public SceneObject Instantiate(SceneObject original, Vector3? position, Transform? parent = null)
    {
        SceneObject o = null!;
        Build(() =>
        {
            o = Cloner.Clone(this, original, parent);
            // Overrides the position after cloning, yet still inside Build, so OnCreate finds the
            // copy in its final place.
            if (position is { } p) o.Transform.Position = p;
        });
        return o;
    }
}
