using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>Makes the jump button throb while she is on the springboard: the moment to jump, shown where to press.</summary>
public sealed class JumpCue : Component
{
    public player_balance_beam? gymnast;

    private bool _on;

    protected override void OnFrame()
    {
        var on = gymnast is { in_jumpZone: true, jz_jumped: false, Failed: false };
        if (!on && !_on) return;
        _on = on;
        var s = on ? 1 + 0.12f * MathF.Abs(MathF.Sin(Time.UnscaledTime * 9)) : 1;
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
