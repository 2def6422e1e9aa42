using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>Rings the landing button while it waits to be held, so that the moment to press it is seen.</summary>
public sealed class LandCue : Component
{
    public Button? button;

    protected override void OnFrame()
    {
        if (button == null || Gymnast.Instance is not { } g) return;
        if (button.Interactable && !g.isLandHeld) ChildAnimation.Play(Object, "ScaleAnimation");
        else ChildAnimation.Stop(Object, "ScaleAnimation");
    }
}
