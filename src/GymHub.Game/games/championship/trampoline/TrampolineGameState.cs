namespace GymHub.Game.Championship.Trampoline;

/// <summary>The trampoline's three screens.</summary>
public enum TrampolineGameState
{
    Menu = 0,
    Play = 1,
    End = 2,
}
