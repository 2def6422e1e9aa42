/*
 * Gathers the level strips under the "Levels" object and keeps the one at m_currentLevelId in
 * play. The awake step hides all but the first, and the start step lays the current one. Respawn
 * then lays the same level anew, ResetStage returns to the first and NextStage moves on, and each
 * points the progress bar at the new strip's end. The id doubles as the index into m_levels, so
 * the order of the scene's children decides which level an id means.
 */
using GymHub.Engine;
using GymHub.Game.Hub;

namespace GymHub.Game.Running;

/// <summary>The levels under "Levels": which one is current, laying it anew, and moving on to the next.</summary>
public sealed class ZeLevelService : ZeService
{
    public const string LevelsName = "Levels";

    private readonly List<ZeLevelMovement> m_levels = new();
    public ZeLevelId m_currentLevelId = ZeLevelId.LEVEL_TEST;
    private ZePlayer? m_player;
    private ZeActorService? m_actorService;
    private ZeSoundService? m_soundService;
    private ZeGameService? m_gameService;

    public IReadOnlyList<ZeLevelMovement> Levels => m_levels;

    /// <summary>
    /// Callers check for an empty list first, since the index would throw.
    /// </summary>
    private ZeLevelMovement Current => m_levels[(int)m_currentLevelId];

    protected override void InternalAwake()
    {
        base.InternalAwake();
        if (Engine.Find(LevelsName) is { } levels)
            foreach (var child in levels.Transform.Children)
                if (child.Object.Get<ZeLevelMovement>() is { } level) m_levels.Add(level);
        for (var i = 1; i < m_levels.Count; i++) m_levels[i].Hide();
    }

    protected override void InternalStart()
    {
        m_soundService = Services.GetService<ZeSoundService>();
        m_gameService = Services.GetService<ZeGameService>();
        GetPlayer();
        Respawn();
    }

    public void Respawn()
    {
        if (m_levels.Count == 0) return;
        Current.Respawn();
        // Looks again while either is missing, in case the runner was not there yet at
        // InternalStart.
        if (m_actorService == null || m_player == null) GetPlayer();
        ShowProgress();
    }

    public void ResetStage()
    {
        if (m_levels.Count == 0) return;
        // Hidden before the id changes, since Current follows the id. If this is already the first
        // level, Show below brings it back.
        Current.Hide();
        m_levels[0].Respawn();
        m_levels[0].Show();
        m_currentLevelId = ZeLevelId.LEVEL_TEST;
        m_player?.Respawn();
        ShowProgress();
    }

    public void NextStage()
    {
        if (m_levels.Count == 0) return;
        // After the last level play wraps round: with 5 levels, index 4 leads back to 0.
        if ((int)m_currentLevelId == m_levels.Count - 1)
        {
            ResetStage();
            return;
        }
        Current.Hide();
        var next = (int)m_currentLevelId + 1;
        m_levels[next].Respawn();
        m_levels[next].Show();
        m_currentLevelId = (ZeLevelId)next;
        m_player?.Respawn();
        ShowProgress();
        if (m_gameService?.GameState != ZeGameState.GAMEPLAY) return;
        if (next % 2 == 1) m_soundService?.PlayGameplayMusic2();
        else m_soundService?.PlayGameplayMusic();
    }

    private void GetPlayer()
    {
        m_actorService = Services.GetService<ZeActorService>();
        m_player = m_actorService?.PlayerActor;
    }

    private void ShowProgress()
    {
        if (SimpleProgressBar.Current is not { } bar) return;
        // Counts from 1, so LEVEL_TEST (0) is passed as 1.
        bar.SetLevel((int)m_currentLevelId + 1);
        if (m_player != null && GetEndPoint((int)m_currentLevelId) is { } goal) bar.Initialize(m_player.Transform, goal);
    }

    private Transform? GetEndPoint(int level)
    {
        var strip = m_levels[level].Transform;
        if (strip.ChildCount == 0) return null;
        // Relies on ZeLevelMovement.Respawn laying the end piece last; another laying order would
        // move the goal.
        return strip.GetChild(strip.ChildCount - 1).Find(ZeLevelMovement.EndPointName);
    }
}
