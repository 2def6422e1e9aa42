using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Balance;

/// <summary>A pillar to stand on; its width is its picture's width times its x scale.</summary>
public sealed class BalanceStand : Component
{
    public const float SlideSeconds = 0.5f;

    public float screenWidth;
    public float boxWidth = 1;

    public float Width => boxWidth * Transform.LocalScale.X;

    protected override void OnCreate() => screenWidth = BalanceScreen.Width(Engine);

    /// <summary>Slides so that its right edge meets x.</summary>
    public void MoveToStart(float rightEdge) => Motion.MoveX(Transform, rightEdge - Width / 2, SlideSeconds);

    /// <summary>Slides off the left of the screen and goes.</summary>
    public void MoveToDestroy() => Motion.MoveX(Transform, -screenWidth, SlideSeconds).OnComplete(() => Destroy(Object));

    /// <summary>Slides left by a distance, and goes if that takes it past the left of the screen.</summary>
    public void MoveDistance(float distance) =>
        Motion.MoveX(Transform, Transform.Position.X - distance, SlideSeconds).OnComplete(CheckDestroy);

    public void CheckDestroy()
    {
        if (Transform.Position.X < -screenWidth) Destroy(Object);
    }
}
