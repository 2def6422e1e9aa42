using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Balance;

/// <summary>
/// The beam's pivot at the edge of her stand: it lays the beam down to the right, or lets it hang. It starts after
/// the stands are laid, and takes its place from the first stand when none is set.
/// </summary>
[ExecutionOrder(10)]
public sealed class BalanceRotator : Component
{
    public const string ObjectName = "Rotator";
    public const float TurnSeconds = 0.3f;

    public bool isRotating;
    public BalancePlayerController? player;
    public BalanceStand? stand;

    protected override void OnStart()
    {
        stand ??= Engine.FindComponent<BalanceStandSpawner>()?.currentStand;
        Reset();
    }

    public void Reset()
    {
        var width = stand?.boxWidth ?? 0;
        var p = Transform.Position;
        Transform.Position = p with { X = width * 0.5f - BalanceScreen.Width(Engine) / 2 };
    }

    public void Rotate()
    {
        isRotating = true;
        Motion.Rotate(Transform, -90, TurnSeconds).OnComplete(() =>
        {
            BalanceSoundManager.Current?.MakeLandingSound();
            player?.Go();
            isRotating = false;
        });
    }

    public void Fall()
    {
        isRotating = true;
        Motion.Rotate(Transform, -180, TurnSeconds).OnComplete(() => isRotating = false);
    }
}
