using GymHub.Engine;

namespace GymHub.Game.Hub;

/// <summary>The persistent return path: which scene the map last launched. One per process.</summary>
public sealed class SuperScene : Component
{
    public static SuperScene? instance;

    /// <summary>Name of the scene the map launched last; null until the first launch.</summary>
    public string? superScene;

    /// <summary>The living instance of this engine, or null.</summary>
    public static SuperScene? Current => instance is { IsDestroyed: false } s ? s : null;

    protected override void OnCreate()
    {
        if (Current is { } other && other != this && other.Engine == Engine)
        {
            Destroy(Object);
            return;
        }
        instance = this;
        Engine.MarkPersistent(Object);
    }
}
