/*
 * Drives one theme button through its locked, selectable and active looks. The owner sets
 * ThemeName, Price and ThemePic and calls Construct before Init, which picks the first look from
 * the stored preferences. Clicks on either button go to ClickTheme, which buys or selects and
 * hands over to SelectCurrTheme. The buttons coordinate through SelectedUITheme in the shared
 * settings, and the select signal makes ThemesController restyle the game.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Golf;

/// <summary>
/// A theme's button on the themes screen: its name, picture and either its price (locked) or a select button that
/// reads "ACTIVE" on the current theme. Buying needs more medals than the price.
/// </summary>
public sealed class UITheme : Component
{
    public UIText txThemeName = null!;
    public UIImage imgTheme = null!;
    public UIRect rectTrans = null!;
    public Button btnSelect = null!;
    public UIImage imgBtnSelect = null!;
    public UIText txtSelect = null!;
    public Button btnCoinsNeed = null!;
    public UIText txtCoinsNeed = null!;

    public string ThemeName = "";
    public int Price;
    public Sprite? ThemePic;

    private AudioPlayer auPlayer = null!;
    private MenuStateTheme.Settings themeSettings = null!;
    private MenuHandler menuHandler = null!;
    private SignalThemeBuy signalThemeBuy = null!;
    private SignalThemeSelect signalThemeSelect = null!;

    public bool IsThemeUnlock => PrefsCenter.GetIsThemeUnlock(ThemeName);
    public bool IsThemeSelected => PrefsCenter.CurrentTheme == ThemeName.ToLowerInvariant();
    /// <summary>
    /// The comparison is strict: at a price of 100, a balance of 100 is refused and 101 is
    /// accepted, leaving 1.
    /// </summary>
    public bool CanAfford => Price < PrefsCenter.CoinsCount;
    public float Width => rectTrans.Size.X;

    public void Construct(AudioPlayer audio, MenuStateTheme.Settings settings, MenuHandler handler, SignalThemeBuy buy, SignalThemeSelect select)
    {
        auPlayer = audio;
        themeSettings = settings;
        menuHandler = handler;
        signalThemeBuy = buy;
        signalThemeSelect = select;
    }

    public void Init()
    {
        Object.Name = "Theme" + ThemeName;
        txThemeName.Text = ThemeName.ToUpperInvariant();
        imgTheme.Sprite = ThemePic;
        txtCoinsNeed.Text = MenuHandler.Number(Price);
        if (IsThemeSelected)
        {
            // Goes through the full selection, so initialising the current theme's button also
            // fires the select signal and records it as the selected one.
            SelectCurrTheme();
            return;
        }
        if (IsThemeUnlock) UnlockTheme();
        else
        {
            btnCoinsNeed.Object.SetActive(true);
            btnSelect.Object.SetActive(false);
        }
        menuHandler.menuThemes.Add(this);
    }

    public void SelectCurrTheme()
    {
        btnCoinsNeed.Object.SetActive(false);
        btnSelect.Object.SetActive(true);
        imgBtnSelect.Color = themeSettings.colActiveBtn;
        txtSelect.Text = themeSettings.textActive;
        // The shared settings may still hold a button that has been destroyed, which must not be
        // touched. Excluding this button keeps the active look set just above from being
        // overwritten.
        if (themeSettings.SelectedUITheme is { IsDestroyed: false } previous && previous != this) previous.UnlockTheme();
        themeSettings.SelectedUITheme = this;
        PrefsCenter.SelectTheme(ThemeName);
        // Fired after the preferences and SelectedUITheme are updated, so handlers run against the
        // new selection.
        signalThemeSelect.Fire(ThemeName);
    }

    /// <summary>
    /// Changes the button's look and nothing else; it serves both unlocked themes at start and the
    /// button that loses the selection.
    /// </summary>
    public void UnlockTheme()
    {
        btnCoinsNeed.Object.SetActive(false);
        btnSelect.Object.SetActive(true);
        imgBtnSelect.Color = themeSettings.colSelectBtn;
        txtSelect.Text = themeSettings.textSelect;
    }

    /// <summary>
    /// Checks the lock first, so an owned theme is never charged again. Clicking the theme that is
    /// already active does nothing.
    /// </summary>
    public void ClickTheme()
    {
        if (!IsThemeUnlock)
        {
            if (!CanAfford)
            {
                auPlayer.Play(menuHandler.AudioSource, themeSettings.notAvailable);
                return;
            }
            PrefsCenter.CoinsCount -= Price;
            SelectCurrTheme();
            auPlayer.Play(menuHandler.AudioSource, themeSettings.openTheme);
            // The buy signal comes last, once the price is deducted and the theme selected, so its
            // handlers see the finished purchase.
            signalThemeBuy.Fire();
        }
        else if (!IsThemeSelected)
        {
            SelectCurrTheme();
            auPlayer.Play(menuHandler.AudioSource, themeSettings.selectTheme);
        }
    }
}
