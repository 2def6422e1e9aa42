/*
 * Begin stores each target's alpha separately and Render blends from it to one shared goal, so
 * targets that start at different alphas arrive together.
 */
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tweens;

/// <summary>Fades the alpha of colour targets from what each shows when the tween begins.</summary>
internal sealed class AlphaTween(TweenSystem system, SceneObject target, IColorTarget[] targets, float to, float duration)
    : Tween(system, target)
{
    private readonly float[] _from = new float[targets.Length];

    public override float Duration { get; } = MathF.Max(0, duration);

    private protected override void Begin()
    {
        for (var i = 0; i < targets.Length; i++) _from[i] = targets[i].Color.A;
    }

    private protected override void Render(float weight)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            var t = targets[i];
            // Only A is replaced, so colour changes made elsewhere during the fade survive.
            t.Color = t.Color with { A = _from[i] + (to - _from[i]) * weight };
        }
    }
}
