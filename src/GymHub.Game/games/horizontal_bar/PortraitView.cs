using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The one place that knows where the portrait play area sits in the window: a centred 9:16 rectangle. Every
/// screen-size formula of the game goes through here, so that the play area can become the whole screen in one change.
/// </summary>
public static class PortraitView
{
    public const float Aspect = 9f / 16f;

    /// <summary>The play area in screen pixels, y up from the bottom-left corner of the window.</summary>
    public static Rect Area(GameEngine engine) => new Rect(0, 0, engine.ScreenWidth, engine.ScreenHeight).Fit(Aspect);

    public static float Height(GameEngine engine) => Area(engine).Height;

    public static float MiddleX(GameEngine engine) => Area(engine).Center.X;

    /// <summary>A world point in pixels of the play area, y up from its bottom edge.</summary>
    public static Vector3 ToScreen(Camera camera, Vector3 world)
    {
        var area = Area(camera.Engine);
        var p = camera.WorldToScreen(world);
        return new Vector3(p.X - area.X, p.Y - area.Y, p.Z);
    }

    /// <summary>The pointer in world units at a depth, from window pixels.</summary>
    public static Vector3 PointerToWorld(Camera camera, Vector2 pointer, float z)
    {
        var w = camera.ScreenToWorld(new Vector3(pointer, 0));
        return new Vector3(w.X, w.Y, z);
    }

    /// <summary>The play area's part of a full-window picture.</summary>
    public static Texture2D Crop(Texture2D picture)
    {
        var area = new Rect(0, 0, picture.Width, picture.Height).Fit(Aspect);
        var x0 = (int)MathF.Round(area.X);
        var y0 = (int)MathF.Round(area.Y);
        var w = Math.Max(1, (int)MathF.Round(area.Width));
        var h = Math.Max(1, (int)MathF.Round(area.Height));
        if (x0 == 0 && y0 == 0 && w == picture.Width && h == picture.Height) return picture;
        var cut = new Texture2D(w, h) { Name = picture.Name };
        for (var y = 0; y < h; y++)
            Array.Copy(picture.Pixels, ((y0 + y) * picture.Width + x0) * 4, cut.Pixels, y * w * 4, w * 4);
        cut.MarkChanged();
        return cut;
    }
}
