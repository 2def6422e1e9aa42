namespace GymHub.Engine;

/// <summary>
/// A service added to the engine (the platform stand-ins, a game's own services). Added systems run in the order
/// they were added, in one slot of the frame: right after input and the interface's pointer events, before physics
/// (see <see cref="GameEngine.RunFrame"/> for the whole order).
/// </summary>
public abstract class EngineSystem
{
    protected EngineSystem(GameEngine engine) => Engine = engine;

    public GameEngine Engine { get; }

    /// <summary>The system's slot in the frame: after input and pointer events, before physics.</summary>
    protected internal virtual void AfterInput() { }

    /// <summary>The scene has been torn down: drop everything that belonged to it.</summary>
    protected internal virtual void SceneUnloaded(Scene scene) { }

    protected internal virtual void Shutdown() { }
}
