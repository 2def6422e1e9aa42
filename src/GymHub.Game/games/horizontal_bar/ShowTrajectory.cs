using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The aiming preview: a dotted arc of <see cref="iterations"/> points from <see cref="obj"/> under the project's
/// fixed preview gravity, stepped as the physics would (velocity first, then position).
/// </summary>
public sealed class ShowTrajectory : Component
{
    /// <summary>The preview's own gravity, a project constant, whatever the mode's 2D gravity is.</summary>
    public static readonly Vector3 PreviewGravity = new(0, -9.81f, 0);

    public Vector2 velocity;
    public Transform? obj;
    public int iterations = 20;
    public float timeOffset = 1;
    public bool lineShowing;

    private LineRenderer? _line;
    private Vector3[] _points = [];

    protected override void OnCreate()
    {
        _line = Get<LineRenderer>();
        hideLine();
    }

    protected override void OnFrame()
    {
        if (lineShowing && obj != null) DrawTraject(obj.Position, velocity);
    }

    public void DrawTraject(Vector3 start, Vector2 startVelocity)
    {
        if (_line == null) return;
        if (_points.Length != iterations) _points = new Vector3[Math.Max(0, iterations)];
        var s = GameTime.StepLength * timeOffset;
        var p = new Vector2(start.X, start.Y);
        var v = startVelocity;
        var g = new Vector2(PreviewGravity.X, PreviewGravity.Y);
        for (var i = 0; i < _points.Length; i++)
        {
            _points[i] = new Vector3(p, 1);
            v += g * s;
            p += v * s;
        }
        _line.SetPositions(_points);
    }

    public void showLine()
    {
        lineShowing = true;
        if (_line != null) _line.Enabled = true;
    }

    public void hideLine()
    {
        lineShowing = false;
        if (_line != null) _line.Enabled = false;
    }
}
