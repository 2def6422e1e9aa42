/*
 * Shows the themes panel and keeps its medal count current: Start writes the count once and then
 * again whenever the purchase signal fires. Back returns to GameOver, and Stop unsubscribes
 * through Dispose before hiding the panel. The nested Settings holds the look and the selection
 * that the theme buttons share.
 */
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>The themes screen: the theme buttons and the medal count, refreshed after every purchase.</summary>
public sealed class MenuStateTheme(MenuHandler h, SignalThemeBuy signalThemeBuy) : MenuState(h)
{
    /// <summary>What the theme buttons share: their sounds, colours and captions, and the one selected.</summary>
    public sealed class Settings
    {
        public AudioClipHolder? notAvailable;
        public AudioClipHolder? openTheme;
        public AudioClipHolder? selectTheme;
        public Color colActiveBtn = new(1, 205 / 255f, 0, 1);
        public Color colSelectBtn = Color.White;
        public string textActive = "ACTIVE";
        public string textSelect = "SELECT";
        /// <summary>
        /// Null until a selection is stored here.
        /// </summary>
        public UITheme? SelectedUITheme;
    }

    public readonly SignalThemeBuy signalThemeBuy = signalThemeBuy;

    public override void Start()
    {
        Scene.backGroundFade.SetActive(true);
        Scene.panelThemes.SetActive(true);
        // The signal only reports later purchases, so the first count is written directly.
        ShowCoins();
        signalThemeBuy.Fired += ShowCoins;
        MenuEvent.OnBackFromThemes += Back;
    }

    private void ShowCoins() => Scene.txtThemesCoins.Text = MenuHandler.Number(PrefsCenter.CoinsCount);

    private void Back()
    {
        menuHandler.PlayClick();
        menuHandler.ChangeState(MenuStates.GameOver, false);
    }

    public override void Stop()
    {
        Dispose();
        Scene.panelThemes.SetActive(false);
        Scene.backGroundFade.SetActive(false);
    }

    public override void Dispose()
    {
        // The signal is passed in and can outlive this screen; a handler left on it would go on
        // writing the count. Removing one twice is harmless.
        signalThemeBuy.Fired -= ShowCoins;
        MenuEvent.OnBackFromThemes -= Back;
    }
}
