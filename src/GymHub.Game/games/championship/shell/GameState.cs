namespace GymHub.Game.Championship.Shell;

/// <summary>Where a judged routine is. <see cref="Paused"/> is never entered: pausing only stops the clock of the engine.</summary>
public enum GameState
{
    Starting = 0,
    Playing = 1,
    Paused = 2,
    End = 3,
}
