using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Cooking;

/// <summary>A pointing hand that swings ±20 units along its own right direction, about once every two seconds.</summary>
public sealed class HandCursor : Component
{
    public Vector3 startPos;

    protected override void OnStart() => startPos = Transform.LocalPosition;

    protected override void OnFrame() =>
        Transform.LocalPosition = startPos + Transform.Right * (MathF.Sin(3 * Time.Time) * 20);
}
