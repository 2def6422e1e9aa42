using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>The bed's picture gives under a landing and springs back, so that every bounce is seen.</summary>
public sealed class BedSpring : Component
{
    public const float Depth = 0.14f;
    public const float Seconds = 0.3f;

    public Transform? picture;

    private float _age = Seconds;

    protected override void OnCollisionEnter(Collision2D collision) => _age = 0;

    protected override void OnFrame()
    {
        if (picture == null || _age >= Seconds) return;
        _age += Time.DeltaTime;
        var k = Math.Clamp(_age / Seconds, 0, 1);
        // Down fast, back up with a small overshoot.
        var sag = MathF.Sin(k * MathF.PI) * (1 - k * 0.6f);
        picture.LocalPosition = new Vector3(0, -Depth * sag, 0);
        picture.LocalScale = new Vector3(1, 1 + 1.5f * sag, 1);
    }
}
