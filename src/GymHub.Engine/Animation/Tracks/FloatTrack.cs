namespace GymHub.Engine.Animation;

/// <summary>A curve whose value is handed to a setter with the object at the path: material floats, fills, anything.</summary>
internal sealed class FloatTrack(string path, Curve curve, Action<SceneObject, float> apply) : ClipTrack(path)
{
    internal override string Needs => "an object";

    internal override object Resolve(SceneObject target) => target;

    internal override void Apply(object target, float time) => apply((SceneObject)target, curve.Evaluate(time));
}
