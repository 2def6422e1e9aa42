using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Balance;

/// <summary>The beam: it grows upward from its foot while held, and is laid down by its pivot when let go.</summary>
public sealed class BalanceStickController : Component
{
    /// <summary>Growth of the y scale per second held.</summary>
    public const float GrowthRate = 0.2f;

    public static readonly Color Tint = new(1, 0, 0.5f, 1);

    public BalanceRotator? rotator;
    public bool isScaling;
    public Vector3 originalPos;
    public float length = 1;

    /// <summary>How long the beam is now, in world units.</summary>
    public float Reach => length * Transform.LocalScale.Y;

    protected override void OnStart()
    {
        originalPos = Transform.LocalPosition;
        Reset();
    }

    protected override void OnEnable()
    {
        if (Get<SpriteRenderer>() is { } r) r.Color = Tint;
    }

    protected override void OnFrame()
    {
        if (!isScaling) return;
        var s = Transform.LocalScale;
        var y = s.Y + GrowthRate * Time.DeltaTime;
        Transform.LocalScale = s with { Y = y };
        Transform.LocalPosition = new Vector3(0, length * 0.5f * y, 0);
    }

    public void ToScale()
    {
        isScaling = true;
        if (rotator != null) rotator.Transform.LocalAngle = 0;
        Reset();
    }

    public void StopScale()
    {
        isScaling = false;
        if (BalanceGameManager.Current is { } game) game.isGrowable = false;
        rotator?.Rotate();
    }

    public void Reset()
    {
        Transform.LocalScale = new Vector3(1, 0, 1);
        Transform.LocalPosition = Vector3.Zero;
    }
}
