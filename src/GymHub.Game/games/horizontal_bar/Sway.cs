using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>A gentle swing about the object's origin: the hanging gymnast sways under her hands.</summary>
public sealed class Sway : Component
{
    public float amplitude = 7;
    public float period = 2.4f;

    private float _t;

    protected override void OnEnable() => _t = 0;

    protected override void OnFrame()
    {
        _t += Time.DeltaTime;
        Transform.LocalAngle = amplitude * MathF.Sin(_t / period * 2 * MathF.PI);
    }
}
