using System.Numerics;
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tweens;

/// <summary>
/// The value-tween library: values handed to callbacks, opacity fades and delayed calls, each tied to an object so
/// that it ends with that object or its scene. Each returns its <see cref="Tween"/>: chain easing, delay and
/// completion on it, and <see cref="Tween.Kill"/> cancels it.
/// </summary>
public static class Tweener
{
    private static readonly Func<float, float, float, float> LerpFloat = static (a, b, w) => a + (b - a) * w;
    private static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = static (a, b, w) => a + (b - a) * w;
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = static (a, b, w) => a + (b - a) * w;
    private static readonly Func<Color, Color, float, Color> LerpColor = Color.LerpUnclamped;

    /// <summary>Hands values from <paramref name="from"/> to <paramref name="to"/> to the callback each frame, while the owner lives.</summary>
    public static Tween Value(Component owner, float from, float to, float duration, Action<float> update) =>
        new ValueTween<float>(owner.Engine.Tweens, owner.Object, from, to, duration, LerpFloat, update);

    public static Tween Value(Component owner, Vector2 from, Vector2 to, float duration, Action<Vector2> update) =>
        new ValueTween<Vector2>(owner.Engine.Tweens, owner.Object, from, to, duration, LerpVector2, update);

    public static Tween Value(Component owner, Vector3 from, Vector3 to, float duration, Action<Vector3> update) =>
        new ValueTween<Vector3>(owner.Engine.Tweens, owner.Object, from, to, duration, LerpVector3, update);

    public static Tween Value(Component owner, Color from, Color to, float duration, Action<Color> update) =>
        new ValueTween<Color>(owner.Engine.Tweens, owner.Object, from, to, duration, LerpColor, update);

    /// <summary>Fades every colour target on the object and below it, inactive ones included, to an alpha.</summary>
    public static Tween Alpha(SceneObject target, float to, float duration)
    {
        var targets = target.GetAllInChildren<IColorTarget>(includeInactive: true).ToArray();
        if (targets.Length == 0) target.Engine.Log.Warn($"alpha tween on '{target.Path}': nothing there has a colour");
        return new AlphaTween(target.Engine.Tweens, target, targets, to, duration);
    }

    /// <summary>Calls the action after a delay (scaled seconds unless set otherwise), unless the owner is gone by then.</summary>
    public static Tween DelayedCall(Component owner, float delay, Action action) =>
        new CallbackTween(owner.Engine.Tweens, owner.Object, action).SetDelay(delay);

    /// <summary>Cancels every tween on the object.</summary>
    public static void Cancel(SceneObject target) => target.Engine.Tweens.Kill(target);

}
