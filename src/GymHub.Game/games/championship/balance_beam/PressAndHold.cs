using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// A button that acts while it is held, not on a click: something when the finger goes down, something every
/// frame it stays, something when it lifts (or the button goes away under it).
/// </summary>
public sealed class PressAndHold : Component, IPointerDown, IPointerUp
{
    public Action? onDown;
    public Action? onHeld;
    public Action? onUp;

    public bool held;

    private bool Usable => Get<Button>() is not { IsInteractable: false };

    public void OnPointerDown(PointerEvent e)
    {
        if (!Usable) return;
        held = true;
        onDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent e) => Release();

    protected override void OnFrame()
    {
        if (held) onHeld?.Invoke();
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!held) return;
        held = false;
        onUp?.Invoke();
    }
}
