/*
 * Shows an amount of medals that is still pending and adds it to the stored count when the
 * get-coins event fires, then returns to the game-over card with its bonuses switched off.
 */
namespace GymHub.Game.Golf;

/// <summary>The medals a gift or a video brought; the Get button banks them.</summary>
public sealed class MenuStateEarnCoins(MenuHandler h, MenuSettings.EarnCoins settings, AudioPlayer auPlayer, int coinsEarned) : MenuState(h)
{
    public readonly MenuSettings.EarnCoins settings = settings;
    public readonly int coinsEarned = coinsEarned;

    public override void Start()
    {
        Scene.backGroundFade.SetActive(true);
        Scene.panelCoinsEarned.SetActive(true);
        Scene.txtEarnedCoins.Text = "+" + MenuHandler.Number(coinsEarned);
        MenuEvent.OnGetCoins += GetCoins;
    }

    private void GetCoins()
    {
        // Banked before the change of screen, because the card reads CoinsCount as it starts. The
        // change also runs Stop here, which unsubscribes this handler.
        PrefsCenter.CoinsCount += coinsEarned;
        menuHandler.ChangeState(MenuStates.GameOver, false);
        auPlayer.Play(Scene.menuAudioSrc, settings.getCoins);
    }

    public override void Stop()
    {
        Dispose();
        Scene.panelCoinsEarned.SetActive(false);
        Scene.backGroundFade.SetActive(false);
    }

    public override void Dispose() => MenuEvent.OnGetCoins -= GetCoins;
}
