using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Care;

/// <summary>A tool button grows a little while it is held, so a press is seen even under a finger.</summary>
public sealed class HeldGrow : Component
{
    public float heldScale = 1.12f;
    public float speed = 14;

    private VirtualButton? _button;

    protected override void OnEnable() => _button ??= Get<VirtualButton>();

    protected override void OnFrame()
    {
        var target = _button is { Held: true } ? heldScale : 1f;
        var s = Transform.LocalScale.X;
        s += (target - s) * MathF.Min(1, speed * Time.UnscaledDeltaTime);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
