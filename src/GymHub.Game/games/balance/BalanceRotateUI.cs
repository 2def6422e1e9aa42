using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Balance;

/// <summary>
/// A turning decoration in wall-clock time: steadily by <see cref="rotateVector"/>, or, with <see cref="randomize"/>,
/// toward a random angle that is now and then picked again.
/// </summary>
public sealed class BalanceRotateUI : Component
{
    public const float RepickChance = 0.01f;

    public Vector3 rotateVector = Vector3.UnitZ;
    public float speed = 1;
    public bool randomize;
    public float rotateDestination;

    protected override void OnStart() => rotateDestination = Random.Range(0f, 360f);

    protected override void OnFrame()
    {
        var dt = Time.UnscaledDeltaTime;
        if (!randomize)
        {
            Transform.LocalRotation *= Transform.FromEuler(rotateVector * speed * dt);
            return;
        }
        if (Random.Value < RepickChance) rotateDestination = Random.Range(0f, 360f);
        var angle = Transform.LocalAngle;
        var turn = ((rotateDestination - angle) % 360 + 540) % 360 - 180;
        var step = speed * 100 * dt;
        Transform.LocalAngle = angle + Math.Clamp(turn, -step, step);
    }
}
