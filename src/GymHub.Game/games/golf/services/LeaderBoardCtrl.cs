using GymHub.Engine;
using GymHub.Engine.Platform;

namespace GymHub.Game.Golf;

/// <summary>The golf leaderboard and achievements over the platform's game service.</summary>
public sealed class LeaderBoardCtrl(LeaderBoardSettings settings, GameEngine engine)
{
    public const int Complete = 100;

    public readonly LeaderBoardSettings settings = settings;

    private GameService Service => GameService.Of(engine);

    public void Authenticate() =>
        Service.SignIn(ok => DebugDevBuild.Log(engine.Log, ok ? "Authentication successful" : "Authentication failed"));

    public void ReportScore(long score, string leaderboardId)
    {
        if (!Service.IsSignedIn) return;
        Service.ReportScore(score, leaderboardId, ok => DebugDevBuild.Log(engine.Log, ok ? "Update Score Success" : "Update Score Fail"));
    }

    /// <summary>Deliberately does nothing: the score report already opens nothing, and the view opens from the achievements button.</summary>
    public void ShowLeaderboard(string leaderboardId, bool openDirectly) { }

    /// <summary>The level and points achievements complete once their value is reached; the game counts are not reported.</summary>
    public void ReportAchievements(IEnumerable<LeaderBoardSettings.AchievementData> achievements)
    {
        foreach (var a in achievements)
        {
            switch (a.nameAchievs)
            {
                case "10thLevel":
                case "30Points":
                    if (PrefsCenter.LvlBestScore >= a.value) Service.ReportProgress(a.Id, Complete);
                    break;
                case "TotalOf1000Point":
                    PrefsCenter.TotalPointsReported = PrefsCenter.TotalPoints;
                    break;
            }
        }
        PrefsCenter.GameOversCountReported = PrefsCenter.GameOversCount;
    }

    public void ShowAchievments() => Service.ShowAchievements();

    /// <summary>Deliberately does nothing, as does stepping an achievement.</summary>
    public void ResetAchievements() { }
}
