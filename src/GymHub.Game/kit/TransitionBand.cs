using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>
/// A full-screen band that sweeps across the screen from left to right to cover a change of scenery, in wall-clock
/// time. At rest its image is off, so it neither draws nor takes taps.
/// </summary>
public sealed class TransitionBand : Component
{
    public const float Duration = 0.6f;

    private Routine? _sweep;
    private UIRect? _rect;
    private UIImage? _image;

    /// <summary>0 before and after a sweep; rises to 1 (screen covered) at half time and falls back.</summary>
    public float Cover { get; private set; }

    public bool IsPlaying => _sweep is { IsDone: false };

    protected override void OnStart()
    {
        _rect = Get<UIRect>();
        _image = Get<UIImage>();
        Place(0);
    }

    /// <summary>Sweeps once, with a whoosh through the scene's effect player.</summary>
    public void Play()
    {
        PlaySFX.Current?.PlayAudioClip(KitSounds.Get(Engine, KitSounds.Whoosh), false, Transform, false);
        StopRoutine(_sweep);
        _sweep = StartRoutine(Sweep());
    }

    private IEnumerator Sweep()
    {
        for (var t = 0f; t < Duration; t += Time.UnscaledDeltaTime)
        {
            Place(t / Duration);
            yield return null;
        }
        Place(0);
    }

    /// <summary>Puts the band at a point of its sweep: off to the left at 0, over the screen at 0.5, off to the right at 1.</summary>
    private void Place(float progress)
    {
        Cover = progress <= 0 ? 0 : 1 - MathF.Abs(2 * progress - 1);
        if (_image != null) _image.Enabled = progress > 0;
        if (_rect == null) return;
        _rect.AnchorMin = new Vector2(2 * progress - 1, 0);
        _rect.AnchorMax = new Vector2(2 * progress, 1);
        _rect.SizeDelta = Vector2.Zero;
        _rect.AnchoredPosition = Vector2.Zero;
    }
}
