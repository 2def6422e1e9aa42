/*
 * Keeps a carousel position, a medal count and each character's selected and purchased flags in
 * step with the store. Startup clears outdated saves, seeds the default pick, then loads, in that
 * order, so loading never sees flags from an older data version. After that each frame clamps the
 * position, recomputes which character is selected and redraws the price, medals and buttons from
 * those fields. Scrolling and buying only change the fields, and the next frame shows the result.
 * Buying also saves.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Backflip;

/// <summary>
/// The character carousel of the backflip title menu, paid for with medals. What the player owns and picks is saved
/// per character; a newer data version clears the old picks and purchases once.
/// </summary>
public sealed class Shop : Component
{
    /// <summary>
    /// Holds the picked character's key stem alone, without the index that the per-character keys
    /// carry.
    /// </summary>
    public const string CharKey = "Char";
    public const string VersionKey = "__Version__";

    /// <summary>Per second, the most the scroll bar moves toward the shown character.</summary>
    public const float ScrollRate = 0.03f * 60;

    public Characters[] characters = [];
    public Transform? contentHolder;
    public UIText? coinsText;
    public UIText? priceInfo;
    public Button? unlockButton;
    public Button? startButton;
    public Button? leftArrow;
    public Button? rightArrow;
    public Slider? scrollBar;
    public AudioClip? clickSfx;

    /// <summary>The medal count while shopping.</summary>
    public int coins;
    public float scrollStep;
    public float scrollValue;
    public int curCharacter;
    /// <summary>
    /// Raising this above the stored number makes the next start clear picks and purchases; the
    /// medal total is not touched.
    /// </summary>
    public float __Version__ = 1.1f;

    protected override void OnStart()
    {
        // A store with no version reads as 1, which is below 1.1, so it is cleared too. Writing
        // the new version afterwards keeps this from running at each start.
        if (Store.GetFloat(VersionKey, 1) < __Version__)
        {
            for (var i = 0; i < characters.Length; i++)
            {
                Store.DeleteKey(SelectedKey(i));
                Store.DeleteKey(PurchasedKey(i));
            }
            Store.DeleteKey(CharKey);
            Store.SetFloat(VersionKey, __Version__);
            Log.Info("Version is reset to " + __Version__.ToString(CultureInfo.InvariantCulture) + ".");
        }

        if (characters.Length < 2) Log.Warn($"the shop on '{Object.Path}' has {characters.Length} characters; it needs two to scroll");
        // Spreads the characters evenly over a bar from 0 to 1: five give 0.25 each, so the last
        // sits at 4 × 0.25 = 1. The length check avoids dividing by zero for a single character.
        scrollStep = characters.Length > 1 ? 1f / (characters.Length - 1) : 0;
        if (scrollBar != null) scrollBar.Value = scrollStep * curCharacter;

        // Seeds the pick from the flags set on the characters; if several are selected, the last
        // one wins.
        if (!Store.HasKey(CharKey))
            foreach (var c in characters)
                if (c.isSelected) Store.SetString(CharKey, c.KeyStem);

        Load();

        if (contentHolder != null)
            foreach (var c in characters)
                if (c.characterPreview != null) Instantiate(c.characterPreview, contentHolder);
    }

    protected override void OnFrame()
    {
        // Scroll adds its direction unchecked, so this clamp is what stops the carousel at the
        // ends. The inner Max keeps the upper bound at 0 for an empty list, since Clamp throws
        // when the maximum is below the minimum.
        curCharacter = Math.Clamp(curCharacter, 0, Math.Max(0, characters.Length - 1));
        scrollValue = scrollStep * curCharacter;
        // At 60 frames a second the bar moves at most 0.03 a frame, so a step of 0.25 takes about
        // 0.14 seconds.
        if (scrollBar != null) scrollBar.Value = Utilities.MoveTowards(scrollBar.Value, scrollValue, ScrollRate * Time.DeltaTime);

        for (var i = 0; i < characters.Length; i++)
        {
            var c = characters[i];
            // Browsing to a locked character leaves none selected, and Save then keeps the earlier
            // pick under CharKey.
            c.isSelected = i == curCharacter && (c.purchased || c.free);
        }
        if (characters.Length == 0) return;

        var shown = characters[curCharacter];
        if (priceInfo != null)
        {
            priceInfo.Text = shown.free ? "FREE" : shown.purchased ? " " : Utilities.Text(shown.Price);
            priceInfo.Color = shown.priceColor;
        }
        if (coinsText != null) coinsText.Text = Utilities.Text(coins);
        unlockButton?.Object.SetActive(shown.free ? coins < shown.Price : !shown.purchased);
        startButton?.Object.SetActive(shown.purchased || shown.free);
    }

    /// <summary>Shows the next (+1) or previous (−1) character; the carousel stops at either end.</summary>
    public void Scroll(int direction)
    {
        Engine.Audio.PlayOnce(clickSfx);
        curCharacter += direction;
    }

    /// <summary>Buys the shown character if the medals allow; saves either way.</summary>
    public void UnlockChar()
    {
        Engine.Audio.PlayOnce(clickSfx);
        if (characters.Length > 0 && coins >= characters[curCharacter].Price)
        {
            coins -= characters[curCharacter].Price;
            characters[curCharacter].purchased = true;
        }
        Save();
    }

    public void Save()
    {
        for (var i = 0; i < characters.Length; i++)
        {
            var c = characters[i];
            Utilities.SetBool(Store, SelectedKey(i), c.isSelected);
            Utilities.SetBool(Store, PurchasedKey(i), c.purchased);
            if (c.isSelected) Store.SetString(CharKey, c.KeyStem);
        }
        Medals.Set(Store, coins);
    }

    public void Load()
    {
        // Absent keys leave the fields as they were set on the component, so a first run starts
        // from those defaults.
        if (Store.HasKey(Medals.TotalKey)) coins = Medals.Get(Store);
        for (var i = 0; i < characters.Length; i++)
        {
            var c = characters[i];
            if (Store.HasKey(SelectedKey(i))) c.isSelected = Utilities.GetBool(Store, SelectedKey(i));
            if (Store.HasKey(PurchasedKey(i))) c.purchased = Utilities.GetBool(Store, PurchasedKey(i));
            if (c.isSelected) curCharacter = i;
        }
    }

    /// <summary>Whether the shown character may be played.</summary>
    public bool CanStart =>
        curCharacter >= 0 && curCharacter < characters.Length && (characters[curCharacter].purchased || characters[curCharacter].free);

    /// <summary>
    /// The index is part of the key, so reordering the characters detaches them from their saved
    /// flags. A stem "Abc" at index 2 gives "Abc2s" here and "Abc2p" for the purchase.
    /// </summary>
    private string SelectedKey(int i) => characters[i].KeyStem + i.ToString(CultureInfo.InvariantCulture) + "s";

    private string PurchasedKey(int i) => characters[i].KeyStem + i.ToString(CultureInfo.InvariantCulture) + "p";
}
