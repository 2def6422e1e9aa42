using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>The world roots the game controller switches and resets.</summary>
public sealed class HorizontalWorld
{
    public SceneObject gameMode0 = null!, gameMode1 = null!;
    public SceneObject obstacles = null!, meters = null!;
    public SceneObject chairsGameMode0 = null!, chairsGameMode1 = null!;
}
