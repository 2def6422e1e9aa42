/*
 * Remembers the image's starting UV rectangle and each frame writes it back moved by a running
 * offset, so the size stays as it started.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>Scrolls a raw image's picture steadily, x and y at their own rates.</summary>
public sealed class AnimatedTexture : Component
{
    public float x = 1;
    public float y = 1;
    public float speed = 1;
    public float frame_x;
    public float frame_y;

    private Rect start;
    private UIRawImage? image;

    protected override void OnStart()
    {
        image = Get<UIRawImage>();
        start = image?.UvRect ?? Rect.Unit;
    }

    protected override void OnFrame()
    {
        // The offset builds up from zero: with x 1 and speed 2, half a second adds 1.
        frame_x += Time.DeltaTime * x * speed;
        frame_y += Time.DeltaTime * y * speed;
        if (image != null) image.UvRect = start with { X = start.X + frame_x, Y = start.Y + frame_y };
    }
}
