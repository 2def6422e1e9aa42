using GymHub.Engine;

namespace GymHub.Game.Hub;

/// <summary>
/// The app's analytics facade. Its first frame sends the player on from the boot scene to the map, which is how
/// every exit that loads build index 0 reaches the map. The hooks mark plays and unlocks and send nothing; the
/// marks are kept so that a developer can see where they happened.
/// </summary>
public sealed class Analytics : Component
{
    public static Analytics? instance;

    /// <summary>A pending request to leave the boot scene.</summary>
    public bool isLoaded;

    private readonly List<string> _marks = new();

    /// <summary>The living facade, or null before the boot scene ran.</summary>
    public static Analytics? Current => instance is { IsDestroyed: false } a ? a : null;

    /// <summary>Hook calls in order, as "LogPlay game_2_trampoline" and the like.</summary>
    public IReadOnlyList<string> Marks => _marks;

    protected override void OnStart()
    {
        // Each pass through the boot scene brings a new facade; the newest takes over and the older one goes,
        // so facades do not pile up.
        if (Current is { } older && older != this && older.Engine == Engine)
        {
            _marks.AddRange(older._marks);
            Destroy(older.Object);
        }
        instance = this;
        isLoaded = false;
        Engine.MarkPersistent(Object);
        Log.Info("DEBUGG start");
        isLoaded = true;
    }

    protected override void OnFrame()
    {
        if (!isLoaded) return;
        isLoaded = false;
        Scenes.Load(1);
    }

    public void LogEvent(string eventName) => Mark($"LogEvent {eventName}");

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        Mark($"LogEvent {eventName} {parameterName}={parameterValue}");

    public void LogPlay(string gameName) => Mark($"LogPlay {gameName}");

    public void LogUnlock(string unlockName) => Mark($"LogUnlock {unlockName}");

    public void LogAdsVideo() => Mark("LogAdsVideo");

    public void LogAdsInterstitial() => Mark("LogAdsInterstitial");

    private void Mark(string what) => _marks.Add(what);
}
