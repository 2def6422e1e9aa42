using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Backflip;

/// <summary>One scrolling layer of the parallax: a tiled picture and how fast it scrolls.</summary>
public sealed class Backgrounds
{
    public Renderer? background;
    public float scrollSpeed = 1;
}

/// <summary>
/// Scrolls the background layers' textures as the camera travels. The offset grows with the squared distance, so the
/// scenery speeds up the further a run goes.
/// </summary>
public sealed class Paralax : Component
{
    public Backgrounds[] backgrounds = [];
    public Vector3 origin;
    public float offset;

    private Transform? _camera;

    protected override void OnStart()
    {
        _camera = Engine.Rendering.MainCamera?.Transform ?? Transform;
        origin = _camera.Position;
    }

    protected override void OnFrame()
    {
        if (_camera == null) return;
        offset = Vector3.DistanceSquared(_camera.Position, origin) / 100f;
        foreach (var b in backgrounds)
            if (b.background != null) b.background.Material.TextureOffset = new Vector2(offset * b.scrollSpeed / 100f, 0);
    }
}
