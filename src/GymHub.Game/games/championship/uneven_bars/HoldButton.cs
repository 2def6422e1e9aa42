using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>The landing button: held down, the dismount lands on her feet; let go, she falls.</summary>
public sealed class HoldButton : Component, IPointerDown, IPointerUp
{
    private bool Usable => Get<Button>() is not { Interactable: false };

    public void OnPointerDown(PointerEvent e)
    {
        if (!Usable || Gymnast.Instance is not { } g) return;
        g.HoldPressed();
        g.isLandHeld = true;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!Usable || Gymnast.Instance is not { } g) return;
        g.isLandHeld = false;
    }
}
