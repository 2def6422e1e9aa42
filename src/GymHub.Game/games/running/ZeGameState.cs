namespace GymHub.Game.Running;

/// <summary>Where the runner's game stands; play only ever enters NONE, GAMEPLAY, GAME_OVER and GAME_RESULTS.</summary>
public enum ZeGameState
{
    NONE = 0,
    MAIN_MENU = 1,
    CHARACTER_SELECTION = 2,
    GAMEPLAY = 3,
    GAME_OVER = 4,
    GAME_RESULTS = 5,
    MAX = 6,
}
