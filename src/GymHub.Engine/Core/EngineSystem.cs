namespace GymHub.Engine;

/// <summary>
/// A piece of the engine that runs at fixed points of the frame (interface events, physics, tweens, drawing).
/// Systems run in the order they were added to the engine.
/// </summary>
public abstract class EngineSystem
{
    protected EngineSystem(GameEngine engine) => Engine = engine;

    public GameEngine Engine { get; }

    /// <summary>Right after input is polled, before physics.</summary>
    protected internal virtual void AfterInput() { }

    /// <summary>Once per physics step, after every component's step callback.</summary>
    protected internal virtual void PhysicsStep(float dt) { }

    /// <summary>After frame callbacks and routines, before late-frame callbacks.</summary>
    protected internal virtual void AfterRoutines() { }

    /// <summary>After late-frame callbacks: build and present the picture.</summary>
    protected internal virtual void Draw() { }

    /// <summary>The scene has been torn down: drop everything that belonged to it.</summary>
    protected internal virtual void SceneUnloaded(Scene scene) { }

    protected internal virtual void Shutdown() { }
}
