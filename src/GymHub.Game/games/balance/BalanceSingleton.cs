using GymHub.Engine;

namespace GymHub.Game.Balance;

/// <summary>
/// Base of the balance game's two class-wide objects that live for the whole game: the first one made is kept
/// across scene loads, and a copy made by a later load of its scene removes itself.
/// </summary>
public abstract class BalanceSingleton<T> : Component where T : BalanceSingleton<T>
{
    private static T? instance;

    /// <summary>The live instance, found in the loaded scenes when none is recorded yet.</summary>
    public static T? GetInstance(GameEngine engine)
    {
        if (instance is { IsDestroyed: false } alive && alive.Engine == engine) return alive;
        instance = engine.FindComponent<T>();
        return instance;
    }

    /// <summary>The live instance, if there is one, without looking.</summary>
    public static T? Current => instance is { IsDestroyed: false } alive ? alive : null;

    /// <summary>Whether this is the one kept (false for a copy that is about to go).</summary>
    protected bool IsKept { get; private set; }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } kept && kept != this && kept.Engine == Engine)
        {
            Destroy(Object);
            return;
        }
        instance = (T)this;
        IsKept = true;
        if (Object.Parent == null) Engine.MarkPersistent(Object);
    }
}
