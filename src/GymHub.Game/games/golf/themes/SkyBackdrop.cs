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
    public Transform sky = null!;
    public Transform hills = null!;
    public Transform body = null!;
    public Material environMat = null!;

    protected override void OnLateFrame()
    {
        var height = camera.Size * 2;
        var width = height * Engine.ScreenWidth / Math.Max(1, Engine.ScreenHeight);
        sky.LocalScale = new Vector3(width, height, 1);
        hills.LocalScale = new Vector3(width, height * 0.45f, 1);
        hills.LocalPosition = new Vector3(0, -height * 0.5f + height * 0.225f, hills.LocalPosition.Z);
        var b = height * 0.16f;
        body.LocalScale = new Vector3(b, b, 1);
        body.LocalPosition = new Vector3(width * 0.3f, height * 0.28f, body.LocalPosition.Z);
        environMat.TextureOffset = new Vector2(camera.Transform.Position.X * Parallax, 0);
    }
}
