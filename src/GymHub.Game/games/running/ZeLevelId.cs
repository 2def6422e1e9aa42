namespace GymHub.Game.Running;

/// <summary>The levels by index; the names go into the game-over analytics event.</summary>
public enum ZeLevelId
{
    LEVEL_TEST = 0,
    LEVEL_ONE = 1,
    LEVEL_TWO = 2,
    LEVEL_THREE = 3,
    LEVEL_FOUR = 4,
}
