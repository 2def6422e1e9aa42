/*
 * Lets the player step through a roster of characters, buy one with medals and make an owned one
 * the current choice. Opening the window takes the roster's current index as the cursor; stepping
 * moves that cursor and redraws the picture and the lock state. Ownership and prices are read from
 * the store under keys built from the cursor, so the index of a character ties its picture, price
 * and purchase together.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>
/// The character chooser: step through the characters, buy one for its "Character Cost n" medals, select an owned
/// one. Opening it writes the game's medal count to the store; the choice is kept under "character".
/// </summary>
public sealed class CharacterSelectControl : GenericWindow
{
    public const string OwnedPrefix = "Character ";
    public const string CostPrefix = "Character Cost ";
    public const string ChoiceKey = "character";
    public static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public static CharacterSelectControl? characterSelectControl;

    public UIImage? characterPreview;
    public bool firstTime;
    public UIImage? characterPreviewImage;
    public SceneObject? lockIcon, unlockButton, costIcon, selectButton;
    public UIText? costText;
    public int currentCharacter;
    public ICharacterRoster? roster;
    public IMedalPurse? purse;

    /// <summary>Shown by <see cref="cancel"/> the first time round.</summary>
    public GenericWindow? tutorial;

    /// <summary>
    /// Turns a destroyed window into null, so callers can use ?. without holding on to a dead
    /// instance.
    /// </summary>
    public static CharacterSelectControl? Current => characterSelectControl is { IsDestroyed: false } c ? c : null;

    private int Count => roster?.Previews.Count ?? 0;

    protected override void OnCreate() => characterSelectControl = this;

    public override void render(bool show)
    {
        base.render(show);
        if (!show) return;
        // The cursor is set first because the picture and the lock state are both read from it.
        currentCharacter = roster?.CurrentCharacter ?? 0;
        switchSprite();
        checkCharacterUnlocked();
        if (purse != null) Medals.Set(Store, purse.Coins);
    }

    public void switchSprite()
    {
        // An index outside the roster leaves the previous picture in place.
        if (characterPreview == null || roster == null || currentCharacter < 0 || currentCharacter >= Count) return;
        characterPreview.Sprite = roster.Previews[currentCharacter];
    }

    /// <summary>
    /// Ownership is the presence of the key, whatever its value: character 3 is owned once
    /// "Character 3" exists.
    /// </summary>
    public bool Owned => Store.HasKey(OwnedPrefix + currentCharacter.ToString(CultureInfo.InvariantCulture));

    public int Price => Store.GetInt(CostPrefix + currentCharacter.ToString(CultureInfo.InvariantCulture));

    public void checkCharacterUnlocked()
    {
        var owned = Owned;
        if (characterPreviewImage != null) characterPreviewImage.Color = owned ? Color.White : LockedTint;
        if (!owned && costText != null) costText.Text = Price.ToString(CultureInfo.InvariantCulture);
        lockIcon?.SetActive(!owned);
        unlockButton?.SetActive(!owned);
        costIcon?.SetActive(!owned);
        selectButton?.SetActive(owned);
    }

    public void switchLeft()
    {
        // Wraps to the end: with five characters 0 goes to 4, and with none Math.Max turns -1 into
        // 0.
        currentCharacter = currentCharacter <= 0 ? Math.Max(0, Count - 1) : currentCharacter - 1;
        checkCharacterUnlocked();
        switchSprite();
    }

    public void switchRight()
    {
        currentCharacter = currentCharacter >= Count - 1 ? 0 : currentCharacter + 1;
        checkCharacterUnlocked();
        switchSprite();
    }

    public void unlock()
    {
        var price = Price;
        var coins = purse?.Coins ?? Medals.Get(Store);
        // A price equal to the balance can be paid, leaving zero.
        if (coins < price)
        {
            Log.Info("Not Enough Funds!");
        }
        else
        {
            Medals.Set(Store, coins - price);
            // The purse is set from the stored balance, so both hold the same count after a
            // purchase.
            if (purse != null) purse.Coins = Medals.Get(Store);
            Store.SetString(OwnedPrefix + currentCharacter.ToString(CultureInfo.InvariantCulture), "");
            Log.Info("Purchased Character!");
        }
        checkCharacterUnlocked();
    }

    /// <summary>Only owned characters can be selected; the choice is kept for the next visit too.</summary>
    public void selectCharacter()
    {
        // Ownership is not tested here; the choice relies on checkCharacterUnlocked showing
        // selectButton for owned characters only.
        if (roster != null) roster.CurrentCharacter = currentCharacter;
        Store.SetInt(ChoiceKey, currentCharacter);
        cancel();
    }

    public void cancel()
    {
        if (firstTime)
        {
            // Cleared before the tutorial opens, so later closings skip it; selecting a character
            // also comes through here.
            firstTime = false;
            tutorial?.render(true);
        }
        render(false);
    }
}
