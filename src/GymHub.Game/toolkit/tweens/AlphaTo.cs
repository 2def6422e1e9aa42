/*
 * Applies a FloatFade's values to the GroupAlpha on its object, which is looked up on each enable
 * before Play needs it.
 */
using GymHub.Engine.UI;

namespace GymHub.Game.Toolkit;

/// <summary>Fades the group alpha of its element.</summary>
public sealed class AlphaTo : FloatFade
{
    public GroupAlpha? cGroup;

    protected override bool HasTarget => cGroup != null;

    protected override void OnEnable()
    {
        cGroup = Get<GroupAlpha>();
        if (playOnEnable) Play();
    }

    protected override void Apply(float value) => cGroup!.Alpha = value;
}
