using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>
/// Find-or-create access to the one <typeparamref name="T"/> of the scene. The stored instance goes stale with its
/// scene, so each access checks it and looks again, and it is let go when it is destroyed so that the finished scene
/// can be freed. The engine comes in from the caller: there is no global one.
/// </summary>
public abstract class ZeSingleton<T> : Component where T : Component, new()
{
    private static T? instance;
    private static readonly object Lock = new();

    /// <summary>The scene's <typeparamref name="T"/>: the one there, the first of several (with an error), or a new one.</summary>
    public static T Instance(GameEngine engine)
    {
        lock (Lock)
        {
            if (instance is { IsDestroyed: false } alive && alive.Engine == engine) return alive;
            var found = engine.FindComponents<T>();
            if (found.Count > 1)
            {
                engine.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                instance = found[0];
            }
            else if (found.Count == 0)
            {
                var holder = engine.Scenes.ActiveScene!.Create("(singleton) " + typeof(T).Name);
                instance = holder.Add<T>();
                engine.Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{holder.Name}' was created.");
            }
            else
            {
                instance = found[0];
                engine.Log.Info("[Singleton] Using instance already created: " + instance.Object.Name);
            }
            return instance;
        }
    }

    protected override void OnDestroy()
    {
        lock (Lock)
        {
            if (ReferenceEquals(instance, this)) instance = null;
        }
    }
}
