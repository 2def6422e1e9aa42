/*
 * Colours the camera's background, and an optional sky sprite, from the camera's height.
 * OnLateFrame asks At for the colour, which blends between the two neighbouring stops and holds
 * the end colours outside them.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>The sky darkens from a bright day to a starry night as the camera climbs.</summary>
public sealed class SkyTint : Component
{
    /// <summary>
    /// Heights must rise strictly: At takes the first stop not below the height and divides by the
    /// gap to the one before.
    /// </summary>
    public static readonly (float Height, Color Color)[] Stops =
    [
        (0, Color.Hex("#6FB7F2")), (40, Color.Hex("#3E74D6")), (90, Color.Hex("#6A4FC0")), (150, Color.Hex("#23245A")),
    ];

    public Camera? camera;
    public SpriteRenderer? sky;

    protected override void OnLateFrame()
    {
        if (camera == null) return;
        var c = At(camera.Transform.Position.Y);
        camera.Background = c;
        if (sky != null) sky.Color = c;
    }

    public static Color At(float height)
    {
        if (height <= Stops[0].Height) return Stops[0].Color;
        for (var i = 1; i < Stops.Length; i++)
        {
            var (h, c) = Stops[i];
            if (height > h) continue;
            var (h0, c0) = Stops[i - 1];
            // At height 65 the stops are 40 and 90, so the blend is 25 / 50 = 0.5.
            return Color.Lerp(c0, c, (height - h0) / (h - h0));
        }
        return Stops[^1].Color;
    }
}
