using System.Numerics;

namespace GymHub.Engine.Tweens;

/// <summary>
/// The transform-tween library: move, turn and scale tweens that start from wherever the transform is when they
/// begin, and <see cref="Sequence"/>s of them. Kill one with <see cref="Tween.Kill"/>.
/// </summary>
public static class Motion
{
    public static Tween Move(Transform transform, Vector3 to, float duration) =>
        new TransformTween(transform, TransformTween.Kind.Position, to, duration);

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration) =>
        new TransformTween(transform, TransformTween.Kind.LocalPosition, to, duration);

    /// <summary>Moves along x only; the other axes stay free for other code.</summary>
    public static Tween MoveX(Transform transform, float x, float duration, bool local = false) =>
        new TransformTween(transform, local ? TransformTween.Kind.LocalPositionX : TransformTween.Kind.PositionX,
            new Vector3(x, 0, 0), duration);

    public static Tween MoveY(Transform transform, float y, float duration, bool local = false) =>
        new TransformTween(transform, local ? TransformTween.Kind.LocalPositionY : TransformTween.Kind.PositionY,
            new Vector3(y, 0, 0), duration);

    /// <summary>Turns about z to an angle in degrees, the short way round.</summary>
    public static Tween Rotate(Transform transform, float angle, float duration, bool local = false) =>
        new TransformTween(transform, local ? TransformTween.Kind.LocalAngle : TransformTween.Kind.Angle,
            new Vector3(angle, 0, 0), duration);

    /// <summary>Scales the local scale to a value.</summary>
    public static Tween Scale(Transform transform, Vector3 to, float duration) =>
        new TransformTween(transform, TransformTween.Kind.Scale, to, duration);

    public static Tween Scale(Transform transform, float to, float duration) => Scale(transform, new Vector3(to), duration);

    /// <summary>An empty sequence, running from the next tick; fill it in the same frame.</summary>
    public static Sequence Sequence(GameEngine engine) => new(engine.Tweens);

    /// <summary>Kills every tween of the object, and every sequence that has one.</summary>
    public static void Kill(SceneObject target) => target.Engine.Tweens.Kill(target);

    public static void KillAll(GameEngine engine) => engine.Tweens.KillAll();
}
