/*
 * Shows the rate panel and waits for one of two events, Yes or No, both of which end in a change
 * to GameOver. Start subscribes and Stop unsubscribes through Dispose, so a hidden panel no longer
 * answers.
 */
using GymHub.Engine.Platform;

namespace GymHub.Game.Golf;

/// <summary>The one-time rate prompt; either answer goes on to the game-over screen.</summary>
public sealed class MenuStateRateUs(MenuHandler h) : MenuState(h)
{
    public override void Start()
    {
        Scene.backGroundFade.SetActive(true);
        Scene.panelRateUs.SetActive(true);
        MenuEvent.OnRateUsYes += Yes;
        MenuEvent.OnRateUsNo += No;
    }

    private void Yes()
    {
        // Without rate data no store page opens, but the screen still moves on.
        if (menuHandler.RateDataObj is { } rate) LinkOpener.Of(menuHandler.Engine).Open(rate.StoreUrl);
        menuHandler.ChangeState(MenuStates.GameOver, true);
    }

    private void No()
    {
        Scene.panelRateUs.SetActive(false);
        menuHandler.ChangeState(MenuStates.GameOver, true);
    }

    public override void Stop()
    {
        Dispose();
        Scene.panelRateUs.SetActive(false);
        Scene.backGroundFade.SetActive(false);
    }

    public override void Dispose()
    {
        MenuEvent.OnRateUsYes -= Yes;
        MenuEvent.OnRateUsNo -= No;
    }
}
