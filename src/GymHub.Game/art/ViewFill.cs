using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Keeps a backdrop sprite over a camera's whole view: it follows the camera after everything else has moved, and
/// repaints when the view changes size (a resized window, a zoom).
/// </summary>
[ExecutionOrder(1000)]
public sealed class ViewFill : Component
{
    public Camera? camera;
    public Func<Vector2, Sprite> paint = _ => throw new InvalidOperationException("no painter");

    private SpriteRenderer? _renderer;
    private Vector2 _painted;

    protected override void OnCreate() => _renderer = Object.GetOrAdd<SpriteRenderer>();

    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (camera == null || camera.IsDestroyed || _renderer == null) return;
        var c = camera.Transform.Position;
        Transform.Position = new Vector3(c.X, c.Y, Transform.Position.Z);
        var view = new Vector2(2 * camera.Size * camera.Aspect, 2 * camera.Size);
        // Rounded so that float noise in the aspect does not repaint every frame.
        view = new Vector2(MathF.Round(view.X, 2), MathF.Round(view.Y, 2));
        if (view == _painted) return;
        _painted = view;
        _renderer.Sprite = paint(view);
    }
}
