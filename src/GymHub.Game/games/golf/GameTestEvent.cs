namespace GymHub.Game.Golf;

/// <summary>
/// Debug hooks into the game controller (null while nothing listens): raising one jumps the game to that moment (a restart, a game over with
/// the gift or the video due, a loss, a hole). Nothing in the game raises them; the controller subscribes while it
/// runs and unsubscribes when the scene ends.
/// </summary>
public static class GameTestEvent
{
    public static Action? RestartLevel;
    public static Action? RestartNewGame;
    public static Action? GameOver;
    public static Action? GameOverWithGift;
    public static Action? GameOverWithVideo;
    public static Action? OutOfBounds;
    public static Action? OnTimeUp;
    public static Action? LevelComplete;
}
