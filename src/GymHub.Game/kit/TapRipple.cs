using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>Grows its object and fades its image out over half a second of wall-clock time, so it shows while paused.</summary>
public sealed class TapRipple : Component
{
    public const float Duration = 0.5f;

    private float _age;
    private UIImage? _image;

    protected override void OnStart() => _image = Get<UIImage>();

    protected override void OnFrame()
    {
        _age += Time.UnscaledDeltaTime;
        var t = MathF.Min(_age / Duration, 1);
        Transform.LocalScale = new Vector3(1 + 0.5f * t, 1 + 0.5f * t, 1);
        if (_image != null) _image.Color = _image.Color with { A = 0.8f * (1 - t) };
    }
}
