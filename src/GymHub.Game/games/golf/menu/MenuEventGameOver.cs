/*
 * Relays presses on the game-over card through static events, so the button side needs no
 * reference to the current screen. A press runs straight through its Btn method into the handler
 * that MenuStateGameOver added in Start and removes in Dispose. The events start as empty
 * delegates, so a press with no listener does nothing instead of failing on null.
 */
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>
/// The game-over card's buttons: each operation raises one class-wide event, which the game-over screen listens
/// to while it is current. At destruction every event is emptied, so none outlives the scene.
/// </summary>
public sealed class MenuEventGameOver : Component
{
    public static event Action OnBtnSound = delegate { };
    public static event Action OnBtnRestart = delegate { };
    public static event Action OnBtnThemesShow = delegate { };
    public static event Action OnBtnRewVideo4Coins = delegate { };
    public static event Action OnBtnLike = delegate { };
    public static event Action OnBtnGift = delegate { };
    public static event Action OnBtnShare = delegate { };
    public static event Action OnBtnLeadeBoards = delegate { };
    public static event Action OnBtnResetAchievs = delegate { };
    public static event Action OnBtnAchievsShow = delegate { };

    public void BtnSoundOn() => OnBtnSound();
    public void BtnRestart() => OnBtnRestart();
    public void BtnThemeshow() => OnBtnThemesShow();
    public void BtnCoins4RewVideo() => OnBtnRewVideo4Coins();
    public void BtnLike() => OnBtnLike();
    public void BtnGift() => OnBtnGift();
    public void BtnShare() => OnBtnShare();
    public void BtnLeadeBoards() => OnBtnLeadeBoards();
    public void BtnResetAchievs() => OnBtnResetAchievs();
    public void BtnAchievsShow() => OnBtnAchievsShow();

    /// <summary>
    /// Static events would otherwise keep their handlers, and the screens those belong to,
    /// reachable after this component is gone. Empty delegates rather than null keep the Btn
    /// methods callable, and a screen disposed later can still subtract its handlers without
    /// effect.
    /// </summary>
    protected override void OnDestroy()
    {
        OnBtnSound = delegate { };
        OnBtnRestart = delegate { };
        OnBtnThemesShow = delegate { };
        OnBtnRewVideo4Coins = delegate { };
        OnBtnLike = delegate { };
        OnBtnGift = delegate { };
        OnBtnShare = delegate { };
        OnBtnLeadeBoards = delegate { };
        OnBtnResetAchievs = delegate { };
        OnBtnAchievsShow = delegate { };
    }
}
