using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>A medal's glint: it grows, turns and shrinks away, over and over.</summary>
public sealed class Twinkle : Component
{
    public const float Period = 1.4f;
    public float phase;

    protected override void OnFrame()
    {
        var t = (Time.Time / Period + phase) % 1;
        var size = MathF.Max(0, MathF.Sin(t * MathF.PI * 2)) * 0.9f;
        Transform.LocalScale = new Vector3(size, size, 1);
        Transform.LocalAngle = t * 90;
    }
}
