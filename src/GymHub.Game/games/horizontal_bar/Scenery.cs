using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>Where the recycled scenery stands on the play area's screen, in pixels and in parts of its height.</summary>
internal static class Scenery
{
    /// <summary>The object's height on the play area in pixels, or null while there is no camera.</summary>
    public static float? ScreenY(Component c) =>
        CameraControl.Current?.Camera is { } camera ? PortraitView.ToScreen(camera, c.Transform.Position).Y : null;

    /// <summary>Below the given share of the play area's height (negative: under its bottom edge).</summary>
    public static bool Below(Component c, float share) =>
        ScreenY(c) is { } y && y < share * PortraitView.Height(c.Engine);

    public static Vector3 Raised(Vector3 start, float by) => new(0, start.Y + by, start.Z);
}
