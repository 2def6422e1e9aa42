using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Running;

/// <summary>
/// Keeps her in view in a narrow window: the still camera is placed for a 16:9 view with her near its left edge, so in
/// a narrower one (4:3) it slides left until that edge is back where 16:9 has it. Wider views keep the camera, and
/// only show more track behind her.
/// </summary>
public sealed class RunnerFraming : Component
{
    /// <summary>The camera's x in a 16:9 view; the view's left edge then lies at this minus the half-width.</summary>
    public float wideX;

    private Camera? _camera;

    protected override void OnCreate() => _camera = Get<Camera>();

    protected override void OnFrame()
    {
        if (_camera == null) return;
        var leftEdge = wideX - _camera.Size * 16f / 9f;
        var x = MathF.Min(wideX, leftEdge + _camera.Size * _camera.Aspect);
        var p = Transform.Position;
        if (p.X != x) Transform.Position = p with { X = x };
    }
}
