using System.Globalization;

namespace GymHub.Engine.Platform;

/// <summary>
/// The platform game service stand-in: a local player signs in, best scores per leaderboard and achievement progress
/// (0 to 100) are kept in the key-value store, and views are "shown" by telling <see cref="ViewShown"/> (a game
/// panel may open on it). Results come back at once. Every call is logged and kept in <see cref="Calls"/>.
/// </summary>
public sealed class GameService : EngineSystem
{
    public const string LeaderboardView = "leaderboard";
    public const string AchievementsView = "achievements";

    private const string ScorePrefix = "gameservice.score.";
    private const string ProgressPrefix = "gameservice.achievement.";

    private readonly List<string> _calls = new();

    private GameService(GameEngine engine) : base(engine) { }

    /// <summary>The engine's game service, created on first use.</summary>
    public static GameService Of(GameEngine engine) => engine.GetSystem<GameService>() ?? engine.AddSystem(new GameService(engine));

    public bool IsSignedIn { get; private set; }

    /// <summary>Test control: signing in is refused.</summary>
    public bool SignInFails { get; set; }

    /// <summary>What was asked, in order, as "SignIn", "ReportScore id 120", "ReportProgress id 100", "Show leaderboard id"…</summary>
    public IReadOnlyList<string> Calls => _calls;

    /// <summary>A view was asked for: <see cref="LeaderboardView"/> with its id, or <see cref="AchievementsView"/> with null.</summary>
    public event Action<string, string?>? ViewShown;

    public void SignIn(Action<bool>? done = null)
    {
        Note("SignIn");
        IsSignedIn = !SignInFails;
        Engine.Log.Info(IsSignedIn ? "game service: signed in" : "game service: sign-in refused");
        Answer(done, IsSignedIn);
    }

    /// <summary>Reports a score; only a signed-in player's counts, and the leaderboard keeps the best.</summary>
    public void ReportScore(long score, string leaderboardId, Action<bool>? done = null)
    {
        Note($"ReportScore {leaderboardId} {score}");
        if (!IsSignedIn || string.IsNullOrEmpty(leaderboardId))
        {
            Engine.Log.Warn($"game service: score {score} for '{leaderboardId}' not reported: not signed in");
            Answer(done, false);
            return;
        }
        if (BestScore(leaderboardId) is not { } best || score > best)
            Engine.Store.SetString(ScorePrefix + leaderboardId, score.ToString(CultureInfo.InvariantCulture));
        Engine.Log.Info($"game service: score {score} reported to '{leaderboardId}'");
        Answer(done, true);
    }

    public long? BestScore(string leaderboardId) =>
        long.TryParse(Engine.Store.GetString(ScorePrefix + leaderboardId, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : null;

    /// <summary>Reports progress toward an achievement, in percent; progress never goes back, and 100 unlocks it.</summary>
    public void ReportProgress(string achievementId, double percent, Action<bool>? done = null)
    {
        Note($"ReportProgress {achievementId} {percent.ToString(CultureInfo.InvariantCulture)}");
        if (!IsSignedIn || string.IsNullOrEmpty(achievementId) || !double.IsFinite(percent))
        {
            Engine.Log.Warn($"game service: progress on '{achievementId}' not reported");
            Answer(done, false);
            return;
        }
        var value = (float)Math.Clamp(percent, 0, 100);
        if (value > Progress(achievementId)) Engine.Store.SetFloat(ProgressPrefix + achievementId, value);
        Engine.Log.Info($"game service: achievement '{achievementId}' at {Progress(achievementId)}%");
        Answer(done, true);
    }

    public float Progress(string achievementId) => Engine.Store.GetFloat(ProgressPrefix + achievementId);

    public bool IsUnlocked(string achievementId) => Progress(achievementId) >= 100f;

    public void ResetAchievements(IEnumerable<string> achievementIds)
    {
        Note("ResetAchievements");
        foreach (var id in achievementIds) Engine.Store.DeleteKey(ProgressPrefix + id);
        Engine.Log.Info("game service: achievements reset");
    }

    public void ShowLeaderboard(string leaderboardId) => Show(LeaderboardView, leaderboardId);

    public void ShowAchievements() => Show(AchievementsView, null);

    private void Show(string view, string? id)
    {
        Note(id == null ? $"Show {view}" : $"Show {view} {id}");
        Engine.Log.Info(id == null ? $"game service: showing the {view}" : $"game service: showing the {view} '{id}'");
        try { ViewShown?.Invoke(view, id); }
        catch (Exception e) { Engine.Log.Error($"game service view handler threw {e.GetType().Name}: {e.Message}"); }
    }

    private void Note(string call) => _calls.Add(call);

    private void Answer(Action<bool>? done, bool ok)
    {
        try { done?.Invoke(ok); }
        catch (Exception e) { Engine.Log.Error($"game service callback threw {e.GetType().Name}: {e.Message}"); }
    }
}
