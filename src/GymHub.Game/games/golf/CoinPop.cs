/*
 * Plays one reusable pop-up text: each Show stops the animations left from the previous coin,
 * moves the object there, then starts a rise and a fade of equal length.
 */
using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Golf;

/// <summary>"+N" rising and fading where a coin was taken, so the player sees what it paid.</summary>
public sealed class CoinPop : Component
{
    public const float Seconds = 0.7f;
    public const float Rise = 1.1f;

    public WorldText text = null!;

    private Tween? fade;

    public void Show(Vector3 at, int value)
    {
        Motion.Kill(Object);
        fade?.Kill();
        Object.SetActive(true);
        // The object keeps its own z, so its depth stays the same.
        Transform.Position = at with { Z = Transform.Position.Z };
        text.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
        Motion.Move(Transform, Transform.Position + new Vector3(0, Rise, 0), Seconds);
        fade = Tweener.Value(this, 1f, 0f, Seconds, a => text.Color = text.Color.WithAlpha(a));
    }
}
