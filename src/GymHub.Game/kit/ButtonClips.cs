using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Kit;

/// <summary>The kit buttons' default motion: resting, a gentle breathing on hover, a squash and bounce on click, and a ripple.</summary>
public static class ButtonClips
{
    public static readonly AnimationClip Idle = Scale("Idle", 0.1f, false, (0, 1), (0.1f, 1));
    public static readonly AnimationClip Hover = Scale("Hover", 0.6f, true, (0, 1), (0.3f, 1.06f), (0.6f, 1));
    public static readonly AnimationClip Click = Scale("Click", 0.3f, false, (0, 1), (0.08f, 0.85f), (0.2f, 1.1f), (0.3f, 1));

    /// <summary>A white ring that grows and fades from the button's centre.</summary>
    public static readonly Template Ripple = new("Ripple", o =>
    {
        o.Add<UIRect>().Fill(new System.Numerics.Vector2(-6));
        var ring = o.Add<UIImage>();
        ring.Sprite = UiSprites.Ring;
        ring.PreserveAspect = true;
        ring.RaycastTarget = false;
        o.Add<TapRipple>();
    });

    private static AnimationClip Scale(string name, float length, bool loop, params (float, float)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return new AnimationClip(name, length, loop)
            .Curve("", TransformProperty.ScaleX, curve)
            .Curve("", TransformProperty.ScaleY, curve);
    }
}
