using System.Collections;
using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>Lets a tutorial picture grow from nothing, a tenth of its size each frame.</summary>
public sealed class SpriteAnimate : Component
{
    protected override void OnStart() => Transform.LocalScale = new Vector3(0, 0, 1);

    public void ScaleUp(float delay) => StartRoutine(Grow(delay));

    public void FadeIn(float delay) => ScaleUp(delay);

    // Kept for the tutorial's calls; the pictures simply stay.
    public void FadeOut() { }

    private IEnumerator Grow(float delay)
    {
        yield return Wait.Seconds(delay);
        while (Transform.LocalScale.X < 1)
        {
            var s = Transform.LocalScale.X + 0.1f;
            Transform.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        Transform.LocalScale = Vector3.One;
    }
}
