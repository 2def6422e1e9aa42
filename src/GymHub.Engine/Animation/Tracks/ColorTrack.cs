namespace GymHub.Engine.Animation;

/// <summary>A curve over one channel of the tint of the first <see cref="IColorTarget"/> on its object.</summary>
internal sealed class ColorTrack(string path, ColorChannel channel, Curve curve) : ClipTrack(path)
{
    internal override string Needs => "a colour target";

    internal override object? Resolve(SceneObject target) => target.Get<IColorTarget>();

    internal override void Apply(object target, float time)
    {
        var t = (IColorTarget)target;
        var v = curve.Evaluate(time);
        var c = t.Color;
        t.Color = channel switch
        {
            ColorChannel.R => c with { R = v },
            ColorChannel.G => c with { G = v },
            ColorChannel.B => c with { B = v },
            _ => c with { A = v },
        };
    }
}
