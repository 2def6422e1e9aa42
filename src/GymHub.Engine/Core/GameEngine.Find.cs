/*
 * Searches the hierarchy afresh on every call, with no index to keep up to date, so the cost grows
 * with the number of objects. Name and path searches walk the scene roots themselves, while tag
 * and component searches filter the lazy walk of AllObjects. LoadedScenes fixes the order for
 * both: the active scene comes before the persistent one, so its match wins.
 */
namespace GymHub.Engine;

/// <summary>Looking objects up by name, path, tag and component type.</summary>
public sealed partial class GameEngine
{
    // ---- finding ------------------------------------------------------------

    /// <summary>An active object by name, or by a path of names from a root ("Canvas/Panel/Button").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        // Only the first slash splits here: "Canvas/Panel/Button" gives the root "Canvas" and
        // leaves "Panel/Button" to that root's own Find. An inactive hit is passed over and the
        // next root of that name is tried.
        var slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var scene in LoadedScenes())
                foreach (var r in scene.Roots)
                    if (r.Name == rootName && r.Find(nameOrPath[(slash + 1)..]) is { ActiveInHierarchy: true } hit)
                        return hit;
            return null;
        }
        foreach (var scene in LoadedScenes())
            foreach (var r in scene.Roots)
                if (FindActive(r, nameOrPath) is { } hit) return hit;
        return null;
    }

    private static SceneObject? FindActive(SceneObject o, string name)
    {
        // An inactive object hides its whole subtree, so nothing below it needs a visit.
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Transform.Children)
            if (FindActive(c.Object, name) is { } hit) return hit;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects(includeInactive: false))
            if (o.Tag == tag) return o;
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in AllObjects(includeInactive))
            if (o.Get<T>() is { } t) return t;
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects(includeInactive)) o.GetAll(list);
        return list;
    }

    /// <summary>Every object of the active and the persistent scene, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive)
    {
        foreach (var scene in LoadedScenes())
            foreach (var r in scene.Roots.ToArray())
                foreach (var o in Walk(r, includeInactive))
                    yield return o;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject o, bool includeInactive)
    {
        if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) yield break;
        yield return o;
        // Children are copied before the walk goes down, because the caller runs between yields
        // and may add, move or destroy objects.
        foreach (var c in o.Transform.Children.ToArray())
            foreach (var d in Walk(c.Object, includeInactive))
                yield return d;
    }

    private IEnumerable<Scene> LoadedScenes()
    {
        if (Scenes.ActiveScene is { } active) yield return active;
        yield return PersistentScene;
    }
}
