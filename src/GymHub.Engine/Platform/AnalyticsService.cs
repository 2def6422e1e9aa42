namespace GymHub.Engine.Platform;

/// <summary>
/// The analytics service stand-in: custom events with a bare name go to the engine log and are kept in order,
/// so that tests (and a curious developer) can read what the game reported.
/// </summary>
public sealed class AnalyticsService : EngineSystem
{
    private readonly List<string> _events = new();

    private AnalyticsService(GameEngine engine) : base(engine) { }

    /// <summary>The engine's service, created on first use.</summary>
    public static AnalyticsService Of(GameEngine engine) =>
        engine.GetSystem<AnalyticsService>() ?? engine.AddSystem(new AnalyticsService(engine));

    public IReadOnlyList<string> Events => _events;

    public void CustomEvent(string name)
    {
        _events.Add(name);
        Engine.Log.Info($"analytics event '{name}'");
    }
}
