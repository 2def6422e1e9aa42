using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// The theme's sky behind the course, kept filling the camera's view: the sky picture, a body in it (sun, moon,
/// planet) and far hills that drift slowly as the camera glides, for depth.
/// </summary>
public sealed class SkyBackdrop : Component
{
    /// <summary>How far the hills drift per unit the camera moves, in texture widths.</summary>
    public const float Parallax = 0.004f;

    public Camera camera = null!;
    public SpriteRenderer sky = null!;
    public SpriteRenderer hills = null!;
    public SpriteRenderer body = null!;
    public Material environMat = null!;

    protected override void OnLateFrame()
    {
        var height = camera.Size * 2;
        var width = height * Engine.ScreenWidth / Math.Max(1, Engine.ScreenHeight);
        Fit(sky, width, height);
        Fit(hills, width, height * 0.45f);
        hills.Transform.LocalPosition = new Vector3(0, -height * 0.5f + height * 0.225f, 0);
        var b = height * 0.16f;
        Fit(body, b, b);
        body.Transform.LocalPosition = new Vector3(width * 0.22f, height * 0.2f, 0);
        environMat.TextureOffset = new Vector2(camera.Transform.Position.X * Parallax, 0);
    }

    private static void Fit(SpriteRenderer r, float width, float height)
    {
        var size = r.Sprite?.Size ?? Vector2.One;
        r.Transform.LocalScale = new Vector3(width / size.X, height / size.Y, 1);
    }
}
