/*
 * Turns a press anywhere, or the Space key, into one hold that grows the beam and a release that
 * stops it. Both inputs meet in OnDown and OnUp, which act only while the game manager allows
 * growing and the game is not over.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Balance;

/// <summary>The whole screen as one button, and Space too: holding grows the beam, letting go lays it down.</summary>
public sealed class BalanceOnClick : Component, IPointerDown, IPointerUp
{
    public BalanceStickController? stick;
    public BalanceRotator? rotator;
    public BalancePlayerController? player;
    public BalanceStand? nextStand;
    public bool isClicked;

    public void OnPointerDown(PointerEvent e) => OnDown();

    public void OnPointerUp(PointerEvent e) => OnUp();

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Space)) OnDown();
        else if (Input.GetKeyUp(Key.Space)) OnUp();
    }

    private static bool Ready(BalanceGameManager? game) => game is { isGameOver: false, isGrowable: true };

    public void OnDown()
    {
        // isClicked makes touch and Space share one hold: a second press during it is ignored, and
        // the first accepted release ends it.
        if (!Ready(BalanceGameManager.Current) || isClicked) return;
        isClicked = true;
        BalanceSoundManager.Current?.MakeGrowSound();
        stick?.ToScale();
    }

    public void OnUp()
    {
        if (!Ready(BalanceGameManager.Current) || !isClicked) return;
        isClicked = false;
        BalanceSoundManager.Current?.StopGrowSound();
        stick?.StopScale();
    }
}
