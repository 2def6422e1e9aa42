using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.Shell;

/// <summary>Makes a button throb while it is the one to press: the moment shown where to press.</summary>
public sealed class ButtonCue : Component
{
    public Func<bool>? when;

    private bool _on;

    protected override void OnFrame()
    {
        var on = when?.Invoke() == true;
        if (!on && !_on) return;
        _on = on;
        var s = on ? 1 + 0.12f * MathF.Abs(MathF.Sin(Time.UnscaledTime * 9)) : 1;
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
