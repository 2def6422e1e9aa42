using GymHub.Engine.Rendering;

namespace GymHub.Engine;

public sealed class EngineOptions
{
    public required IPlatform Platform { get; init; }
    public required DataPaths Paths { get; init; }
    public required BuildList Scenes { get; init; }

    /// <summary>The window's drawing; null runs without one (headless), building the draw list all the same.</summary>
    public IRenderBackend? Renderer { get; init; }

    /// <summary>Seed of the engine's random source; null seeds from the clock.</summary>
    public int? Seed { get; init; }

    public bool EchoLogToStderr { get; init; } = true;
}
