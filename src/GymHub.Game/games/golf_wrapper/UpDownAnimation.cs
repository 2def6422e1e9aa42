using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.ZelTennis;

/// <summary>Bobs its object up and down from where it started, along a curve over 0..1 that repeats.</summary>
public sealed class UpDownAnimation : Component
{
    public float Frame { get; set; }
    public float Speed { get; set; } = 1;
    public float Amplitude { get; set; } = 1;

    /// <summary>Up and back down over one cycle.</summary>
    public Curve Curve { get; set; } = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    private float startY;

    protected override void OnStart() => startY = Transform.LocalPosition.Y;

    protected override void OnFrame()
    {
        Frame += Time.DeltaTime * Speed;
        if (Frame > 1) Frame = 0;
        Transform.LocalPosition = Transform.LocalPosition with { Y = startY + Curve.Evaluate(Frame) * Amplitude };
    }
}
