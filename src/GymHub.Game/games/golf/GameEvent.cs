namespace GymHub.Game.Golf;

/// <summary>
/// The golf game's class-wide events. Each starts with an empty handler, so raising one never fails; the scene's
/// <see cref="MenuEvent"/> puts them all back to empty when it is destroyed, so no handler outlives its scene.
/// </summary>
public static class GameEvent
{
    /// <summary>The ball dropped into the hole; true when it had touched the ground first.</summary>
    public static event Action<bool> OnLevelComplete = delegate { };

    public static event Action OnGameOverFromClose = delegate { };

    /// <summary>The ball left the course with no life left.</summary>
    public static event Action OnOutOfBounds = delegate { };

    public static event Action OnTimeUp = delegate { };

    /// <summary>The camera arrived at the next tee.</summary>
    public static event Action OnNewSpot = delegate { };

    /// <summary>The hole starts again; true shows its coins again.</summary>
    public static event Action<bool> OnRestartLevel = delegate { };

    public static event Action OnRestartGame = delegate { };

    public static void LevelComplete(bool groundTouched) => OnLevelComplete(groundTouched);
    public static void GameOverFromClose() => OnGameOverFromClose();
    public static void OutOfBounds() => OnOutOfBounds();
    public static void TimeUp() => OnTimeUp();
    public static void NewSpot() => OnNewSpot();
    public static void RestartLevel(bool showCoins) => OnRestartLevel(showCoins);
    public static void RestartGame() => OnRestartGame();

    /// <summary>Drops every handler.</summary>
    public static void Reset()
    {
        OnLevelComplete = delegate { };
        OnGameOverFromClose = delegate { };
        OnOutOfBounds = delegate { };
        OnTimeUp = delegate { };
        OnNewSpot = delegate { };
        OnRestartLevel = delegate { };
        OnRestartGame = delegate { };
    }
}
