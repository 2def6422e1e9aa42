using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>The bar's own little animation in bounce play: it sags under her and springs back.</summary>
public sealed class BarFlex : Component
{
    public const float Length = 0.3f;

    public float time = Length;

    public void Play() => time = 0;

    protected override void OnFrame()
    {
        if (time >= Length) return;
        time = MathF.Min(Length, time + Time.DeltaTime);
        var sag = MathF.Sin(time / Length * MathF.PI) * 0.45f;
        Transform.LocalScale = new Vector3(1 + sag * 0.1f, 1 - sag, 1);
    }
}
