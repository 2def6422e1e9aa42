using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The rising camera: in slow-move play it climbs steadily (and jumps up to her when she outclimbs it); otherwise it
/// follows her with a damped glide; after a run it settles on where she was when the run ended.
/// </summary>
public sealed class CameraControl : Component
{
    public static CameraControl? cameraControl;

    /// <summary>The camera mode: true rises on its own, false follows the gymnast.</summary>
    public static bool slowMove;

    public Transform? gymnast;
    public bool gameOver;
    public bool previousGameOver;
    public float cameraOffset;
    public float damp = 3;
    public float slowMoveSpeed = 1;
    public Vector3 pos;
    public Vector3 initializeStartPos;

    public static CameraControl? Current => cameraControl is { IsDestroyed: false } c ? c : null;

    public Camera? Camera { get; private set; }

    protected override void OnCreate()
    {
        cameraControl = this;
        Camera = Get<Camera>();
        initializeStartPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (GameControl.Current is not { gameStarted: true }) return;
        var p = Transform.Position;
        var fraction = Math.Clamp(Time.DeltaTime * damp, 0, 1);
        if (gameOver)
        {
            Transform.Position = Vector3.Lerp(p, new Vector3(0, pos.Y + cameraOffset, p.Z), fraction);
        }
        else if (gymnast != null)
        {
            var g = gymnast.Position;
            if (!slowMove) Transform.Position = Vector3.Lerp(p, new Vector3(0, g.Y + cameraOffset, p.Z), fraction);
            else if (p.Y < g.Y - 2) Transform.Position = new Vector3(0, g.Y - 2, p.Z);
            else Transform.Position = p + new Vector3(0, slowMoveSpeed * Time.DeltaTime, 0);
        }
        if (gameOver == previousGameOver) return;
        previousGameOver = gameOver;
        if (gymnast != null) pos = gymnast.Position;
    }

    public void reset() => Transform.Position = initializeStartPos;
}
