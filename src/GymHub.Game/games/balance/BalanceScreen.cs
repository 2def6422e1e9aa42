using GymHub.Engine;

namespace GymHub.Game.Balance;

/// <summary>The visible width of the main camera in world units, W; the left screen edge is at −W/2.</summary>
public static class BalanceScreen
{
    public static float Width(GameEngine engine) =>
        engine.Rendering.MainCamera is { } c ? 2 * c.Size * c.Aspect : 2 * 5 * GymHub.Engine.Scene.PortraitAspect;
}
