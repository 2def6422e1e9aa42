using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>A projectile: it turns towards where the runner was when it appeared and flies straight there.</summary>
public sealed class PlayerShooter : Component
{
    public float speed = 6;
    private Transform? player;

    protected override void OnStart()
    {
        player = Engine.FindWithTag(ZePlayer.PlayerTag)?.Transform;
        if (player == null) return;
        var d = player.Position - Transform.Position;
        var flat = new Vector2(d.X, d.Y);
        var dir = flat.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(flat);
        Transform.Angle = MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI - 90;
    }

    protected override void OnFrame() => Transform.Position += Transform.Up * speed * Time.DeltaTime;
}
