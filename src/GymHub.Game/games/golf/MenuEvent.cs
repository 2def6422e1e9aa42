using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>
/// The menu buttons' class-wide events: each button operation raises one. At destruction it resets its own events
/// and every <see cref="GameEvent"/>, so that a later visit of the scene starts with no stale handlers.
/// </summary>
public sealed class MenuEvent : Component
{
    public static MenuEvent? instance;

    public static MenuEvent? Instance => instance is { IsDestroyed: false } m ? m : null;

    public static event Action OnBtnClose = delegate { };
    public static event Action OnGiftOpen = delegate { };
    public static event Action OnGetCoins = delegate { };
    public static event Action OnBackFromThemes = delegate { };
    public static event Action OnRateUsYes = delegate { };
    public static event Action OnRateUsNo = delegate { };
    public static event Action OnBtnRewVideoOK = delegate { };
    public static event Action OnBtnRewVideoClose = delegate { };

    /// <summary>A theme was picked by name; nothing in the scene raises it yet.</summary>
    public static event Action<string> OnThemeChange = delegate { };

    public void BtnClose() => OnBtnClose();
    public void GiftOpen() => OnGiftOpen();
    public void BtnGetCoins() => OnGetCoins();
    public void BtnThemeBack() => OnBackFromThemes();
    public void BtnRateUsYes() => OnRateUsYes();
    public void BtnRateUsNo() => OnRateUsNo();
    public void BtnRewVideoOK() => OnBtnRewVideoOK();
    public void BtnRewVideoClose() => OnBtnRewVideoClose();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        GameEvent.Reset();
        OnBtnClose = delegate { };
        OnGiftOpen = delegate { };
        OnGetCoins = delegate { };
        OnBackFromThemes = delegate { };
        OnRateUsYes = delegate { };
        OnRateUsNo = delegate { };
        OnBtnRewVideoOK = delegate { };
        OnBtnRewVideoClose = delegate { };
        OnThemeChange = delegate { };
        if (instance == this) instance = null;
    }
}
