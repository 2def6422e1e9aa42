using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Backflip;

/// <summary>Small helpers the backflip code shares: one-call sound playing and booleans kept as store integers.</summary>
public static class Utilities
{
    /// <summary>Plays the clip on the source with the given volume and loop flag; a missing source plays nothing.</summary>
    public static void PlaySFX(AudioSource? source, AudioClip? clip, float volume, bool loop)
    {
        if (source == null || source.IsDestroyed) return;
        source.Loop = loop;
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>True only when the store holds the integer 1 under the key.</summary>
    public static bool GetBool(KeyValueStore store, string key) => store.GetInt(key) == 1;

    public static void SetBool(KeyValueStore store, string key, bool value) => store.SetInt(key, value ? 1 : 0);

    /// <summary>Steps toward the target by at most the distance given; a negative distance steps away.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxDistance || length == 0 ? to : from + d / length * maxDistance;
    }

    public static float MoveTowards(float from, float to, float maxDelta) =>
        MathF.Abs(to - from) <= maxDelta ? to : from + MathF.Sign(to - from) * maxDelta;

    /// <summary>
    /// Puts an element's pivot on a screen point. The element's anchors must be one point (a fixed-size element),
    /// and its parent must have been laid out once.
    /// </summary>
    public static void PlaceOnScreen(UIRect rect, Vector2 screen)
    {
        if (rect.Object.Parent?.Get<UIRect>() is not { } parent)
        {
            rect.AnchoredPosition = screen;
            return;
        }
        rect.AnchoredPosition = parent.ScreenToLocal(screen) - parent.LocalRect.PointAt(rect.AnchorMin);
    }

    private static readonly string?[] Numbers = new string?[10_000];

    /// <summary>A whole number as text, kept once made, so that texts refreshed every frame make no garbage.</summary>
    public static string Text(int value)
    {
        if (value < 0 || value >= Numbers.Length) return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Numbers[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
