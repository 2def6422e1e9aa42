using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>A swipe hint: it plays its motion while shown and, if asked, points the way to the other bar.</summary>
public sealed class SwipeAnimation : Component
{
    public bool actionOnChangeDirection;

    private Gymnast? _listening;

    protected override void OnEnable()
    {
        ChildAnimation.Play(Object, "SwipeAnimation");
        if (Gymnast.Instance is not { } g) return;
        if (actionOnChangeDirection)
        {
            _listening = g;
            g.OnLevelChange += ChangeDirection;
        }
        ChangeDirection(g.onBar);
    }

    protected override void OnDisable()
    {
        if (_listening != null) _listening.OnLevelChange -= ChangeDirection;
        _listening = null;
    }

    /// <summary>Mirrored on the low bar, as drawn on the high bar.</summary>
    public void ChangeDirection(Bar bar)
    {
        var s = Transform.LocalScale;
        var x = MathF.Abs(s.X) * (bar == Bar.Low ? -1 : 1);
        Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }
}
