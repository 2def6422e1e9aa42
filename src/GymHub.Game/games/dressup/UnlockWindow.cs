/*
 * Offers one locked item for medals and carries out the purchase. Show stores the pressed button,
 * then fills in the price, the preview for the active category and the player's balance. Unlock
 * works on that stored button, so Show has to run first; it either refuses and leaves the window
 * open, or buys, charges, puts the item on and hides the window. The balance is static on
 * DressUpManager, so it is shared with the rest of the game.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Engine.Platform;
using System.Collections;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>The window that offers a locked item for its price in medals.</summary>
public sealed class UnlockWindow : Component
{
    public static UnlockWindow? instance;

    public UIText? Value;
    public List<UIImage> previews = new();
    public ItemButton? m_ItemButton;

    /// <summary>The player's medals beside the price, red while they are too few.</summary>
    public UIText? mOwnMedals;
    public AudioClip? deniedSound;
    public AudioClip? boughtSound;
    public AudioClip? openSound;

    /// <summary>
    /// The static field can outlast its scene, so a destroyed window is reported as null.
    /// </summary>
    public static UnlockWindow? Current => instance is { IsDestroyed: false } w ? w : null;

    public bool IsOpen => Object.ActiveSelf;

    protected override void OnCreate()
    {
        instance = this;
        Object.SetActive(false);
    }

    public void Show(ItemButton button)
    {
        Object.SetActive(true);
        m_ItemButton = button;
        if (openSound != null) Engine.Audio.PlayOnce(openSound);
        var price = button.mCost?.m_VALUE ?? 0;
        if (Value != null)
        {
            Value.Text = price.ToString(CultureInfo.InvariantCulture);
            Value.Color = Palette.Text;
        }
        // Without a manager the category is -1, which matches no index, so every preview is
        // hidden.
        var category = DressUpManager.Current?.mActiveVariant ?? -1;
        for (var i = 0; i < previews.Count; i++)
        {
            previews[i].Object.SetActive(i == category);
            if (i == category) IconFit.Show(previews[i], button.mIcon?.Sprite);
        }
        if (mOwnMedals != null)
        {
            mOwnMedals.Text = "You have " + DressUpManager.m_TOTAL_MEDALSS.ToString(CultureInfo.InvariantCulture);
            mOwnMedals.Color = DressUpManager.m_TOTAL_MEDALSS < price ? Palette.Danger : Palette.TextMuted;
        }
    }

    public void Unlock()
    {
        if (m_ItemButton is not { } button || DressUpManager.Current is not { } manager) return;
        var price = button.mCost?.m_VALUE ?? 0;
        // A price equal to the balance passes: 30 medals buy an item at 30 and leave 0, while 31
        // is refused.
        if (DressUpManager.m_TOTAL_MEDALSS < price)
        {
            // Nothing is bought and the window stays; the shake and the buzz only say why.
            StopAllRoutines();
            StartRoutine(Blush());
            if (deniedSound != null) Engine.Audio.PlayOnce(deniedSound);
            return;
        }
        button.Buy();
        DressUpManager.m_TOTAL_MEDALSS -= price;
        manager.ChooseItem(button);
        Object.SetActive(false);
        if (boughtSound != null) Engine.Audio.PlayOnce(boughtSound);
        AnalyticsService.Of(Engine).CustomEvent("DressUpPurchase" + button.m_ID.ToString(CultureInfo.InvariantCulture));
    }

    public void Close() => Object.SetActive(false);

    /// <summary>
    /// Unlock stops a running blush before starting another; otherwise the older one would restore
    /// the normal colour partway through the newer one's half second.
    /// </summary>
    private IEnumerator Blush()
    {
        if (Value == null) yield break;
        Value.Color = Palette.Danger;
        yield return Wait.Realtime(0.5f);
        Value.Color = Palette.Text;
    }
}
