/*
 * Copies an object tree in two passes, because a field may refer to an object that is copied
 * later. CopyTree creates the objects, shallow-copies their components and records each source
 * with its copy in a map. Remap then goes through the fields of the copied components and swaps
 * the references found in that map; references to things outside the tree stay as they are.
 * AfterClone and the engine's ComponentAdded follow in separate loops, so both meet components
 * whose fields are already wired.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace GymHub.Engine;

/// <summary>
/// Copies an object tree with its components. Fields that point inside the copied tree are pointed at the copies;
/// arrays and lists are copied so that clones never share a collection.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static SceneObject Clone(GameEngine engine, SceneObject original, Transform? parent)
    {
        // Keys compare by identity, so an Equals override on a component cannot make two sources
        // share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        var scene = parent?.Object.Scene ?? engine.Scenes.ActiveScene ?? engine.PersistentScene;
        var root = CopyTree(engine, original, scene, parent?.Object, map, copies);
        // CopyTree carried over the local pose, which is relative to the original's parent. A
        // clone without a parent needs the resulting pose instead: local (1, 0) under a plain
        // parent at (5, 0) becomes (6, 0). The scale stays the local one.
        if (parent == null)
        {
            root.Transform.Position = original.Transform.Position;
            root.Transform.Rotation = original.Transform.Rotation;
        }
        foreach (var c in copies) Remap(c, map);
        foreach (var c in copies) c.AfterClone();
        foreach (var c in copies) engine.ComponentAdded(c);
        return root;
    }

    private static SceneObject CopyTree(GameEngine engine, SceneObject src, Scene scene, SceneObject? parent,
        Dictionary<object, object> map, List<Component> copies)
    {
        var dst = engine.CreateObject(scene, src.Name, parent);
        dst.Tag = src.Tag;
        dst.Layer = src.Layer;
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        dst.SetActive(src.ActiveSelf);
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var copy = c.ShallowCopy();
            dst.Attach(copy);
            map[c] = copy;
            copies.Add(copy);
        }
        foreach (var child in src.Transform.Children) CopyTree(engine, child.Object, scene, dst, map, copies);
        return dst;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var f in Fields.GetOrAdd(copy.GetType(), CollectFields))
        {
            var value = f.GetValue(copy);
            switch (value)
            {
                case null: continue;
                case Array array:
                    // The shallow copy still holds the original's array, so a new one is assigned
                    // even when no element is in the map. An array of one inner and one outer
                    // object ends up with the inner one's copy and the same outer object.
                    var arrayCopy = (Array)array.Clone();
                    for (var i = 0; i < arrayCopy.Length; i++)
                        if (arrayCopy.GetValue(i) is { } item && map.TryGetValue(item, out var m)) arrayCopy.SetValue(m, i);
                    f.SetValue(copy, arrayCopy);
                    break;
                // Tests the declared type of the field, since that is the type created below and
                // the new list must fit the field.
                case IList list when f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(List<>):
                    var listCopy = (IList)Activator.CreateInstance(f.FieldType)!;
                    foreach (var item in list) listCopy.Add(item != null && map.TryGetValue(item, out var mi) ? mi : item);
                    f.SetValue(copy, listCopy);
                    break;
                default:
                    if (map.TryGetValue(value, out var mapped)) f.SetValue(copy, mapped);
                    break;
            }
        }
    }

    private static FieldInfo[] CollectFields(Type type)
    {
        var list = new List<FieldInfo>();
        // Climbs the base types one by one, because reflection on a derived type leaves out the
        // private fields of its bases. Fields declared by Component itself or above it are not
        // collected, so Remap leaves them alone.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = f.FieldType;
                // Fields of these types keep what ShallowCopy gave them; the map holds only
                // objects, transforms and components.
                if (ft.IsValueType || ft == typeof(string) || typeof(Delegate).IsAssignableFrom(ft)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    }
}
