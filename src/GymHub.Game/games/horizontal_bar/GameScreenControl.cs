using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.HorizontalBar;

/// <summary>The full-screen touch area under the header and panels: true while the pointer is over it and nothing else.</summary>
public sealed class GameScreenControl : Component, IPointerEnter, IPointerExit
{
    public bool mouseOver;

    public void OnPointerEnter(PointerEvent e) => mouseOver = true;

    public void OnPointerExit(PointerEvent e) => mouseOver = false;

    protected override void OnDisable() => mouseOver = false;
}
