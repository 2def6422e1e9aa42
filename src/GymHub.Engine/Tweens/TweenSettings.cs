using GymHub.Engine.Animation;

namespace GymHub.Engine.Tweens;

/// <summary>Chained configuration of a tween; each returns the tween as its own type, so a sequence stays one.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.Curve = null;
        return tween;
    }

    /// <summary>Eases through a keyframed curve over 0..1 instead of an <see cref="Ease"/>.</summary>
    public static T SetCurve<T>(this T tween, Curve curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(0, seconds);
        return tween;
    }

    /// <param name="loops">How many times to play; −1 for ever. Zero counts as one.</param>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    public static T SetUpdate<T>(this T tween, UpdateMode mode) where T : Tween
    {
        tween.UpdateMode = mode;
        return tween;
    }

    /// <summary>Ties the tween to an object: it is dropped when the object is destroyed or its scene unloads.</summary>
    public static T SetTarget<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs the action when the tween reaches its end; never after a kill.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.AddCompletion(action);
        return tween;
    }
}
