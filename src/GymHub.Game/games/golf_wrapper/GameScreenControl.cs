using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>Reads the pointer's hover over its interface element as a button state, one step per frame.</summary>
public sealed class GameScreenControl : Component, IPointerEnter, IPointerExit
{
    public static GameScreenControl? gameScreenControl;

    public bool mouseOver;
    public int state;

    protected override void OnStart() => gameScreenControl = this;

    public void OnPointerEnter(PointerEvent e) => mouseOver = true;

    public void OnPointerExit(PointerEvent e) => mouseOver = false;

    protected override void OnFrame() => state = Settings.returnState(mouseOver, state);

    // Hidden, the pointer is no longer over it.
    protected override void OnDisable() => mouseOver = false;
}
