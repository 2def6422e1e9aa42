/*
 * Resolve supplies the object's transform, and Apply evaluates the curve and overwrites one value
 * of it.
 */
namespace GymHub.Engine.Animation;

/// <summary>A curve over one local transform value.</summary>
internal sealed class TransformTrack(string path, TransformProperty property, Curve curve) : ClipTrack(path)
{
    internal override string Needs => "a transform";

    internal override object Resolve(SceneObject target) => target.Transform;

    internal override void Apply(object target, float time)
    {
        // The cast relies on the target having come from Resolve.
        var t = (Transform)target;
        var v = curve.Evaluate(time);
        switch (property)
        {
            // The vector is read, changed in one component and written back, so separate X, Y and
            // Z tracks on one object combine instead of erasing each other.
            case TransformProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case TransformProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case TransformProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case TransformProperty.AngleZ: t.LocalAngle = v; break;
            case TransformProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case TransformProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
        }
    }
}
