using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Backflip;

/// <summary>
/// Follows the gymnast sideways, only while she stands on a platform, so that the view holds still during a flight
/// and the next platform stays where the player aimed at it.
/// </summary>
public sealed class PlayerCamera : Component
{
    public const string MainCameraTag = "MainCamera";

    public Transform? Player;
    public float xOffset;
    public float followSpeed = 15;
    public Vector3 followPos;

    /// <summary>Where the gymnast started; the camera never follows her left of it.</summary>
    public Vector2 deadPoint;

    private Player? _player;

    protected override void OnCreate() => Object.Tag = MainCameraTag;

    protected override void OnStart()
    {
        Player ??= Engine.FindWithTag(Backflip.Player.PlayerTag)?.Transform;
        if (Player == null) return;
        _player = Player.Object.Get<Player>();
        Reset();
        deadPoint = new Vector2(Player.Position.X, Player.Position.Y);
    }

    protected override void OnStep()
    {
        if (Player == null || !Player.Object.ActiveInHierarchy) return;
        if (Player.Position.X < deadPoint.X || _player?.IsGrounded() != true) return;
        var p = Transform.Position;
        followPos = new Vector3(Player.Position.X + xOffset, p.Y, p.Z);
        Transform.Position = Vector3.Lerp(p, followPos, Math.Clamp(followSpeed * Time.DeltaTime, 0, 1));
    }

    /// <summary>Snaps straight onto the gymnast.</summary>
    public void Reset()
    {
        if (Player == null) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(Player.Position.X + xOffset, p.Y, p.Z);
    }
}
