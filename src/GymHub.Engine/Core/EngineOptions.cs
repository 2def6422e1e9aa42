namespace GymHub.Engine;

public sealed class EngineOptions
{
    public required IPlatform Platform { get; init; }
    public required DataPaths Paths { get; init; }
    public required BuildList Scenes { get; init; }

    /// <summary>Seed of the engine's random source; null seeds from the clock.</summary>
    public int? Seed { get; init; }

    public bool EchoLogToStderr { get; init; } = true;
}
