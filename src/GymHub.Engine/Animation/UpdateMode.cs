namespace GymHub.Engine.Animation;

/// <summary>Which clock drives an animation or a tween.</summary>
public enum UpdateMode
{
    /// <summary>Game time: follows the time scale and stops at 0.</summary>
    Scaled,

    /// <summary>Wall-clock frame time: keeps running while the game is paused.</summary>
    Unscaled,
}
