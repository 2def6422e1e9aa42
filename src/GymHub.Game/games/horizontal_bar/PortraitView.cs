using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The one place that knows the play area: the scene plays portrait, so the engine's screen is the 9:16 viewport
/// inside the window, and every screen-size formula of the game reads it through here.
/// </summary>
public static class PortraitView
{
    public const float Aspect = Scene.PortraitAspect;

    /// <summary>The interface's units: a phone-sized 720 × 1280, whatever the viewport's pixels.</summary>
    public static readonly Vector2 Reference = new(720, 1280);

    /// <summary>The play area in screen pixels, y up from its bottom-left corner.</summary>
    public static Rect Area(GameEngine engine) => new(0, 0, engine.ScreenWidth, engine.ScreenHeight);

    public static float Height(GameEngine engine) => Area(engine).Height;

    public static float MiddleX(GameEngine engine) => Area(engine).Center.X;

    /// <summary>A world point in pixels of the play area, y up from its bottom edge.</summary>
    public static Vector3 ToScreen(Camera camera, Vector3 world)
    {
        var area = Area(camera.Engine);
        var p = camera.WorldToScreen(world);
        return new Vector3(p.X - area.X, p.Y - area.Y, p.Z);
    }

    /// <summary>The pointer in world units at a depth.</summary>
    public static Vector3 PointerToWorld(Camera camera, Vector2 pointer, float z)
    {
        var w = camera.ScreenToWorld(new Vector3(pointer, 0));
        return new Vector3(w.X, w.Y, z);
    }
}
